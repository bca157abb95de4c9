namespace ScrumbleDorrin;

/// <summary>
/// The last prompt: it is answered by the transformation itself, which cuts the narrator short for a word of praise. The
/// key alone is not enough, since it does nothing while the full gauge is still tucking itself away.
/// </summary>
public sealed class Tutorial_PromptScreenTransformation : Tutorial_PromptScreen
{
    private bool answered;

    private CarController Car => gameManager.player.carController;

    public override void Enable(Action? callback, bool instant)
    {
        base.Enable(callback, instant);
        Car.kart?.carTransformation?.OnTransformationBegin -= OnTransformationBegin;
        Car.kart?.carTransformation?.OnTransformationBegin += OnTransformationBegin;
    }

    public override void Disable(Action? callback, bool instant)
    {
        base.Disable(callback, instant);
        Car.kart?.carTransformation?.OnTransformationBegin -= OnTransformationBegin;
    }

    /// <summary>Whichever of the key's listeners hears it first, the lesson closes once, and only on a transformation.</summary>
    public override void HidePrompt()
    {
        if (answered || !Car.UsingTransformation())
            return;

        answered = true;
        Audio.Voice.Stop();
        gameManager.PlayDelayedWellDoneVO();
        base.HidePrompt();
    }

    public void OnTransformationBegin() => PromptPressed();
}
