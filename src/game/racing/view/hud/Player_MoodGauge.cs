namespace ScrumbleDorrin;

/// <summary>
/// The transformation gauge: it fills with time, faster the further back its racer is, takes shares from tokens, and when
/// full tucks itself away and lets the racer transform.
/// </summary>
public sealed class Player_MoodGauge : Component
{
    public const float MIN_VALUE = 0f;
    public const float MAX_VALUE = 100f;
    public const float DISPLAY_SPEED = 100f;

    /// <summary>Right offsets of the fill, empty and full.</summary>
    public const float MIN_FILL_LENGTH = 300f;
    public const float MAX_FILL_LENGTH = 20f;

    /// <summary>Widths of the gauge, tucked away and shown.</summary>
    public const float MIN_GAUGE_LENGTH = -1f;
    public const float MAX_GAUGE_LENGTH = 340f;

    public const float FIRST_FILL_TIME = 95f;
    public const float SECOND_FILL_TIME = 80f;
    public const float THIRD_FILL_TIME = 65f;
    public const float FORTH_FILL_TIME = 50f;

    private const float STEP_SECONDS = 0.5f;
    private const float FLIGHT_GROW_SECONDS = 0.1f;
    private const float FLIGHT_X_SECONDS = 0.6f;
    private const float FLIGHT_Y_SECONDS = 0.65f;

    private static readonly float[] fillTimes = [FIRST_FILL_TIME, SECOND_FILL_TIME, THIRD_FILL_TIME, FORTH_FILL_TIME];

    public required RectTransform fill;
    public required RectTransform gauge;

    /// <summary>Where a picked-up token's icon flies to.</summary>
    public required RectTransform transformationIcon;

    public RectTransform? buttonIcon;

    /// <summary>Shares the parent and anchors of <see cref="transformationIcon"/>, so that their positions compare.</summary>
    public required Image pickupAnimationIcon;

    /// <summary>By character.</summary>
    public SceneObject[] transformationIcons = [];

    public bool active;
    public bool canUseTransform;
    public float value;
    public float displayValue;
    public float fillTime = FIRST_FILL_TIME;
    public float fillRate;

    private Tween? tucking;
    private Tween? showing;
    private Tween? flight;
    private Action? flightDone;

    public event Action? OnMoodGaugeFilled;

    public void SetUpMoodGauge(PlayerData.PlayerCharacter playerCharacter)
    {
        foreach (var icon in transformationIcons)
            icon.SetActive(false);
        value = 0f;
        if (transformationIcons.ElementAtOrDefault((int)playerCharacter) is { } own)
            own.SetActive(true);
    }

    /// <summary>Not clamped: a share that arrives while the gauge is tucked away still counts.</summary>
    public void AddToGauge(float percentage) => value += percentage * MAX_VALUE;

    /// <summary>The further back, the faster it fills; other values leave it as it is.</summary>
    public void UpdatePosition(int position)
    {
        if (position >= 0 && position < fillTimes.Length)
            fillTime = fillTimes[position];
    }

    /// <summary>Starts or stops the filling with time; the gauge stays on screen either way.</summary>
    public new void SetActive(bool active) => this.active = active;

    /// <summary>Shows how much of a transformation is left.</summary>
    public void SetValue(float t) => value = Maths.Lerp(MIN_VALUE, MAX_VALUE, Maths.Clamp01(t));

    public void UseTransformation()
    {
        canUseTransform = false;
        ShowMoodGuage();
    }

    public bool CanUseTransformation() => canUseTransform;

    public void ShowMoodGuage()
    {
        tucking?.Kill();
        showing?.Kill();
        showing = new Sequence(this)
            .Append(transformationIcon.ScaleTo(1f, STEP_SECONDS).Eased(Ease.InOutSine))
            .Append(GaugeWidthTo(MAX_GAUGE_LENGTH));
    }

    /// <summary>Flies a token's icon from its place in the world to the gauge, and then calls back.</summary>
    public void AnimatePickupIcon(Vector2 startPosition, Action? callback)
    {
        if (canUseTransform)
            return;

        // A token caught while another's icon is still on its way must not cost that one its share.
        flight?.Kill();
        var earlier = flightDone;
        flightDone = callback;
        earlier?.Invoke();

        var icon = pickupAnimationIcon.Rect;
        icon.Transform.Position = startPosition;
        icon.KillTweens();
        icon.Transform.LocalScale = Vector2.Zero;
        pickupAnimationIcon.SetActive(true);

        var target = transformationIcon.AnchoredPosition;
        flight = new Sequence(this)
            .Append(icon.ScaleTo(1f, FLIGHT_GROW_SECONDS))
            .Join(icon.MoveAnchoredXTo(target.X, FLIGHT_X_SECONDS).Eased(Ease.OutSine))
            .Join(icon.MoveAnchoredYTo(target.Y, FLIGHT_Y_SECONDS).Eased(Ease.InOutSine))
            .OnComplete(() => OnMoveSequenceComplete(TakeFlightCallback()));
    }

    public void OnMoveSequenceComplete(Action? callback)
    {
        pickupAnimationIcon.SetActive(false);
        callback?.Invoke();
    }

    public void OnTransformReady() => canUseTransform = true;

    protected override void LateFrameStep()
    {
        if (active)
        {
            fillRate = MAX_VALUE / fillTime;
            value += fillRate * Time.Delta;
            if (value >= MAX_VALUE)
                BecomeFull();
            value = Maths.Clamp(value, MIN_VALUE, MAX_VALUE);
        }

        displayValue = Maths.MoveTowards(displayValue, value, DISPLAY_SPEED * Time.Delta);
        var shown = Maths.InverseLerp(MIN_VALUE, MAX_VALUE, displayValue);

        // While the gauge tucks away it becomes narrower than the fill's margins, and then than nothing: the fill never
        // reaches past the frame's left end, and a gauge with no width draws nothing rather than a bar turned inside out.
        var width = gauge.SizeDelta.X;
        fill.SetRight(MathF.Min(Maths.Lerp(MIN_FILL_LENGTH, MAX_FILL_LENGTH, shown), width - fill.OffsetMin.X));
        gauge.SceneObject.SetActive(width > 0f);
    }

    private Action? TakeFlightCallback()
    {
        var callback = flightDone;
        flightDone = null;
        return callback;
    }

    private void BecomeFull()
    {
        active = false;
        OnMoodGaugeFilled?.Invoke();

        // Real time: the racer may be ready to transform while the game is slowed down.
        showing?.Kill();
        tucking?.Kill();
        tucking = new Sequence(this)
            .Append(GaugeWidthTo(MIN_GAUGE_LENGTH))
            .Append(transformationIcon.ScaleTo(0f, STEP_SECONDS).Eased(Ease.OutBack))
            .OnComplete(OnTransformReady)
            .InRealTime();
    }

    private Tween GaugeWidthTo(float width) =>
        gauge.Tween(() => gauge.SizeDelta.X, x => gauge.SizeDelta = gauge.SizeDelta with { X = x }, width, STEP_SECONDS);
}
