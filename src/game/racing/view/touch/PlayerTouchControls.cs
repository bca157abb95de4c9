namespace ScrumbleDorrin;

/// <summary>
/// Player 0's on-screen racing buttons. Each works its action as a pad would; this only shows, hides and animates them.
/// The prank button comes up with the prank that is held, and the transform button when the mood gauge is full.
/// </summary>
public sealed partial class PlayerTouchControls : Component
{
    private const float POP_SECONDS = 0.5f;

    public required ActionButton prankButton;
    public required Image prankButtonIconImage;

    /// <summary>By prank.</summary>
    public Sprite?[] prankButtonIconSprites = [];

    public required ActionButton transformButton;
    public required Image transformButtonIconImage;

    /// <summary>By character.</summary>
    public Sprite?[] transformButtonIconSprites = [];

    public required ActionButton accelerateButton;
    public required ActionButton rotateLeftButton;
    public required ActionButton rotateRightButton;
    public ActionButton? menuButton;

    private Canvas? canvas;

    /// <summary>Accelerate and the two rotate buttons, which a shared screen has no room for.</summary>
    public SceneObject? drivingButtons;

    /// <summary>The prank and transform buttons, which move to the middle of the view's edge on a shared screen.</summary>
    public RectTransform? powerButtons;

    /// <summary>The race's game screen: the buttons show only with it, so never under the pause menu or the results.</summary>
    public SceneNode? shownWith;

    public Vector2 sharedPowerAnchor = new(1f, 0.5f);
    public Vector2 sharedPowerPosition;

    /// <summary>
    /// Where the view is shared, the players drive by keys and pads, and the race bar runs along the views' edges; only the
    /// buttons that show what is held stay, out of the bar's way.
    /// </summary>
    public void FitSharedScreen(bool shared)
    {
        drivingButtons?.SetActive(!shared);
        if (!shared || powerButtons is null)
            return;

        (powerButtons.AnchorMin, powerButtons.AnchorMax) = (sharedPowerAnchor, sharedPowerAnchor);
        powerButtons.AnchoredPosition = sharedPowerPosition;
    }

    public void OnPrankCollected(Pranks prankType, bool random)
    {
        SetPrankButtonIcon(prankType);
        PlayShowPrankButton();
    }

    public void SetPrankButtonIcon(Pranks prank) => SetIcon(prankButtonIconImage, prankButtonIconSprites, (int)prank);

    public void SetTransformButtonIcon(PlayerData.PlayerCharacter playerCharacter) =>
        SetIcon(transformButtonIconImage, transformButtonIconSprites, (int)playerCharacter);

    public void PlayShowPrankButton() => PopUp(prankButton);

    public void OnPrankUsed() => PlayHidePrankButton();

    public void PlayHidePrankButton() => ShrinkAway(prankButton);

    public void OnTransformationBarFillComplete() => PlayShowTransformButton();

    public void PlayShowTransformButton() => PopUp(transformButton);

    public void OnTransformationUsed() => PlayHideTransformButton();

    public void PlayHideTransformButton() => ShrinkAway(transformButton);

    protected override void Created() => canvas = GetInParents<Canvas>();

    protected override void LateFrameStep()
    {
        if (shownWith is not null && canvas is not null)
            canvas.IsEnabled = shownWith.IsActive;
    }

    private static void SetIcon(Image image, Sprite?[] sprites, int index)
    {
        image.Sprite = sprites.ElementAtOrDefault(index);
        if (image.Sprite is not null)
            image.SetNativeSize();
    }

    private static void PopUp(ActionButton button)
    {
        button.Transform.LocalScale = Vector2.Zero;
        button.SetActive(true);
        button.KillTweens();
        button.ScaleTo(1f, POP_SECONDS).Eased(Ease.OutBack).InRealTime();
    }

    private static void ShrinkAway(ActionButton button)
    {
        button.KillTweens();
        button.ScaleTo(0f, POP_SECONDS).Eased(Ease.InBack).InRealTime().OnComplete(() => button.SetActive(false));
    }
}
