namespace Cutout;

/// <summary>One action of one player: an axis from -1 to 1, which is also a button at either end.</summary>
public sealed class ActionState
{
    // A stick that hovers at the threshold must not chatter, so letting go takes a longer way back.
    private const float PRESS_THRESHOLD = 0.5f;
    private const float RELEASE_THRESHOLD = 0.35f;

    private readonly Binding[] bindings;
    private float previousValue;
    private int side;
    private int previousSide;
    private float timeOnSide;
    private float onScreen;
    private float onScreenUnseen;

    internal ActionState(string name, Binding[] bindings) => (Name, this.bindings) = (name, bindings);

    public string Name { get; }

    public IReadOnlyList<Binding> Bindings => bindings;

    public float Value { get; private set; }

    /// <summary>Real seconds since the value left 0.</summary>
    public float TimeActive { get; private set; }

    /// <summary>What last worked this action; null before anything has.</summary>
    public InputSource? LastSource { get; private set; }

    public bool IsHeld => side > 0;

    public bool WasPressed => side > 0 && previousSide <= 0;

    public bool WasReleased => side <= 0 && previousSide > 0;

    public bool IsNegativeHeld => side < 0;

    public bool WasNegativePressed => side < 0 && previousSide >= 0;

    /// <summary>Works the action from an on-screen button until it is set to 0. The shortest touch lasts a frame.</summary>
    public void SetOnScreen(float value)
    {
        onScreen = value;
        if (value != 0f)
            onScreenUnseen = value;
    }

    /// <summary>One short press from an on-screen button.</summary>
    public void Tap(float value = 1f) => onScreenUnseen = value;

    internal bool Fires(InputEventKind kind, float seconds) => kind switch
    {
        InputEventKind.Pressed => WasPressed,
        InputEventKind.Released => WasReleased,
        InputEventKind.Held => IsHeld,
        InputEventKind.HeldForTime => IsHeld && timeOnSide >= seconds,
        InputEventKind.NegativePressed => WasNegativePressed,
        InputEventKind.NegativeHeldForTime => IsNegativeHeld && timeOnSide >= seconds,
        _ => Value != 0f || previousValue != 0f,
    };

    internal void Update(Keyboard? keyboard, Pad? pad)
    {
        (previousValue, previousSide) = (Value, side);
        Value = Read(keyboard, pad);

        var threshold = Value * side > 0f ? RELEASE_THRESHOLD : PRESS_THRESHOLD;
        side = MathF.Abs(Value) >= threshold ? MathF.Sign(Value) : 0;
        timeOnSide = side == previousSide ? timeOnSide + Time.RealDelta : 0f;
        TimeActive = previousValue != 0f ? TimeActive + Time.RealDelta : 0f;
    }

    private float Read(Keyboard? keyboard, Pad? pad)
    {
        var touch = onScreenUnseen != 0f ? onScreenUnseen : onScreen;
        onScreenUnseen = 0f;
        if (touch != 0f)
            LastSource = InputSource.Mouse;

        var (most, least) = (MathF.Max(touch, 0f), MathF.Min(touch, 0f));
        foreach (var binding in bindings)
        {
            var value = binding.Read(keyboard, pad);
            if (value != 0f)
                LastSource = binding.Source;
            (most, least) = (MathF.Max(most, value), MathF.Min(least, value));
        }

        return most + least;
    }
}
