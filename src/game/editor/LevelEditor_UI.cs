namespace ScrumbleDorrin;

/// <summary>The tutorial's Next button, and two item counters that flash red when they run out.</summary>
public sealed class LevelEditor_UI : Component
{
    private const float POP_SECONDS = 0.5f;
    private const float FLASH_SECONDS = 0.4f;
    private const float FLASH_SCALE = 1.1f;
    private const float SHAKE_DEGREES = 5f;
    private const float SHAKE_SECONDS = 0.8f;
    private const int SHAKE_VIBRATIONS = 5;

    private static readonly Colour runOutColour = Colour.Hex("#E8463A");

    public LevelEditor_Tutorial levelEditorTutorial = null!;
    public required Button nextButton;
    public required Transform nextButtonTransform;

    /// <summary>Each counter is a text over an outline copy of it, which keeps its colour when the text flashes.</summary>
    public Label? pranksRemainingText;

    public Label? pranksRemainingOutline;
    public Label? tokensRemainingText;
    public Label? tokensRemainingOutline;

    private Transform NextTransform => nextButtonTransform;

    /// <summary>The button is enabled again every time it is shown, so that a second run of the tutorial can use it.</summary>
    public void ShowNextButton(bool instant)
    {
        nextButton.Interactable = true;
        NextTransform.KillTweens();
        if (instant)
        {
            NextTransform.LocalScale = Vector2.One;
            nextButton.SceneObject.SetActive(true);
            return;
        }

        nextButton.SceneObject.SetActive(true);
        NextTransform.LocalScale = Vector2.Zero;
        NextTransform.ScaleTo(Vector2.One, POP_SECONDS);
    }

    public void HideNextButton(bool instant)
    {
        NextTransform.KillTweens();
        if (instant)
        {
            NextTransform.LocalScale = Vector2.Zero;
            nextButton.SceneObject.SetActive(false);
            return;
        }

        nextButton.Interactable = false;
        NextTransform.ScaleTo(Vector2.Zero, POP_SECONDS).Eased(Ease.InBack).OnComplete(() => nextButton.SceneObject.SetActive(false));
    }

    public void NextButtonPressed() => levelEditorTutorial.GoToNextState();

    public void SetPranksRemaining(int availablePranks) => Count(availablePranks, pranksRemainingText, pranksRemainingOutline);

    public void SetTokensRemaining(int availableTokens) => Count(availableTokens, tokensRemainingText, tokensRemainingOutline);

    public void RanOutOfPranks() => Flash(pranksRemainingText, pranksRemainingOutline);

    public void RanOutOfTokens() => Flash(tokensRemainingText, tokensRemainingOutline);

    private static void Count(int remaining, Label? text, Label? outline)
    {
        var count = "x " + remaining.ToString(System.Globalization.CultureInfo.InvariantCulture);
        text?.Text = count;
        outline?.Text = count;
    }

    // A flash still running is finished first, so that the colour and size it returns to are the resting ones.
    private static void Flash(Label? text, Label? outline)
    {
        if (text is null)
            return;

        text.KillTweens(complete: true);
        text.ColourTo(runOutColour, FLASH_SECONDS).Looped(2, Loop.Yoyo);
        foreach (var label in new[] { text, outline })
        {
            if (label is null)
                continue;

            label.Transform.KillTweens(complete: true);
            label.Transform.ScaleTo(new Vector2(FLASH_SCALE), FLASH_SECONDS).Looped(2, Loop.Yoyo);
            label.Transform.PunchRotation(SHAKE_DEGREES, SHAKE_SECONDS, SHAKE_VIBRATIONS, elasticity: 1f);
        }
    }

    protected override void Started() => nextButton.SceneObject.SetActive(false);
}
