namespace ScrumbleDorrin;

/// <summary>
/// A human's on-screen racing buttons over their own view. Player 0's work their actions as a pad would; every player's show
/// the keys that do the same. This only shows, hides and animates them. The prank button comes up with the prank that is
/// held, and the transform button when the mood gauge is full.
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

    /// <summary>The prank and transform buttons, which move to a corner of the view on a shared screen.</summary>
    public RectTransform? powerButtons;

    /// <summary>The race's game screen: the buttons show only with it, so never under the pause menu or the results.</summary>
    public SceneNode? shownWith;

    /// <summary>
    /// Where the power buttons sit in a shared view, from its right-hand corner: at the top of a view along the top of the
    /// screen, whose HUD runs along its top edge too, and at the bottom of a lower view.
    /// </summary>
    public Vector2 sharedTopPosition;

    public Vector2 sharedBottomPosition;

    /// <summary>How much further in they keep from the screen's top right corner, where the pause button is.</summary>
    public float pauseButtonRoom;

    /// <summary>Whose buttons these are: they show that player's keys, and only player 0's take the pointer.</summary>
    public int player { get; private set; }

    /// <summary>Points the keys and the buttons under a node at one player.</summary>
    public static void Seat(SceneNode root, int player)
    {
        foreach (var prompt in root.GetAllInChildren<KeyPrompt>(includeInactive: true))
            prompt.player = player;
        foreach (var button in root.GetAllInChildren<ActionButton>(includeInactive: true))
            button.Player = player;
    }

    /// <summary>Gives the buttons to a player and lays them out for the view that player races in.</summary>
    public void SetSeat(int seat, Camera view)
    {
        player = seat;
        Seat(this, seat);
        canvas?.Camera = view;

        var viewport = view.Viewport;
        var shared = viewport.Width < 1f || viewport.Height < 1f;
        drivingButtons?.SetActive(!shared);
        if (!shared || powerButtons is null)
            return;

        var top = viewport.Max.Y >= 1f;
        var corner = top ? Vector2.One : new Vector2(1f, 0f);
        var inwards = top && viewport.Max.X >= 1f ? pauseButtonRoom : 0f;
        (powerButtons.AnchorMin, powerButtons.AnchorMax) = (corner, corner);
        powerButtons.AnchoredPosition = (top ? sharedTopPosition : sharedBottomPosition) - new Vector2(inwards, 0f);
    }

    /// <summary>Where the view is shared, the players drive by keys and pads: only the buttons that show what is held stay.</summary>
    public void FitSharedScreen(bool shared) => drivingButtons?.SetActive(!shared);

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
        if (canvas is null)
            return;

        if (shownWith is not null)
            canvas.IsEnabled = shownWith.IsActive;

        // As large as the HUD beside them, which a shared view draws larger than its share of the screen.
        if (canvas.Camera is { } view)
            canvas.Height = view.Viewport.Height < 1f ? PlayerHUD.SHARED_VIEW_CANVAS_HEIGHT : Screen.HEIGHT;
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
