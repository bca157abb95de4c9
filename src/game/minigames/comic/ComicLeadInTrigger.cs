namespace ScrumbleDorrin;

/// <summary>Opens the comic page's story once the title over it has been passed, that is when the game screen shows.</summary>
public sealed class ComicLeadInTrigger : Component
{
    public required PrankMinigameManager_Old game;

    /// <summary>Shown over the page from the start, and passed to open the story.</summary>
    public PrankMinigame_OldCutsceneScreen? titleScreen;

    protected override void Started()
    {
        game.screenManager.OnStateChanged += ScreenChanged;
        titleScreen?.Enable();
    }

    protected override void Destroyed() => game.screenManager.OnStateChanged -= ScreenChanged;

    private void ScreenChanged(Enum screen)
    {
        if (screen is PrankMinigame_ScreenManager.AppScreens.Game && game.State == PrankMinigameManager.GameState.Intro)
            game.SetState(PrankMinigameManager.GameState.Cutscene);
    }
}
