using static ScrumbleDorrin.Scenes.EndCartoon;
using Character = ScrumbleDorrin.PlayerData.PlayerCharacter;

namespace ScrumbleDorrin.Scenes;

/// <summary>The closing cartoon: Nibbs tosses a skin in front of Dorrin's kart, which flips over it while Ossley follows on.</summary>
internal static class BananaSkinEnd
{
    public static BananaSkin_EndScreen Build()
    {
        var (kartOne, kartOneObject) = Kart(Character.Dorrin, 3, 0, 0);
        var (kartTwo, kartTwoObject) = Kart(Character.Ossley, 1);
        kartOne.skeletonGraphic!.Skeleton.Play("idle", loop: true);
        kartTwo.skeletonGraphic!.Skeleton.Play("idle", loop: true);
        kartTwoObject.Pinned(Anchor.BottomLeft, 200f, 360f).Scaled(0.5f);
        kartOneObject.Scaled(0.7f);

        var nibbs = CastRig.Skeleton("nibbs").Play("cheer", loop: true);
        var thrower = Group("Nibbs", new SkeletonGraphic(nibbs)).Sized(10f, 10f).Scaled(-1.1f, 1.1f)
            .Pinned(Anchor.BottomRight, -250f, 400f);
        var banana = Picture("street/banana", 150f, 92f).Named("Banana");
        var cloud = Picture("street/puff", 300f, 260f).Named("Crash cloud").Pinned(Anchor.BottomLeft, 900f, 420f);

        var keys = new[]
        {
            Key("Kart start", Anchor.BottomLeft, 640f, 330f), Key("Kart flying", Anchor.BottomLeft, 1030f, 640f, 170f),
            Key("Kart landing", Anchor.BottomLeft, 1330f, 360f, 330f), Key("Kart settled", Anchor.BottomLeft, 1440f, 330f, 360f),
        };
        var bananaKeys = new[]
        {
            Key("Banana start", Anchor.BottomLeft, 1560f, 560f), Key("Banana high", Anchor.BottomLeft, 1200f, 540f),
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
        return ResultScreens.End(screen,
        [
            Wash(Palette.Sky),
            Picture("street/house_gable").Scaled(1.1f).Pinned(Anchor.BottomLeft, 250f, 520f),
            Picture("street/shop_bakery").Scaled(1.1f).Pinned(Anchor.BottomLeft, 1000f, 520f),
            Picture("street/tree_apple").Pinned(Anchor.BottomLeft, 1650f, 510f),
            new Image { Colour = Palette.Paper }.Named("Pavement").Sized(1920f, 60f).Pinned(Anchor.Bottom, 0f, 460f),
            new Image { Colour = Colour.Hex("#77748f") }.Named("Road").Sized(1920f, 330f).Pinned(Anchor.Bottom, 0f, 265f),
            new Image { Colour = Palette.Paper }.Named("Kerb").Sized(1920f, 24f).Pinned(Anchor.Bottom, 0f, 100f),
            Title("prank_banana_skid", Hue.Sun),
            Picture("street/lamp_post").Pinned(Anchor.BottomLeft, 420f, 470f),
            cloud, thrower, Picture("street/bush").Scaled(1.2f).Pinned(Anchor.BottomRight, -200f, 440f), kartTwoObject, .. keys, .. bananaKeys, banana, kartOneObject,
        ]);
    }
}
