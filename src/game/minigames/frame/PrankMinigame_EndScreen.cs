namespace ScrumbleDorrin;

/// <summary>
/// The base of each minigame's closing screen: its cartoon loops while it shows, and its Menu leads back. Shown for the
/// first time in a cup's prank, it completes the prank, opens the next cup and saves.
/// </summary>
public class PrankMinigame_EndScreen : AppScreen
{
    private const float INPUT_DELAY = 2f;

    public Button? menuButton;

    protected Routine? animationSequence;

    private bool inputActive;
    private bool leaving;

    public bool IsInputActive => inputActive;

    protected PrankMinigame_ScreenManager Screens => (PrankMinigame_ScreenManager)screenManager;

    public override void Enable(Action? callback, bool instant)
    {
        base.Enable(callback, instant);
        StartRoutine(SetInputActive(INPUT_DELAY));
        StartAnimationSequence();
    }

    public override void Disable(Action? callback, bool instant)
    {
        base.Disable(callback, instant);
        StopAnimationSequence();
    }

    public void MenuButtonPressed()
    {
        if (!inputActive || leaving)
            return;

        leaving = true;
        Audio.Play("ui_button_menu");
        ReturnToMainMenu();
    }

    public void ReturnToMainMenu()
    {
        Screens.ShowGameScreen();
        PrankMinigame_PauseScreen.ReturnToMainMenu();
    }

    /// <summary>Completes the cup's prank, unlocks the cup after it and writes the progress, best stars included.</summary>
    public void UnlockNextTournament()
    {
        var game = GameData.Instance;
        var minigame = Screens.gameManager.prankMinigameType;
        game.SetMinigameCompleted(minigame);
        game.UnlockNextTournement(game.GetTournamentIdFromMinigame(minigame));
        game.SaveLevelData();
    }

    public virtual void StartAnimationSequence() => animationSequence = StartRoutine(AnimationSequence());

    public virtual void StopAnimationSequence()
    {
        animationSequence?.Stop();
        animationSequence = null;
    }

    protected virtual IEnumerator<Wait> AnimationSequence()
    {
        yield return Wait.EndOfFrame;
    }

    protected override void Created()
    {
        if (GameData.Instance.returnToTournamentFromMinigame)
            UnlockNextTournament();
    }

    private IEnumerator<Wait> SetInputActive(float delay)
    {
        inputActive = false;
        yield return Wait.RealSeconds(delay);
        Selection.Select(menuButton?.SceneObject);
        inputActive = true;
    }
}
