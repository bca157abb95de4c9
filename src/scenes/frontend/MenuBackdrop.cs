using Character = ScrumbleDorrin.PlayerData.PlayerCharacter;

namespace ScrumbleDorrin.Scenes;

/// <summary>The town behind the menus, its clouds, and the cast driving past on its street.</summary>
internal static class MenuBackdrop
{
    // The size of the karts in the menu's art, a little smaller than in a race, where the view is closer. At it a wheel
    // is as big as the one that the street's karts roll by, so that they turn as far as they drive.
    private const float KART_SCALE = 0.8f;
    private const float FAR_KART_SCALE = 0.8f;

    // Each driver in a kart of their own, so that the street shows the whole line-up over a minute or so.
    private static readonly (Character Driver, string Body, string Engine, string Wheels)[] lineUp =
    [
        (Character.Talwick, "boat", "pedal", "offroad"),
        (Character.Bellamine, "hotrod", "jet", "sleek"),
        (Character.Dorrin, "blue", "electric", "offroad"),
        (Character.Ossley, "bat", "jet", "spiked"),
        (Character.Imbry, "pink", "pedal", "sleek"),
        (Character.Quenton, "modern", "electric", "spiked"),
    ];

    public static SceneObject Build(out Skeleton? introSkeleton)
    {
        var town = new Skeleton("menu/intro");
        introSkeleton = town;
        var (near, nearKart) = Kart(-2.55f, KART_SCALE);
        var (far, farKart) = Kart(-1.05f, FAR_KART_SCALE, facingLeft: true);
        var traffic = new TitleTraffic
        {
            lanes =
            [
                new TitleTraffic.Lane { kart = near.Transform, skeleton = nearKart, speed = 3.6f, pause = 1.5f },
                new TitleTraffic.Lane { kart = far.Transform, skeleton = farKart, speed = -2.6f, pause = 3.5f },
            ],
            outfits = [.. lineUp.Select(Outfit)],
        };
        near.Transform.LocalPosition = new Vector2(-5f, near.Transform.LocalPosition.Y);
        far.Transform.LocalPosition = new Vector2(9f, far.Transform.LocalPosition.Y);

        // The karts ride on the view bone, so that they pan down from the sky with the town.
        var street = new SceneObject("Street", new BoneFollower(town, "view") { FollowsRotation = false }, traffic, near, far);
        return new SceneObject("Backdrop", town, new SkeletonRenderer(town) { SortingOrder = -10 }, street);
    }

    private static (SceneObject Holder, Skeleton Kart) Kart(float y, float scale, bool facingLeft = false)
    {
        var kart = KartRig.Skeleton();
        var holder = new SceneObject("Kart", kart, new SkeletonRenderer(kart) { SortingOrder = facingLeft ? -5 : 0 })
            .At(0f, y)
            .Scaled(facingLeft ? -scale : scale, scale);
        return (holder, kart);
    }

    private static string[] Outfit((Character Driver, string Body, string Engine, string Wheels) kart) =>
    [
        KartSkins.Body(kart.Body, KartSkins.SMALL),
        KartSkins.Engine(kart.Body, kart.Engine, KartSkins.SMALL),
        KartSkins.Wheels(kart.Body, kart.Wheels, KartSkins.SMALL),
        KartSkins.Driver(kart.Driver),
        KartSkins.SeatBelt(kart.Driver),
    ];
}
