namespace ScrumbleDorrin;

/// <summary>How a motion controller is turned away from its neutral orientation. Angles are signed degrees.</summary>
internal readonly record struct MotionPose(Quaternion Orientation)
{
    private static readonly Vector3 vertical = new(0f, 1f, 0f);

    public static MotionPose Neutral => new(Quaternion.Identity);

    public float XAngle => AngleAbout(Vector3.UnitX, vertical);

    public float YAngle => AngleAbout(vertical, Vector3.UnitX);

    public float ZAngle => AngleAbout(Vector3.UnitZ, vertical);

    private float AngleAbout(Vector3 axis, Vector3 neutral)
    {
        var turned = Vector3.Transform(neutral, Orientation);
        return MathF.Atan2(Vector3.Dot(axis, Vector3.Cross(neutral, turned)), Vector3.Dot(neutral, turned))
            * Maths.RADIANS_TO_DEGREES;
    }
}
