namespace ScrumbleDorrin;

/// <summary>The last prompt: transforming cuts the narrator short for a word of praise.</summary>
public sealed class Tutorial_PromptScreenTransformation : Tutorial_PromptScreen
{
    public override void HidePrompt()
    {
        Audio.Voice.Stop();
        gameManager.PlayDelayedWellDoneVO();
        base.HidePrompt();
    }
}
