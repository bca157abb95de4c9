namespace Cutout;

/// <summary>A game controller that is plugged in.</summary>
public sealed class Pad
{
    private const float DEAD_ZONE = 0.2f;

    private readonly IDevices devices;
    private readonly float[] axes = new float[Enum.GetValues<PadAxis>().Length];
    private Buttons buttons;

    internal Pad(IDevices devices, int id, string name) => (this.devices, Id, Name) = (devices, id, name);

    public int Id { get; }

    public string Name { get; }

    public bool IsDown(PadButton button) => buttons.IsDown((int)button);

    public bool WasPressed(PadButton button) => buttons.WasPressed((int)button);

    /// <summary>0 within the dead zone, rising evenly from its edge.</summary>
    public float Axis(PadAxis axis) => axes[(int)axis];

    /// <summary>Runs the two motors, each at a level from 0 to 1.</summary>
    public void Rumble(float low, float high, float seconds) => devices.Rumble(Id, Maths.Clamp01(low), Maths.Clamp01(high), seconds);

    internal void BeginFrame() => buttons.BeginFrame();

    internal bool TrySet(PadButton button, bool isDown) => buttons.TrySet((int)button, isDown);

    internal void SetAxis(PadAxis axis, float value) =>
        axes[(int)axis] = Maths.Sign(value) * Maths.InverseLerp(DEAD_ZONE, 1f, MathF.Abs(value));
}
