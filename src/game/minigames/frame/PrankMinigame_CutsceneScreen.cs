namespace ScrumbleDorrin;

/// <summary>The comic page under the lead-in: the game's intro panels in their final arrangement.</summary>
public sealed class PrankMinigame_CutsceneScreen : AppScreen
{
    public PrankMinigameIntro_Manager introManager = null!;

    public override void Enable(Action? callback, bool instant)
    {
        base.Enable(callback, instant);
        introManager.SetElementsFinalState();
    }

    public void SkipButtonPressed() => introManager.EndCutscene();
}
