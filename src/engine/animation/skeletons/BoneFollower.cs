/*
 * Moves its object to a bone's origin by carrying the bone's matrix through the skeleton's object
 * into its own parent's space.
 */
namespace Cutout;

/// <summary>Keeps its object on a bone, so that a puppet can hold or wear it.</summary>
public sealed class BoneFollower(Skeleton skeleton, string boneName) : Component
{
    private readonly Bone bone = skeleton.GetBone(boneName);

    public bool FollowsRotation { get; init; } = true;

    protected internal override int StepOrder => AnimationOrder.FOLLOWERS;

    protected override void LateFrameStep()
    {
        var unitSize = skeleton.Get<SkeletonGraphic>()?.UnitSize ?? 1f;
        // The leftmost matrix acts first: bone units grow to the canvas units a graphic draws in
        // before the object's transform applies.
        var toWorld = bone.Matrix * Matrix3x2.CreateScale(unitSize) * skeleton.Transform.LocalToWorld;
        var toParent = toWorld * (Transform.Parent?.WorldToLocal ?? Matrix3x2.Identity);
        Transform.LocalPosition = toParent.Translation;
        if (FollowsRotation)
            Transform.LocalRotation = toParent.X.Angle();
    }
}
