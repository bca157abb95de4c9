namespace ScrumbleDorrin.Scenes;

/// <summary>The closing cartoon: Dorrin's goo sails over the road and splats before Ossley, whose kart skids off through it.</summary>
internal static class GrossGooEnd
{
    public static GrossGoo_EndScreen Build()
    {
        var (victim, victimObject) = Kart("Ossley's kart", PlayerData.PlayerCharacter.Ossley, 2);
        var (thrower, throwerObject) = Kart("Dorrin's kart", PlayerData.PlayerCharacter.Dorrin, 0);
        throwerObject.Pinned(Anchor.BottomLeft, 330f, 330f);

        var goo = Picture("field/goo_held", 160f, 160f).Named("Flying goo");
        var splat = Picture("field/goo_impact").Named("Splat").Pinned(Anchor.Bottom, 160f, 310f).Scaled(1.6f);
        var puddle = Picture("field/goo_landed").Named("Puddle").Pinned(Anchor.Bottom, 160f, 305f).Scaled(1.8f);

        var kartStart = Group("Kart start").Pinned(Anchor.Bottom, -120f, 330f);
        var kartEnd = Group("Kart end").Pinned(Anchor.BottomRight, 260f, 360f).Turned(6f);
        var gooStart = Group("Goo start").Pinned(Anchor.BottomLeft, 300f, 620f);
        var gooPeak = Group("Goo peak").Pinned(Anchor.Top, -120f, -300f);
        var gooLanding = Group("Goo landing").Pinned(Anchor.Bottom, 160f, 330f);

        var screen = new GrossGoo_EndScreen
        {
            kartOneGraphic = victim,
            kartTwoGraphic = thrower,
            grossGooGraphic = goo,
            kartAnimationTransforms = [kartStart.Transform, kartEnd.Transform],
            grossGooAnimationTransforms = [gooStart.Transform, gooPeak.Transform, gooLanding.Transform],
            grossGooThrowCurve = Curve.Smooth((0f, 0f), (0.6f, 0.9f), (1f, 1f)),
            grossGooEffect = [splat.SceneObject, puddle.SceneObject],
        };
        return ResultScreens.End(screen,
            Wash(Palette.Sky),
            Picture("field/hills").Named("Hills").Pinned(Anchor.Bottom, 0f, 300f).Scaled(1.2f),
            new Image { Colour = Palette.SoftInk }.Named("Road").Sized(1920f, 300f).Pinned(Anchor.Bottom, 0f, 150f),
            new Image { Colour = Palette.Paper }.Named("Kerb").Sized(1920f, 24f).Pinned(Anchor.Bottom, 0f, 300f),
            Banner("prank_gross_goo", Hue.Mint, 900f).Pinned(Anchor.Top, 0f, -160f),
            kartStart, kartEnd, gooStart, gooPeak, gooLanding, puddle, splat, throwerObject, victimObject, goo);
    }

    private static (PrankMinigame_KartGraphic Graphic, RectTransform Object) Kart(
        string name, PlayerData.PlayerCharacter character, int parts)
    {
        var graphic = new SkeletonGraphic(KartRig.Skeleton());
        var kart = new PrankMinigame_KartGraphic
        {
            skeletonGraphic = graphic,
            character = character,
            bodyData = KartParts.Bodies[parts % KartParts.Bodies.Length],
            engineData = KartParts.Engines[parts % KartParts.Engines.Length],
            wheelData = KartParts.Wheels[parts % KartParts.Wheels.Length],
            backWheelBoneString = KartRig.BACK_WHEEL,
            frontWheelBoneString = KartRig.FRONT_WHEEL,
        };
        var kartObject = Group(name, graphic).With(kart).Sized(10f, 10f);
        kart.rectTransform = kartObject;
        return (kart, kartObject);
    }
}
