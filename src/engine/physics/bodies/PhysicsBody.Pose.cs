namespace Cutout;

// The body's pose, and how it travels to and from the object's transform.
public sealed partial class PhysicsBody
{
    private (Vector2 Position, float Rotation) pose;
    private (Vector2 Position, float Rotation) previous;

    /// <summary>What the transform held when the body last looked: anything else there is a teleport.</summary>
    private (Vector2 Position, float Rotation) shown;

    /// <summary>What the body last put into the transform, before rounding.</summary>
    private (Vector2 Position, float Rotation) written;

    private (Vector2 Position, float Rotation) CurrentPose
    {
        get
        {
            CatchUp();
            return IsRunning ? pose : TransformPose;
        }
    }

    private (Vector2 Position, float Rotation) TransformPose => (Transform.Position, Transform.Rotation);

    internal void Show(float blend)
    {
        var position = blend < 1f ? Vector2.Lerp(previous.Position, pose.Position, blend) : pose.Position;
        var rotation = blend < 1f ? float.Lerp(previous.Rotation, pose.Rotation, blend) : pose.Rotation;

        // When physics has moved a parent, a dynamic body holds its ground and any other rides along.
        var isDisplaced = IsPending && Kind == BodyKind.Dynamic;
        if (isDisplaced || position != written.Position)
        {
            Transform.Position = written.Position = position;
            shown.Position = Transform.Position;
        }

        if (isDisplaced || rotation != written.Rotation)
        {
            Transform.Rotation = written.Rotation = rotation;
            shown.Rotation = Transform.Rotation;
        }
    }

    private void AdoptTransform() => pose = previous = shown = written = TransformPose;

    private bool FollowTeleport()
    {
        var (position, rotation) = TransformPose;
        if (position == shown.Position && rotation == shown.Rotation)
            return false;

        if (position != shown.Position)
        {
            pose.Position = written.Position = position;

            // It arrives in mid-stride, so that a jump between look-alike places cannot be seen.
            previous.Position = Time.InPhysicsStep ? position - Velocity * Time.PhysicsStep : position;
        }

        if (rotation != shown.Rotation)
            pose.Rotation = previous.Rotation = written.Rotation = rotation;

        shown = (position, rotation);
        return true;
    }
}
