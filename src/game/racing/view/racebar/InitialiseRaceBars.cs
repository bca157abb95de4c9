/*
 * Fills the race bar in each racer's HUD that has one, then moves the pins every frame. The race
 * is measured once, so the bars share one length and the same lap marks and differ in their main
 * pin.
 */
namespace ScrumbleDorrin;

/// <summary>For a race that gives every racer a straight bar of its own, in its HUD, with its own pin on top.</summary>
public sealed class InitialiseRaceBars : Component
{
    /// <summary>By character.</summary>
    public Sprite?[] characterImages = [];

    private readonly List<Player_RaceBar> raceBars = [];
    private bool initialised;

    public void SetUpRaceBars(
        List<PlayerController> players, int numOfLaps, float xMapStart, float xMapEnd, float xSpawnPosition, float xFinishPosition)
    {
        // Setting up again must not leave a bar listed twice, or it would be updated twice a
        // frame.
        raceBars.Clear();
        var (markers, total) = InitialiseRaceBar.MeasureRace(numOfLaps, xMapStart, xMapEnd, xSpawnPosition, xFinishPosition);
        foreach (var owner in players)
        {
            if (owner.playerUI.raceBar is not { } bar)
                continue;

            bar.SetUpRaceBar(players, total);
            bar.SetLapMarkerDistances(markers);
            // The lower count keeps the index inside the list. It also numbers the pin, so the
            // list has to be in playerIndex order for the main pin to match.
            for (var i = 0; i < Math.Min(PlayerData.Instance.playerCount, players.Count); i++)
            {
                var info = players[i].playerInfo;
                bar.SetUpPlayerCounter(i, characterImages.ElementAtOrDefault((int)info.PlayerCharacter), info.PlayerColour);
            }

            bar.SetMainCharacterCounter(owner.playerIndex);
            raceBars.Add(bar);
        }

        initialised = true;
    }

    protected override void FrameStep()
    {
        if (!initialised)
            return;

        foreach (var bar in raceBars)
        {
            if (bar.IsActive)
                bar.UpdateDistance();
        }
    }
}
