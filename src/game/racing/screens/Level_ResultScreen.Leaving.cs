/*
 * Takes the player from the results to the next scene. Each button first asks StartLeaving, which
 * lets a single press through, then hands the race to GameData where it counts, and loads a scene
 * last. At a cup's end NextButtonPressed adds the race before SaveTournamentData reckons the cup,
 * and only then shows the podium.
 */
namespace ScrumbleDorrin;

// The buttons that lead on, and what the race hands over on the way.
public sealed partial class Level_ResultScreen
{
    /// <summary>Set by the first button that leads on; a second press must not hand the race in again or skip a race.</summary>
    private bool leaving;

    public void RestartButtonPressed()
    {
        if (!StartLeaving())
            return;

        Audio.Play("ui_button_menu");
        // No results are handed over: the race is to be run again.
        LoadingScene.ReloadLevel(SceneNames.LOADER);
    }

    public void NextLevelButtonPressed()
    {
        if (!StartLeaving())
            return;

        Audio.Play("ui_button_menu");
        SetLevelResults();
        LoadNextLevel();
    }

    public void MenuButtonPressed()
    {
        if (!StartLeaving())
            return;

        Audio.Play("ui_button_menu");
        SetLevelResults();
        ReturnToMainMenu();
    }

    public void EditorButtonPressed()
    {
        // This button works even during a scene transition, though still only once.
        if (!StartLeaving(evenInTransition: true))
            return;

        Audio.Play("ui_button_menu");
        Screens.SetState(Level_ScreenManager.AppScreens.Game);
        ReturnToLevelEditor();
    }

    public void NextButtonPressed()
    {
        if (!StartLeaving())
            return;

        Audio.Play("ui_button_menu");
        SetLevelResults();
        SaveTournamentData();
        LoadPodium();
    }

    /// <summary>A cup race and a race from the level select count; a test of a track of one's own does not.</summary>
    public void SetLevelResults()
    {
        var game = GameData.Instance;
        if (game.returnToTournamentFromLevel || game.returnToLevelSelectFromLevel)
            game.AddNewResults(CardsInPlaceOrder());
    }

    public void SaveTournamentData()
    {
        var game = GameData.Instance;
        game.CalculateTournamentResults();
        // A cup that has a minigame opens that minigame; one without opens the next cup instead.
        if (game.GetMinigameFromCurrentTournament() is var minigame and not GameData.PrankMinigame.None)
            game.SetMinigameLocked(minigame, false);
        else
            UnlockNextTournament();
        // Comes last, so that the totals and the unlocking are done before the save.
        game.SaveTournamentResults();
    }

    public void UnlockNextTournament()
    {
        if (GameData.Instance.currentTournament is { } cup)
            GameData.Instance.UnlockNextTournement(cup.TournamentID);
    }

    private static void LoadNextLevel()
    {
        // Asked before the index moves on, as "next" is meant from the race just run.
        var scene = GameData.Instance.GetNextTournamentLevelSceneName();
        GameData.Instance.IncrementTournamentLevelIndex();
        if (scene is not null)
            LoadingScene.LoadLevel(scene, SceneNames.LOADER);
    }

    private static void ReturnToMainMenu() => LoadingScene.LoadLevel(SceneNames.MAIN_MENU, SceneNames.LOADER);

    private static void ReturnToLevelEditor() => LoadingScene.LoadLevel(SceneNames.LEVEL_EDITOR, SceneNames.LOADER);

    private static void LoadPodium() => LoadingScene.LoadLevel(SceneNames.PODIUM, SceneNames.LOADER);

    /// <summary>
    /// Cards nobody filled still have player index -1 and drop out: three racers on four cards give
    /// three results, with 8, 6 and 4 points in a cup.
    /// </summary>
    private IEnumerable<GameData.PlayerRaceResult> CardsInPlaceOrder() => playerResults
        .Where(card => card.HasResult)
        .Select(card => new GameData.PlayerRaceResult(card.playerIndex, card.points));

    private bool StartLeaving(bool evenInTransition = false)
    {
        // A press refused because of a transition does not set the flag, so the button works once
        // the transition is over.
        if (leaving || (LoadingScene.inTransition && !evenInTransition))
            return false;

        leaving = true;
        return true;
    }
}
