/*
 * Checks the angles, rest state and sensor count that ConsoleMotionControls reports, first with no
 * sensor source set and then with a scripted one. HeldController stands in as
 * MotionSensors.Source; a test turns it, steps a frame and reads the angles back.
 */
namespace ScrumbleDorrin.Tests;

public sealed class MotionControlsTests : EngineTest
{
    [Fact]
    public void WithoutSensorsTheControllerLiesAtRestInItsNeutralPose()
    {
        Devices.Connect(1);
        var motion = Spawn();
        motion.ResetAngle();
        Step(3);

        Assert.NotNull(motion.joystick);
        Assert.Equal((0, true), (motion.GetSensorCount(), motion.GetAtRest()));
        Assert.Equal([0f, 0f, 0f], [motion.GetRelativeXAngle(), motion.GetRelativeYAngle(), motion.GetRelativeZAngle(1)]);
        Assert.Equal((Quaternion.Identity, Vector3.Zero), (motion.GetOrientation(), motion.GetAccelerometer()));
    }

    [Fact]
    public void TiltIsMeasuredFromWhereTheControllerWasHeldAtTheLastReset()
    {
        var held = new HeldController();
        MotionSensors.Source = held;
        var motion = Spawn();

        // No reset has been made yet, so the angles count from zero and a roll of 30 reads as 30.
        held.Turn(roll: 30f, pitch: 0f);
        Step();
        Assert.Equal((30f, 0f), (motion.GetRelativeZAngle(), motion.GetRelativeXAngle()), Tolerance);
        Assert.Equal((1, false), (motion.GetSensorCount(), motion.GetAtRest()));
        held.Turn(roll: 0f, pitch: 25f);
        Step();
        Assert.Equal((0f, 25f), (motion.GetRelativeZAngle(), motion.GetRelativeXAngle()), Tolerance);

        // The pose stays at 30 through the reset and the step after it, so that becomes the new
        // zero. A roll of 10 then reads as 10 - 30 = -20.
        held.Turn(roll: 30f, pitch: 0f);
        motion.ResetAngle();
        Step();
        held.Turn(roll: 10f, pitch: 0f);
        Step();
        Assert.Equal((-20f, 0f), (motion.GetRelativeZAngle(), motion.GetRelativeXAngle()), Tolerance);

        // The second sensor is not there, so it reads as untouched.
        Assert.Equal(0f, motion.GetRelativeZAngle(1));
    }

    /// <summary>
    /// Angles pass through a quaternion and come back with rounding error, so each may differ by
    /// just under 0.01. No hash function is given, so this comparer cannot serve a set or
    /// dictionary.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Tolerance = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f);

    private static ConsoleMotionControls Spawn()
    {
        var motion = new ConsoleMotionControls();
        new SceneObject("Motion", motion).Spawn();
        return motion;
    }

    /// <summary>A controller with one sensor, held still at whatever angles the test turns it to.</summary>
    private sealed class HeldController : IMotionSensors
    {
        private Quaternion orientation = Quaternion.Identity;

        /// <summary>
        /// Replaces the pose instead of adding to it. The product applies roll before pitch, which
        /// makes no difference while one of them is zero, as in these tests.
        /// </summary>
        public void Turn(float roll, float pitch) => orientation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(pitch))
            * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(roll));

        public int CountIn(Pad? controller) => 1;

        /// <summary>
        /// The out value is filled for any index, but only index 0 returns true, in step with the
        /// count of one above.
        /// </summary>
        public bool TryRead(Pad? controller, int sensorIndex, out MotionReading reading)
        {
            reading = new MotionReading(orientation, new Vector3(0f, -9.81f, 0f), IsAtRest: false);
            return sensorIndex == 0;
        }
    }
}
