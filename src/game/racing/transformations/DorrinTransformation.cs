/*
 * Puts a dinosaur in the place of the kart's sprite while the transformation lasts, and reports
 * its hits to the holder. Begin hides the kart, brings up the shadow and starts the opening clip;
 * an event from the skeleton later switches the trigger on, and OnCollision handles what comes
 * into reach. End shows the kart again and switches the trigger off. Two lists, emptied by Begin,
 * make each obstacle or kart count once per transformation.
 */
namespace ScrumbleDorrin;

/// <summary>The dinosaur that the kart turns into: it hides the kart, roars, and flattens what it runs into once it has grown.</summary>
public sealed class DorrinTransformation : Transformation
{
    private const string IN_AIR = "in_air";
    private const string TRIGGER_ON = "trigger_on";
    private const float ROAR_DELAY = 0.3f;

    public required PuppetLook dinosaur;

    /// <summary>Switched on by the dinosaur's growing clip, so that nothing is flattened by a puff of smoke.</summary>
    public required SceneObject trigger;

    public required CarShadow shadow;
    public required Transform frontTransform;
    public required Transform backTransform;

    private readonly List<CarController> playersHit = [];
    private readonly List<Obstacle> obstaclesHit = [];

    public Animator animator => dinosaur.animator;

    public SkeletonRenderer dinosaurSkeleton => dinosaur.renderer;

    public bool triggerOn => trigger.IsActive;

    protected override void Created()
    {
        dinosaur.SceneObject.SetActive(false);
        trigger.SetActive(false);
        shadow.SceneObject.SetActive(false);
        dinosaurSkeleton.Skeleton.EventReached += OnSkeletonEvent;
    }

    public override void SetSortingLayer(int sortingLayer)
    {
        dinosaur.SetSortingLayer(sortingLayer);
        shadow.SetSortingLayer(sortingLayer);
    }

    public override void SetVisibility(bool visible) => dinosaur.SetVisibility(visible);

    public override void Begin()
    {
        base.Begin();
        kart.SetSpriteVisibility(false);
        shadow.SceneObject.SetActive(true);
        shadow.SetUpShadow(controller, kart, spriteOffset);
        shadow.OverrideTransforms(backTransform, frontTransform);
        PlayAttached("dinosaur_transformation_end");
        PlayAttached("dinosaur_transformation_roar", ROAR_DELAY);
        // Reset together with the animator's flag, because UpdateAnimation writes that flag only
        // on a change: if this stayed true while the flag was false, a kart already in the air
        // would not get its airborne pose.
        previouslyInAir = false;
        animator.SetBool(IN_AIR, false);
        dinosaur.Show(BEGIN);
        playersHit.Clear();
        obstaclesHit.Clear();
    }

    public override void UpdateAnimation(float movement, bool inAir)
    {
        if (inAir == previouslyInAir)
            return;

        animator.SetBool(IN_AIR, inAir);
        previouslyInAir = inAir;
    }

    public override void End()
    {
        kart.SetSpriteVisibility(true);
        shadow.SceneObject.SetActive(false);
        dinosaur.Hide();
        trigger.SetActive(false);
        PlayAttached("dinosaur_transformation_end");
    }

    /// <summary>Something has come into the dinosaur's reach.</summary>
    public void OnCollision(Collider other)
    {
        if (OwnObstacle(other) is { } obstacle && !obstaclesHit.Contains(obstacle))
        {
            obstacle.DestroyFromTransformation();
            baseTransformation.ObstacleHit();
            obstaclesHit.Add(obstacle);
        }

        // An obstacle does not end the method, so the same collider is still tried as a kart;
        // OtherKart gives null for this racer's own.
        if (OtherKart(other) is not { } car || playersHit.Contains(car))
            return;

        playersHit.Add(car);
        baseTransformation.PlayerHit();
    }

    private void OnSkeletonEvent(string name)
    {
        // The event comes with the clip, so the controller is asked whether the transformation is
        // still in use. A mirror's trigger stays off, or hits would count twice.
        if (name == TRIGGER_ON && !mirror && controller.UsingTransformation())
            trigger.SetActive(true);
    }
}
