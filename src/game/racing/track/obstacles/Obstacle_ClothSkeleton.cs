namespace ScrumbleDorrin;

/// <summary>Washing on a line over the road; it is no obstacle, but swings hard when a kart goes under it.</summary>
public sealed class Obstacle_ClothSkeleton : Component
{
    public const string HIT = "hit";
    private const string PLAIN_SKIN = "default";

    public Skeleton? clothSkeleton;
    public required Animator clothAnimation;

    public void OnPlayerEnter(CarController carController) => clothAnimation.SetTrigger(HIT);

    // Each line hangs something of its own; the plain skin stays only when the rig has nothing else.
    protected override void Started()
    {
        if (clothSkeleton is null)
        {
            Log.Error("Skeleton is null");
            return;
        }

        var skins = clothSkeleton.Rig.SkinNames.Where(name => name != PLAIN_SKIN).ToArray();
        if (skins.Length > 0)
            clothSkeleton.Wear(Rng.Shared.Pick(skins));
    }
}
