namespace ScrumbleDorrin.Playtest;

/// <summary>How a pilot drives.</summary>
internal enum Piloting
{
    /// <summary>A well-timed start, full throttle, a flip when there is time for one, and a square landing.</summary>
    Good,

    /// <summary>Only holds the throttle from the end of the countdown, never tilts, and fires a prank or transforms the moment it may.</summary>
    Steady,

    /// <summary>As steady, but presses the prank and transform keys every 0.15 s whatever is lit, as a child mashes them.</summary>
    Mashing,
}

/// <summary>
/// Drives one kart as its piloting says. A mashing pilot's presses fall on a rhythm of frames from the start of the run,
/// which <paramref name="phase"/> frames moves later, so that the same race can be set beside itself pressed a frame
/// apart.
/// </summary>
internal sealed class Pilot(PlayerController racer, VirtualDevices devices, Piloting way, bool transforms = true, int phase = 0)
{
    /// <summary>About as often as a child presses a lit button again and again.</summary>
    public const int FRAMES_BETWEEN_MASHES = 9;

    private const float START_AT = 0.4f;
    private const int FRAMES_BETWEEN_BUTTONS = 45;
    private const float LOOK_AHEAD_STEP = 0.1f;
    private const float LONGEST_FLIGHT = 6f;
    private const float FLIP_MARGIN_SECONDS = 0.25f;
    private const float SPIN_A_DEGREE = 6f;
    private const float CLOSE_ENOUGH_SPIN = 25f;

    private readonly int mashingFrame = (phase % FRAMES_BETWEEN_MASHES + FRAMES_BETWEEN_MASHES) % FRAMES_BETWEEN_MASHES;

    private (int Throttle, int Tilt) held;

    /// <summary>Roughly the angle to land at, whole turns included, once a flip has been begun.</summary>
    private float? flipGoal;

    public bool IsAlive => racer.IsAlive;

    private CarController Car => racer.carController;

    public void Drive()
    {
        var isRacing = Car.CurrentState == CarController.PlayerState.Racing && Time.Scale > 0f;
        if (way != Piloting.Good)
        {
            DriveSteadily(isRacing);
            return;
        }

        var isAboutToGo = Car.CurrentState == CarController.PlayerState.Countdown
            && GameManager.Instance is LevelGameManager race && race.GetCountDownTime() < START_AT;

        Hold(isRacing || isAboutToGo ? 1 : 0, isRacing ? Tilt() : 0);
        if (isRacing && !Car.inAir && Time.Frame % FRAMES_BETWEEN_BUTTONS == 0)
        {
            Tap(Key.Z, PadButton.West);
            if (transforms)
                Tap(Key.X, PadButton.North);
        }
    }

    public void LetGo() => Hold(0, 0);

    private void DriveSteadily(bool isRacing)
    {
        Hold(isRacing ? 1 : 0, 0);
        if (!isRacing)
            return;
        var mashes = way == Piloting.Mashing;
        if (mashes && Time.Frame % FRAMES_BETWEEN_MASHES != mashingFrame)
            return;
        if (mashes || Car.CanUsePrank())
            Tap(Key.Z, PadButton.West);
        if (transforms && (mashes || (racer.CanUseTransformation() && !Car.UsingTransformation())))
            Tap(Key.X, PadButton.North);
    }

    private int Tilt()
    {
        var chassis = Car.GetRigidbody();
        // While a flight carries the kart, the landing foreseen is not where it lands: flips aimed for then put the kart
        // on its roof once it is let go. A transformation that keeps the kart on the road is tilted through as any road.
        if (!Car.inAir || Car.respawned || IsCarried())
        {
            flipGoal = null;
            return 0;
        }

        var (seconds, slope) = PredictLanding(chassis);
        var near = flipGoal ?? chassis.Rotation;
        var goal = near + Maths.DeltaAngle(near, slope);
        if ((goal + 360f - chassis.Rotation) / CarPhysics.MAX_ANGULAR_VELOCITY + FLIP_MARGIN_SECONDS < seconds)
            flipGoal = goal += 360f;

        var excessSpin = chassis.AngularVelocity - (goal - chassis.Rotation) * SPIN_A_DEGREE;
        return MathF.Abs(excessSpin) < CLOSE_ENOUGH_SPIN ? 0 : MathF.Sign(excessSpin);
    }

    private bool IsCarried() =>
        GameManager.Instance is LevelGameManager { flightPath: { } path } && path.attached.Any(carried => carried.player == racer);

    private (float Seconds, float Slope) PredictLanding(PhysicsBody chassis)
    {
        var (position, velocity) = (chassis.Position, chassis.Velocity);
        for (var seconds = 0f; seconds < LONGEST_FLIGHT; seconds += LOOK_AHEAD_STEP)
        {
            velocity += Physics.Gravity * LOOK_AHEAD_STEP;
            var stride = velocity * LOOK_AHEAD_STEP;
            if (Physics.CastRay(position, stride, stride.Length(), Car.groundLayer, out var ground))
                return (seconds, ground.SurfaceAngle);
            position += stride;
        }

        return (0f, 0f);
    }

    private void Hold(int throttle, int tilt)
    {
        if (throttle != held.Throttle)
            Set(Key.Up, PadButton.South, throttle > 0);
        if (tilt != held.Tilt)
        {
            Set(Key.Left, PadButton.Left, tilt < 0);
            Set(Key.Right, PadButton.Right, tilt > 0);
        }

        held = (throttle, tilt);
    }

    private void Tap(Key key, PadButton button)
    {
        Set(key, button, down: true);
        Set(key, button, down: false);
    }

    private void Set(Key key, PadButton button, bool down)
    {
        if (racer.playerIndex == 0)
            devices.Send(new DeviceEvent.KeyChanged(key, down));
        else if (Input.Players[racer.playerIndex].Pad is { } pad)
            devices.Send(new DeviceEvent.PadButtonChanged(pad.Id, button, down));
    }
}
