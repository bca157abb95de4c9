namespace ScrumbleDorrin;

/// <summary>
/// Sets up the race bar that a scene holds, straight or looped, keeps its pins moving, and draws the lines between the
/// views of a shared screen.
/// </summary>
public sealed class InitialiseRaceBar : Component
{
    private const int FRAMES_AN_UPDATE = 3;

    /// <summary>By character.</summary>
    public Sprite?[] characterImages = [];

    public Player_RaceBar? raceBar;
    public Player_RaceBar_Looped? raceBarLooped;
    public RectTransform? horrizontalSeperator;
    public RectTransform? verticleSeperator;

    private bool initialised;

    /// <summary>The humans among the racers the bar was set up for, whose views the screen is shared between.</summary>
    private int humans = 1;

    /// <summary>
    /// Where the lap marks fall, and how long the whole race is, from the spawn point. A race of one lap ends at the finish
    /// line like any other, so its pins reach the flag.
    /// </summary>
    public static (List<float> Markers, float Total) MeasureRace(int laps, float mapStart, float mapEnd, float spawn, float finish)
    {
        List<float> markers = [];
        if (laps <= 1)
            return (markers, finish - spawn);

        markers.Add(finish - spawn);
        var total = mapEnd - spawn;
        for (var lap = 1; lap < laps - 1; lap++)
        {
            markers.Add(total + (finish - mapStart));
            total += mapEnd - mapStart;
        }

        return (markers, total + (finish - mapStart));
    }

    public void SetUpRaceBar(
        List<PlayerController> players, int numOfLaps, float xMapStart, float xMapEnd, float xSpawnPosition, float xFinishPosition)
    {
        var (markers, total) = MeasureRace(numOfLaps, xMapStart, xMapEnd, xSpawnPosition, xFinishPosition);
        if (raceBar is not null)
        {
            raceBar.SetUpRaceBar(players, total);
            raceBar.SetLapMarkerDistances(markers);
        }

        raceBarLooped?.SetUpRaceBar(players, xMapStart, xMapEnd, xFinishPosition);

        foreach (var player in players)
        {
            var picture = characterImages.ElementAtOrDefault((int)player.playerInfo.PlayerCharacter);
            raceBar?.SetUpPlayerCounter(player.playerIndex, picture, player.playerInfo.PlayerColour);
            raceBarLooped?.SetUpPlayerCounter(player.playerIndex, picture, player.playerInfo.PlayerColour);
        }

        // The racers the bar is given, not the roster: the tutorial races one of several humans on a screen of its own.
        humans = HumansAmong(players);
        for (var human = 0; human < humans; human++)
        {
            raceBar?.SetMainCharacterCounter(human);
            raceBarLooped?.SetMainCharacterCounter(human);
        }

        horrizontalSeperator?.SetActive(humans > 1);
        verticleSeperator?.SetActive(humans > 2);
        initialised = true;
    }

    /// <summary>How many of the racers a player drives: above one, the screen is shared and the bar lies on its seams.</summary>
    public static int HumansAmong(List<PlayerController> racers) => racers.Count(racer => !racer.isAI);

    public void HideRaceBar(bool instant, float delay)
    {
        raceBar?.HideRaceBar(instant, delay);
        raceBarLooped?.HideRaceBar(instant, delay);
    }

    /// <summary>Slides the lines off the screen, so that the winner's view can grow over the others.</summary>
    public void HideSeperators(int winnerIndex, float duration)
    {
        if (humans == 2)
            SlideAcross(horrizontalSeperator, winnerIndex == 1 ? 1f : 0f, duration);
        else if (humans > 2)
        {
            SlideAcross(horrizontalSeperator, winnerIndex is 2 or 3 ? 1f : 0f, duration);
            SlideAlong(verticleSeperator, winnerIndex is 0 or 2 ? 1f : 0f, duration);
        }
    }

    protected override void FrameStep()
    {
        if (!initialised || Time.Frame % FRAMES_AN_UPDATE != 0)
            return;

        if (raceBar is { IsActive: true })
            raceBar.UpdateDistance();
        if (raceBarLooped is { IsActive: true })
            raceBarLooped.UpdateDistance();
    }

    private static void SlideAcross(RectTransform? line, float y, float duration)
    {
        line?.AnchorMinTo(new Vector2(0f, y), duration);
        line?.AnchorMaxTo(new Vector2(1f, y), duration);
    }

    private static void SlideAlong(RectTransform? line, float x, float duration)
    {
        line?.AnchorMinTo(new Vector2(x, 0f), duration);
        line?.AnchorMaxTo(new Vector2(x, 1f), duration);
    }
}
