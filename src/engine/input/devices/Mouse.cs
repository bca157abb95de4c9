namespace Cutout;

/// <summary>The mouse, whose left button also stands for a touch.</summary>
public sealed class Mouse
{
    private readonly IDevices devices;
    private Buttons buttons;

    internal Mouse(IDevices devices) => this.devices = devices;

    /// <summary>In screen units from the bottom left; off the screen until the mouse first moves.</summary>
    public Vector2 Position { get; private set; } = new(-1f);

    /// <summary>How far it moved this frame.</summary>
    public Vector2 Delta { get; private set; }

    public bool HasMoved => Delta != Vector2.Zero;

    /// <summary>Notches turned this frame, positive away from the player.</summary>
    public float Wheel { get; internal set; }

    /// <summary>A hidden pointer is never captured: it moves on unseen.</summary>
    public bool IsPointerVisible
    {
        get;
        set
        {
            if (field != value)
                devices.ShowPointer(field = value);
        }
    } = true;

    public bool IsDown(MouseButton button = MouseButton.Left) => buttons.IsDown((int)button);

    public bool WasPressed(MouseButton button = MouseButton.Left) => buttons.WasPressed((int)button);

    public bool WasReleased(MouseButton button = MouseButton.Left) => buttons.WasReleased((int)button);

    internal void BeginFrame()
    {
        buttons.BeginFrame();
        Delta = Vector2.Zero;
        Wheel = 0f;
    }

    /// <summary>False after a button has changed, so that the frame sees the click where it was made.</summary>
    internal bool TryMove(Vector2 position)
    {
        if (buttons.AnyChanged)
            return false;

        Delta += position - Position;
        Position = position;
        return true;
    }

    internal bool TrySet(MouseButton button, bool isDown) => buttons.TrySet((int)button, isDown);

    internal void ReleaseAll() => buttons.ReleaseAll();
}
