namespace ScrumbleDorrin;

/// <summary>
/// A menu screen drawn on a sheet of paper. It swaps places with a neighbouring sheet, or slides in from and out to the
/// side, instead of simply appearing and vanishing.
/// </summary>
public class PaperAppScreen : AppScreen
{
    public const float PaperRotationDefault = 5.73f;
    public const float PaperRotationOffScreen = 10f;
    public const float PaperSwapRotationLeft = 8.46f;
    public const float PaperSwapRotationRight = 3f;
    public const float PaperMoveInOutTweenDuration = 0.33f;
    public const float PaperSwapTweenDuration = 0.33f;

    private const float MOVE_IN_TURN_SHARE = 0.8f;

    public readonly Vector2 PaperPosDefault = new(-450f, 0f);
    public readonly Vector2 PaperPosOffScreen = new(-1450f, -100f);
    public readonly Vector2 PaperSwapPosLeft = new(-949f, -50f);
    public readonly Vector2 PaperSwapPosRight = new(126f, 58f);

    /// <summary>The sheet, which the transitions move and turn.</summary>
    public RectTransform paperRootRT = null!;

    /// <summary>
    /// How far a unit of the sheet's points takes it on this canvas. The resting point is the middle of the screen, and
    /// the point off screen must be far enough for the whole sheet to be out of sight.
    /// </summary>
    public float paperTravel = 1f;

    public TransitionType activeTranstionType = TransitionType.PaperSwap;

    protected Action? onEnableCallback;
    protected Action? onDisableCallback;

    private Sequence? transition;

    public enum TransitionType
    {
        PaperSwap = 0,
        MoveInOut = 1,
    }

    /// <summary>True while the sheet swaps with another; its buttons do nothing meanwhile.</summary>
    public bool inTransition { get; protected set; }

    public void SetActiveTranstionType(TransitionType type) => activeTranstionType = type;

    public override void Enable(Action? callback, bool instant)
    {
        CancelTransition();
        if (instant)
        {
            PlaceAt(PaperPosDefault);
            base.Enable(callback, true);
            return;
        }

        SetActive(true);
        onEnableCallback = callback;
        transition = activeTranstionType == TransitionType.MoveInOut ? MoveIn() : SwapIn();
    }

    public override void Disable(Action? callback, bool instant)
    {
        CancelTransition();
        if (instant || !IsActive)
        {
            base.Disable(callback, true);
            return;
        }

        onDisableCallback = callback;
        transition = activeTranstionType == TransitionType.MoveInOut ? MoveOut() : SwapOut();
    }

    // A show or a hide that is asked for while another runs takes over from it, and the other's callback never comes:
    // otherwise a quick second press could leave two screens on show.
    private void CancelTransition()
    {
        transition?.Kill();
        transition = null;
        inTransition = false;
        (onEnableCallback, onDisableCallback) = (null, null);
    }

    private Sequence SwapIn()
    {
        inTransition = true;
        PlaceAt(PaperPosDefault);
        TurnTo(PaperRotationDefault);
        var swap = new Sequence(paperRootRT);
        swap.Append(Move(PaperSwapPosLeft, PaperSwapTweenDuration, Ease.InOutSine))
            .InsertCall(PaperSwapTweenDuration, BringToFront)
            .Join(Turn(PaperSwapRotationLeft, PaperSwapTweenDuration, Ease.InOutSine))
            .Append(Move(PaperPosDefault, PaperSwapTweenDuration, Ease.InOutSine))
            .Join(Turn(PaperRotationDefault, PaperSwapTweenDuration, Ease.InOutSine))
            .AppendCall(() => FinishEnable());
        return swap;
    }

    private Sequence SwapOut()
    {
        inTransition = true;
        PlaceAt(PaperPosDefault);
        var swap = new Sequence(paperRootRT);
        swap.Append(Move(PaperSwapPosRight, PaperSwapTweenDuration, Ease.InOutSine))
            .Join(Turn(PaperSwapRotationRight, PaperSwapTweenDuration, Ease.InOutSine))
            .Append(Move(PaperPosDefault, PaperSwapTweenDuration, Ease.InOutSine))
            .Join(Turn(PaperRotationDefault, PaperSwapTweenDuration, Ease.InOutSine))
            .AppendCall(() => FinishDisable());
        return swap;
    }

    private Sequence MoveIn()
    {
        PlaceAt(PaperPosOffScreen);
        TurnTo(PaperRotationOffScreen);
        var slide = new Sequence(paperRootRT);
        slide.Append(Move(PaperPosDefault, PaperMoveInOutTweenDuration, Ease.OutBack))
            .Join(Turn(PaperRotationDefault, PaperMoveInOutTweenDuration * MOVE_IN_TURN_SHARE, Ease.OutSine))
            .AppendCall(() => FinishEnable());
        return slide;
    }

    private Sequence MoveOut()
    {
        var slide = new Sequence(paperRootRT);
        slide.Append(Move(PaperPosOffScreen, PaperMoveInOutTweenDuration, Ease.InSine))
            .Join(Turn(PaperRotationOffScreen, PaperMoveInOutTweenDuration, Ease.InSine))
            .AppendCall(() => FinishDisable());
        return slide;
    }

    private void FinishEnable()
    {
        var callback = onEnableCallback;
        (transition, onEnableCallback, inTransition) = (null, null, false);
        base.Enable(callback, true);
    }

    private void FinishDisable()
    {
        var callback = onDisableCallback;
        (transition, onDisableCallback, inTransition) = (null, null, false);
        base.Disable(callback, true);
    }

    private void BringToFront() => screenRT.Transform.BringToFront();

    private Vector2 Place(Vector2 point) => (point - PaperPosDefault) * paperTravel;

    private void PlaceAt(Vector2 point) => paperRootRT.AnchoredPosition = Place(point);

    private void TurnTo(float degrees) => paperRootRT.Transform.LocalRotation = degrees;

    private Tween Move(Vector2 point, float seconds, Ease ease) =>
        paperRootRT.MoveAnchoredTo(Place(point), seconds).Eased(ease);

    private Tween Turn(float degrees, float seconds, Ease ease) => paperRootRT.RotateLocalTo(degrees, seconds).Eased(ease);
}
