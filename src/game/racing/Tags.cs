namespace ScrumbleDorrin;

/// <summary>The tags by which the things of a race know each other.</summary>
public static class Tags
{
    /// <summary>A kart's chassis: one collider a kart, where its tyres would count it three times.</summary>
    public const string CAR_BODY = "CarBody";

    public const string PRANK = "Prank";

    /// <summary>A spline that a road is built on.</summary>
    public const string GROUND = "Ground";

    /// <summary>Scenery that is drawn like ground and may be driven on, but is no spline of the track.</summary>
    public const string FAKE_GROUND = "FakeGround";

    /// <summary>A wall in front of the road that fades for each racer who comes near.</summary>
    public const string SECRET_COVER = "SecretCover";

    /// <summary>The part of a racer that a collider belongs to, if the collider is a chassis.</summary>
    public static T? ChassisOf<T>(this Collider collider)
        where T : class => collider.SceneObject.Tag == CAR_BODY ? collider.GetInParents<T>() : null;

    /// <summary>The prank that a collider belongs to, if the collider is a prank's.</summary>
    public static PrankObject? PrankOf(this Collider collider) =>
        collider.SceneObject.Tag == PRANK ? collider.GetInParents<PrankObject>() : null;
}
