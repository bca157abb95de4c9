/*
 * Enable writes a new score for each player into PlayerData, and SetupLeaderboard then reads the
 * scores back, sorts the players by them and hands one player to each row. The dealing therefore
 * has to come before the setup. Cancel and clear input both end in ContinueButtonPressed, which
 * switches to the cup select.
 */
using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>The four players by tournament score, best first. Every showing deals out fresh random scores.</summary>
public sealed class Menu_LeaderboardScreen : AppScreen
{
    private const int MAX_RANDOM_SCORE = 19;

    /// <summary>Top row first.</summary>
    public List<LeaderboardEntry> entries = [];

    /// <summary>By <see cref="PlayerData.PlayerCharacter"/>.</summary>
    public List<Sprite> characterSprites = [];

    public override void Enable(Action? callback, bool instant)
    {
        var players = PlayerData.Instance;
        // The scores are dealt as increments, so without this reset they would pile on top of
        // earlier ones.
        players.ResetAllPlayersTournamentScore();
        for (int player = 0; player < players.playerInformation.Length; player++)
            players.IncrementPlayerTournamentScore(player, Rng.Shared.Range(0, MAX_RANDOM_SCORE + 1));

        SetupLeaderboard();
        var input = ControllerInputManager.Instance;
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UICancel);
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UIClear);
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(OnCancel);
        base.Disable(callback, instant);
    }

    /// <summary>The board leads only back to the cups, so Back and Continue are one.</summary>
    public void OnCancel(InputEvent input) => ContinueButtonPressed();

    public void SetupLeaderboard()
    {
        // The sort is stable, so tied players keep their order from playerInformation, which is
        // itself left as it was.
        var ranked = PlayerData.Instance.playerInformation.OrderByDescending(player => player.TournamentScore).ToList();
        if (ranked.Count == 0)
            return;

        // Tied players share a rank and the next lower score takes the following number: 15, 9, 9,
        // 4 rank as 1, 2, 2, 3.
        int rank = 1;
        int previous = ranked[0].TournamentScore;
        for (int i = 0; i < ranked.Count && i < entries.Count; i++)
        {
            var player = ranked[i];
            if (player.TournamentScore < previous)
                rank++;

            int character = (int)player.PlayerCharacter;
            // A character past the end of the sprite list gets a null icon instead of an index
            // error.
            var icon = character < characterSprites.Count ? characterSprites[character] : null;
            entries[i].SetupEntry(NameOf(player.PlayerCharacter), rank, player.TournamentScore, icon);
            previous = player.TournamentScore;
        }
    }

    public void ContinueButtonPressed() => screenManager.SetState(Screens.TournamentSelect, true);

    // The racers' names are translated for the scripts that spell them otherwise.
    private static string NameOf(PlayerData.PlayerCharacter character)
    {
        // The term is the enum name in lower case; without an entry for it, the enum name itself
        // is shown.
        string term = "name_" + character.ToString().ToLowerInvariant();
        return Localisation.Has(term) ? Localisation.Translate(term) : character.ToString();
    }
}
