/*
 * Builds the whole closing screen in one call: the two karts, the thrower, the skin and the crash
 * cloud, then empty key objects that mark points along two paths. The moving things and the keys'
 * transforms are handed to BananaSkin_EndScreen, and the same objects go to ResultScreens.End as
 * parts of the screen. An object therefore has to be in both places: the first lets the screen
 * drive it, the second puts it in the picture.
 */
using static ScrumbleDorrin.Scenes.EndCartoon;
using Character = ScrumbleDorrin.PlayerData.PlayerCharacter;

namespace ScrumbleDorrin.Scenes;

/// <summary>The closing cartoon: Nibbs tosses a skin in front of Dorrin's kart, which flips over it while Ossley follows on.</summary>
internal static class BananaSkinEnd
{
    // The back of the town street's pavement, where the houses stand and Nibbs waits.
    private const float PAVEMENT = 380f;
    /// <summary>
    /// The same picture's width as STRIP in BananaSkinStreet, at 100 to the unit. Six pieces make
    /// 2304, enough to cross the 1920 canvas.
    /// </summary>
    private const float FENCE_PIECE = 384f;

    public static BananaSkin_EndScreen Build()
    {
        // The numbers repeat these drivers' rows in BananaSkinRoad.lineUp, so a new look there has
        // to be copied here.
        var (kartOne, kartOneObject) = Kart(Character.Dorrin, 3, 0, 0);
        var (kartTwo, kartTwoObject) = Kart(Character.Ossley, 1);
        kartOne.skeletonGraphic!.Skeleton.Play("idle", loop: true);
        kartTwo.skeletonGraphic!.Skeleton.Play("idle", loop: true);
        kartTwoObject.Pinned(Anchor.BottomLeft, 200f, 360f).Scaled(0.5f);
        kartOneObject.Scaled(0.7f);

        var nibbs = CastRig.Skeleton("nibbs").Play("cheer", loop: true);
        // The negative width mirrors him. He stands at 1920 - 250 = 1670 across and 365 up, so the
        // skin's first key, at 1560 and 525, is 110 to his left and 160 above.
        var thrower = Group("Nibbs", new SkeletonGraphic(nibbs)).Sized(10f, 10f).Scaled(-1.1f, 1.1f)
            .Pinned(Anchor.BottomRight, -250f, PAVEMENT - 15f);
        var banana = Picture("street/banana", 150f, 92f).Named("Banana");
        var cloud = Picture("street/puff", 300f, 260f).Named("Crash cloud").Pinned(Anchor.BottomLeft, 900f, 420f);

        // The array's order is the order of the path. The kart starts and settles at the same
        // height, 330, and the last argument climbs through 170 and 330 to 360, a whole turn,
        // instead of dropping back to 0.
        var keys = new[]
        {
            Key("Kart start", Anchor.BottomLeft, 640f, 330f), Key("Kart flying", Anchor.BottomLeft, 1030f, 640f, 170f),
            Key("Kart landing", Anchor.BottomLeft, 1330f, 360f, 330f), Key("Kart settled", Anchor.BottomLeft, 1440f, 330f, 360f),
        };
        // The skin travels left and ends at 870, between the kart's start at 640 and its flight at
        // 1030, close to the cloud at 900.
        var bananaKeys = new[]
        {
            Key("Banana start", Anchor.BottomLeft, 1560f, 525f), Key("Banana high", Anchor.BottomLeft, 1200f, 540f),
            Key("Banana down", Anchor.BottomLeft, 870f, 290f),
        };
        var screen = new BananaSkin_EndScreen
        {
            kartOneGraphic = kartOne,
            kartTwoGraphic = kartTwo,
            bananaGraphic = banana,
            kartAnimationTransforms = [.. keys.Select(key => key.Transform)],
            bananaAnimationTransforms = [.. bananaKeys.Select(key => key.Transform)],
            bananaThrowCurve = Curve.Smooth((0f, 0f), (0.5f, -0.9f), (1f, 1f)),
            crashCloudImage = cloud,
        };
        // Listed from back to front: the bush follows the thrower to cover him, and Dorrin's kart
        // is last, over the skin.
        return ResultScreens.End(screen,
        [
            Picture("street/sky").Named("Sky").Stretched(),
            Picture("street/hills_far", 1920f, 360f).Pinned(Anchor.Bottom, 0f, PAVEMENT + 150f),
            Picture("street/city_far", 1920f, 470f).Pinned(Anchor.Bottom, 0f, PAVEMENT + 200f),
            Picture("street/city_near", 1920f, 300f).Pinned(Anchor.Bottom, 0f, PAVEMENT + 120f),
            Picture("street/house_gable").Scaled(1.1f).Pinned(Anchor.BottomLeft, 250f, PAVEMENT + 30f),
            Picture("street/shop_bakery").Scaled(1.1f).Pinned(Anchor.BottomLeft, 1000f, PAVEMENT + 30f),
            Picture("street/tree_apple").Pinned(Anchor.BottomLeft, 1650f, PAVEMENT + 20f),
            Fence("street/picket_fence", 6, FENCE_PIECE, 122f, PAVEMENT - 10f),
            TownStreet.Build(),
            Title("prank_banana_skid", Hue.Sun),
            Picture("street/lamp_post").Pinned(Anchor.BottomLeft, 420f, PAVEMENT - 20f),
            cloud, thrower, Picture("street/bush").Scaled(1.2f).Pinned(Anchor.BottomRight, -200f, PAVEMENT + 25f), kartTwoObject, .. keys, .. bananaKeys, banana, kartOneObject,
        ]);
    }
}
