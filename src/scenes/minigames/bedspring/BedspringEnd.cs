namespace ScrumbleDorrin.Scenes;

/// <summary>The closing cartoon: a kart drives onto the bed and is bounced up onto the wardrobe.</summary>
internal static class BedspringEnd
{
    public static BedspringBounce_EndScreen Build()
    {
        var skeleton = KartRig.Skeleton();
        var graphic = new SkeletonGraphic(skeleton);
        var kart = new PrankMinigame_KartGraphic
        {
            skeletonGraphic = graphic,
            character = PlayerData.PlayerCharacter.Dorrin,
            bodyData = KartParts.Bodies[0],
            engineData = KartParts.Engines[0],
            wheelData = KartParts.Wheels[0],
            backWheelBoneString = KartRig.BACK_WHEEL,
            frontWheelBoneString = KartRig.FRONT_WHEEL,
        };
        var kartObject = Group("Kart", graphic).With(kart).Sized(10f, 10f);
        kart.rectTransform = kartObject;

        var start = Group("Start").Pinned(Anchor.BottomLeft, 380f, 420f);
        var dip = Group("Dip").Pinned(Anchor.BottomLeft, 820f, 395f).Turned(-6f);
        var top = Group("Wardrobe top").Pinned(Anchor.BottomRight, -330f, 880f).Turned(8f);
        var screen = new BedspringBounce_EndScreen
        {
            kartGraphic = kart,
            kartAnimationTransforms = [start.Transform, dip.Transform, top.Transform],
        };
        var wardrobe = Panel(420f, 560f, Palette.Coral,
            Panel(160f, 440f, Colour.Hex("#ff8a78")).Pinned(Anchor.Left, 40f, 0f),
            Panel(160f, 440f, Colour.Hex("#ff8a78")).Pinned(Anchor.Right, -40f, 0f))
            .Named("Wardrobe").Pinned(Anchor.BottomRight, -300f, 580f);
        return ResultScreens.End(screen,
            Wash(Colour.Hex("#ffe6a6")),
            new Image { Colour = Colour.Hex("#d99a66") }.Named("Floor").Sized(1920f, 300f).Pinned(Anchor.Bottom, 0f, 150f),
            new Image { Colour = Palette.Paper }.Named("Skirting").Sized(1920f, 24f).Pinned(Anchor.Bottom, 0f, 300f),
            wardrobe,
            Picture("bedroom/bed").Pinned(Anchor.BottomLeft, 760f, 380f).Scaled(0.85f),
            Picture("bedroom/spring").Pinned(Anchor.BottomLeft, 1180f, 470f).Scaled(0.5f).Turned(-10f),
            Banner("prank_bedspring_bounce", Hue.Sky, 800f).Pinned(Anchor.TopLeft, 560f, -150f).Turned(-3f),
            start, dip, top, kartObject);
    }
}
