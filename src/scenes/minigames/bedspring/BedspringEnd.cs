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
        var drawers = Panel(420f, 380f, Palette.Coral,
            Panel(340f, 140f, Colour.Hex("#ff8a78")).Pinned(Anchor.Top, 0f, -40f),
            Panel(340f, 140f, Colour.Hex("#ff8a78")).Pinned(Anchor.Bottom, 0f, 40f))
            .Named("Drawers").Pinned(Anchor.BottomRight, -300f, 490f);
        return ResultScreens.End(screen,
            Wash(Colour.Hex("#ffe6a6")),
            new Image { Colour = Colour.Hex("#d99a66") }.Named("Floor").Sized(1920f, 300f).Pinned(Anchor.Bottom, 0f, 150f),
            new Image { Colour = Palette.Paper }.Named("Skirting").Sized(1920f, 24f).Pinned(Anchor.Bottom, 0f, 300f),
            drawers,
            Picture("bedroom/bed").Pinned(Anchor.BottomLeft, 760f, 380f).Scaled(0.85f),
            Picture("bedroom/spring").Pinned(Anchor.BottomLeft, 1180f, 470f).Scaled(0.5f).Turned(-10f),
            Banner("prank_bedspring_bounce", Hue.Sky, 800f).Pinned(Anchor.TopLeft, 560f, -150f).Turned(-3f),
            start, dip, top, kartObject);
    }
}
