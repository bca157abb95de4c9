using static ScrumbleDorrin.Scenes.EndCartoon;

namespace ScrumbleDorrin.Scenes;

/// <summary>The closing cartoon: a kart drives onto the bed and is bounced up onto the chest of drawers.</summary>
internal static class BedspringEnd
{
    public static BedspringBounce_EndScreen Build()
    {
        var (kart, kartObject) = Kart(PlayerData.PlayerCharacter.Dorrin);
        var start = Key("Start", Anchor.BottomLeft, 380f, 420f);
        var dip = Key("Dip", Anchor.BottomLeft, 820f, 395f, -6f);
        var top = Key("Drawers top", Anchor.BottomRight, -330f, 700f, 8f);
        var screen = new BedspringBounce_EndScreen
        {
            kartGraphic = kart,
            kartAnimationTransforms = [start.Transform, dip.Transform, top.Transform],
        };
        var drawers = Picture("bedroom/drawers").Named("Drawers").Pinned(Anchor.BottomRight, -300f, 490f);
        var nibbs = CastRig.Skeleton(CastRig.NIBBS).Play("cheer", loop: true);
        var cheering = Group("Nibbs", new SkeletonGraphic(nibbs)).Sized(10f, 10f).Scaled(1.2f)
            .Pinned(Anchor.BottomLeft, 190f, 120f);

        // The same bedroom as the game's, so that the cartoon plays where the prank did, with Nibbs there to cheer.
        return ResultScreens.End(screen,
            Wash(Colour.Hex("#ffe6a6")),
            Picture("bedroom/wall").Pinned(Anchor.Centre, 0f, 120f),
            Picture("bedroom/floor").Pinned(Anchor.Centre, 0f, -240f),
            drawers,
            Picture("bedroom/bed").Pinned(Anchor.BottomLeft, 760f, 380f).Scaled(0.85f),
            Picture("bedroom/spring").Pinned(Anchor.BottomLeft, 1180f, 470f).Scaled(0.5f).Turned(-10f),
            Banner("prank_bedspring_bounce", Hue.Sky, 800f).Pinned(Anchor.TopLeft, 560f, -150f).Turned(-3f),
            cheering, start, dip, top, kartObject);
    }
}
