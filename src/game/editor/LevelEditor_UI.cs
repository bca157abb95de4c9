namespace ScrumbleDorrin;

/// <summary>The tutorial's Next button, and two item counters.</summary>
public sealed class LevelEditor_UI : Component
{
    private const float POP_SECONDS = 0.5f;

    public LevelEditor_Tutorial levelEditorTutorial = null!;
    public required Button nextButton;
    public Label? pranksRemainingText;
    public Label? tokensRemainingText;

    private Transform NextTransform => nextButton.Transform;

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

    public void SetPranksRemaining(int availablePranks) => pranksRemainingText?.Text = "x " + availablePranks;

    public void SetTokensRemaining(int availableTokens) => tokensRemainingText?.Text = "x " + availableTokens;

    protected override void Started() => nextButton.SceneObject.SetActive(false);
}
