/*
 * Copies the pose of the chassis to the picture each late frame, and turns the movement of each
 * tyre into movement of a skeleton bone. Created records where the tyres rest, and SetupWheelSlots
 * must bind the bones before the wheels can move. Between frames, KartHandler sets how rough the
 * surface is and how strongly it shows, and SetInAirStatus eases the suspension offset;
 * LateFrameStep adds these up and hands the sum to each wheel. The wheels' markers also serve as
 * the points from which CarShadow casts its rays.
 */
namespace ScrumbleDorrin;

/// <summary>The picture of a kart and its driver, which follows the physics bodies from the racer's own lane.</summary>
public sealed partial class CarSprite : Component
{
    private const float MAX_WHEEL_Y_MOVEMENT = 0.5f;
    private const float WHEEL_MOVEMENT_MULTIPLIER = 1.5f;
    private const float SUSPENSION_OFFSET = -0.3f;
    private const float SUSPENSION_SECONDS = 0.25f;
    private const float BODY_SHAKE_SHARE = 0.5f;
    private const float FRONT_MARKER_SHARE = 0.54f;
    private const string CHEER = "cheer";
    private const string DEFEAT = "defeat";
    private const string CRASH = "crash";

    public float playerOffset;
    public required Transform carTransform;
    public required Transform speechBubbleAnchor;

    /// <summary>Back, then front.</summary>
    public required Wheels[] wheels;

    public required CarShadow carShadow;
    public required Animator skeletonAnimator;
    public required Skeleton animatedSkeleton;
    public string backWheelBone = "";
    public string frontWheelBone = "";

    public required ParticleEmitter trail;
    public ParticleEmitter? mudParticle;
    public required ParticleEmitter landParticle;
    public ParticleEmitter[] slimeDripParticles = [];
    public SceneObject[] grossGooWheelEffects = [];
    public SpriteRenderer[] grossGooSprites = [];
    public required SceneObject headacheEffect;

    private float currentSuspensionOffset;
    private Tween? suspensionTweener;
    private bool roughSurface;
    private float surfaceOffset = 0.04f;
    private float surfaceEffect;

    public void SetupWheelSlots()
    {
        // A picture without bone names keeps its markers where they are, and its wheels follow no
        // bone.
        if (backWheelBone == "" || frontWheelBone == "")
            return;

        wheels[0].Attach(animatedSkeleton.GetBone(backWheelBone), markerShare: 1f);
        // The front marker sits at 0.54 of the bone's rest position, measured from the marker's
        // parent, which draws that end of the shadow inwards.
        wheels[1].Attach(animatedSkeleton.GetBone(frontWheelBone), FRONT_MARKER_SHARE);
    }

    /// <summary>Follows something other than the kart's own bodies, as a lap copy does.</summary>
    public void OverrideCarTransforms(Transform body, Transform[] wheelTransforms)
    {
        carTransform = body;
        // The array needs an entry for each wheel, in the same order of back, then front. Follow
        // also takes each new transform's present local position as its rest, so they should be in
        // the rest pose now.
        for (var i = 0; i < wheels.Length; i++)
            wheels[i].Follow(wheelTransforms[i]);
    }

    /// <summary>The wheels dangle while the kart is in the air.</summary>
    public void SetInAirStatus(bool inAir)
    {
        // Two tweens must not drive the same offset. The new one starts from the present value, so
        // a landing halfway through the drop eases back from there without a jump.
        suspensionTweener?.Kill();
        suspensionTweener = this.Tween(
            () => currentSuspensionOffset, offset => currentSuspensionOffset = offset,
            inAir ? SUSPENSION_OFFSET : 0f, SUSPENSION_SECONDS);
    }

    public void PlayCharacterCheer()
    {
        // Clears a defeat or crash trigger that is still pending, so that it cannot compete with
        // the cheer.
        ResetTriggers();
        skeletonAnimator.SetTrigger(CHEER);
    }

    public void PlayCharacterDefeat() => skeletonAnimator.SetTrigger(DEFEAT);

    public void PlayCharacterCrash() => skeletonAnimator.SetTrigger(CRASH);

    public void ResetTriggers()
    {
        skeletonAnimator.ResetTrigger(CHEER);
        skeletonAnimator.ResetTrigger(DEFEAT);
        skeletonAnimator.ResetTrigger(CRASH);
    }

    public void SetRoughSurface(bool rough) => roughSurface = rough;

    public void SetSurfaceOffset(float offset) => surfaceOffset = offset;

    public void SetSurfaceEffect(float effect) => surfaceEffect = effect;

    protected override void Created()
    {
        foreach (var wheel in wheels)
            wheel.Follow(wheel.physicsTransform);
    }

    protected override void LateFrameStep()
    {
        // While time stands still the shake is left out, or a paused kart would go on trembling.
        var isShaking = roughSurface && Time.Delta > 0f;
        var currentSurfaceOffset = isShaking ? Rng.Looks.Range(-surfaceOffset, surfaceOffset) * surfaceEffect : 0f;
        // The body moves against the wheels by half their shake: with an offset of 0.04, a full
        // effect and the highest draw, the wheels get +0.04 and the body -0.02.
        Transform.Position = carTransform.Position + Vector2.Up * (playerOffset - BODY_SHAKE_SHARE * currentSurfaceOffset);
        Transform.Rotation = carTransform.Rotation;

        foreach (var wheel in wheels)
            wheel.Pose(currentSurfaceOffset + currentSuspensionOffset);
    }

    /// <summary>Ties one wheel's bone to its tyre.</summary>
    [ClonedWithOwner]
    public sealed class Wheels
    {
        public required Transform physicsTransform;

        /// <summary>A marker near the wheel, which the shadow is laid from.</summary>
        public required Transform boneTransform;

        [NotCloned]
        private Bone? wheelBone;

        private Vector2 originalWheelPosition;
        private Vector2 originalBonePosition;

        internal void Attach(Bone bone, float markerShare)
        {
            wheelBone = bone;
            // The rest pose is read, not the current one, so attaching again after Pose has moved
            // the bone does not add up offsets.
            originalBonePosition = bone.Rest.Position;
            boneTransform.LocalPosition = originalBonePosition * markerShare;
        }

        internal void Follow(Transform tyre) => (physicsTransform, originalWheelPosition) = (tyre, tyre.LocalPosition);

        internal void Pose(float lift)
        {
            var travel = physicsTransform.LocalPosition.Y - originalWheelPosition.Y;
            // The travel is clamped before it is enlarged: 0.2 becomes 0.3, while 0.8 is cut to
            // 0.5 and becomes 0.75. Shake and suspension are added afterwards and may go beyond
            // that.
            var wheelYOffset = Maths.Clamp(travel, -MAX_WHEEL_Y_MOVEMENT, MAX_WHEEL_Y_MOVEMENT) * WHEEL_MOVEMENT_MULTIPLIER;
            wheelBone?.LocalPosition = originalBonePosition + Vector2.Up * (wheelYOffset + lift);
            wheelBone?.LocalRotation = physicsTransform.LocalRotation;
        }
    }
}
