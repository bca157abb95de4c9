/*
 * Each late frame casts a ray down from a back and a front point, lays the sprite between the two
 * hits, and sets its opacity from how far apart and how far down they are. The shadow stays
 * transparent until SetUpShadow has given it two points and a controller, whose groundLayer the
 * rays use; OverrideTransforms can swap the points later. If either ray misses, the opacity is 0
 * and the sprite stays where it last lay.
 */
namespace ScrumbleDorrin;

/// <summary>Lays a shadow on the ground between two points of a kart, fading with their height.</summary>
public sealed class CarShadow : Component
{
    private const float MAX_DRAW_DISTANCE = 4f;
    private const float MAX_X_SCALE = 2f;
    private const float RAY_LENGTH = 8f;

    /// <summary>The span at which the sprite has its own size.</summary>
    public float sizeOfSprite = 1f;

    public float xOffset;

    private CarController? car;
    private Transform? backTransform;
    private Transform? frontTransform;
    private float playerOffset;

    public bool shadowVisible { get; private set; } = true;

    private SpriteRenderer spriteRenderer => Require<SpriteRenderer>();

    /// <summary>After the picture that it lies under has been placed.</summary>
    protected override int StepOrder => 10;

    public void SetUpShadow(CarController controller, KartHandler kart, float offset)
    {
        (car, playerOffset) = (controller, offset);
        OverrideTransforms(kart.carSprite.wheels[0].boneTransform, kart.carSprite.wheels[1].boneTransform);
    }

    public void OverrideTransforms(Transform back, Transform front) => (backTransform, frontTransform) = (back, front);

    public void SetSortingLayer(int sortingLayer) => spriteRenderer.SortingLayer = sortingLayer;

    protected override void LateFrameStep()
    {
        var alpha = Drop(backTransform) is { } back && Drop(frontTransform) is { } front ? Lay(back, front) : 0f;
        shadowVisible = alpha > 0f;
        spriteRenderer.Colour = Colour.White.WithAlpha(Maths.Clamp01(alpha));
    }

    private RayHit? Drop(Transform? from) =>
        car is not null && from is not null
        && Physics.CastRay(from.Position, -Vector2.Up, RAY_LENGTH, car.groundLayer, out var hit, maxDepth: 0f)
            ? hit
            : null;

    /// <summary>Gives the shadow's opacity.</summary>
    private float Lay(RayHit back, RayHit front)
    {
        var span = back.Point - front.Point;
        var stretch = span.Length() / sizeOfSprite;
        var height = (back.Distance + front.Distance) / 2f;

        Transform.Position = (back.Point + front.Point) / 2f + Vector2.Up * playerOffset + car!.GetTransform().Right * xOffset;
        Transform.Rotation = span.Angle();
        Transform.LocalScale = new Vector2(stretch, 1f);
        // The lower of two fades wins. Stretch costs nothing up to 2 and hides the shadow at 4: a
        // stretch of 3 gives 2 - 3 / 2 = 0.5. Height is the mean of both drops, so drops of 1 and
        // 5 give 1 - 3 / 4 = 0.25, and a mean of 4 hides the shadow although the rays reach 8.
        return MathF.Min(MAX_X_SCALE - stretch / MAX_X_SCALE, 1f - height / MAX_DRAW_DISTANCE);
    }
}
