namespace ScrumbleDorrin.Scenes;

/// <summary>The closing cartoon: Quenton's kart lobs a blob of slime onto Dorrin's, which drives off dripping.</summary>
internal static class SlimeSquirtEnd
{
    public static SlimeSquirt_EndScreen Build()
    {
        var (dorrin, dorrinKart) = Kart("Dorrin's kart", PlayerData.PlayerCharacter.Dorrin, 0);
        var (quenton, quentonKart) = Kart("Quenton's kart", PlayerData.PlayerCharacter.Quenton, 2);
        quentonKart.Pinned(Anchor.BottomLeft, 380f, 250f);

        var splat = Picture("park/puddle", 170f, 70f).Named("Splat on the bonnet").Pinned(Anchor.Centre, 10f, 110f);
        var drips = new ParticleEmitter(new ParticleStyle
        {
            Sprites = [Assets.Sprite("park/blob")],
            Colours = [Colour.White, Colour.Hex("#d8ffb8")],
            Duration = 1f,
            Loops = true,
            Rate = 14f,
            Direction = 270f,
            Spread = 30f,
            Speed = new Between(40f, 120f),
            Lifetime = new Between(0.6f, 1.0f),
            Size = new Between(18f, 34f),
            Gravity = new Vector2(0f, -600f),
        }).Named("Drips").With(new ParticleGraphic()).Pinned(Anchor.Centre, 0f, 60f);
        dorrinKart.With(splat, drips);

        var squirt = Picture("park/blob", 220f, 220f).Named("Squirt");
        var start = Group("Start").Pinned(Anchor.BottomRight, -560f, 250f);
        var away = Group("Away").Pinned(Anchor.BottomRight, 260f, 280f).Turned(6f);
        var muzzle = Group("Muzzle").Pinned(Anchor.BottomLeft, 560f, 470f);
        var top = Group("Top of the lob").Pinned(Anchor.Bottom, 0f, 780f);
        var landing = Group("On the bonnet").Pinned(Anchor.BottomRight, -560f, 380f);
        var screen = new SlimeSquirt_EndScreen
        {
            kartOneGraphic = dorrin,
            kartTwoGraphic = quenton,
            slimeSquirtGraphic = squirt,
            kartAnimationTransforms = [start.Transform, away.Transform],
            slimeSquirtAnimationTransforms = [muzzle.Transform, top.Transform, landing.Transform],
            grossGooThrowCurve = Curve.Smooth((0f, 0f), (0.6f, 0.85f), (1f, 1f)),
            dripEffect = [splat.SceneObject, drips.SceneObject],
        };
        return ResultScreens.End(screen,
            Picture("park/park").Stretched(),
            Picture("park/maple").Pinned(Anchor.BottomLeft, 110f, 560f).Scaled(0.8f),
            Picture("park/ice_cream_cart").Pinned(Anchor.Centre, 590f, 30f).Scaled(0.85f),
            Picture("park/hedge").Pinned(Anchor.Centre, 190f, 90f).Scaled(0.8f),
            Picture("park/bush").Pinned(Anchor.Centre, -205f, -125f).Scaled(1.2f),
            Banner("prank_slime_squirt", Hue.Mint, 900f).Pinned(Anchor.Top, 0f, -160f),
            start, away, muzzle, top, landing, quentonKart, dorrinKart, squirt);
    }

    private static (PrankMinigame_KartGraphic Graphic, RectTransform Object) Kart(
        string name, PlayerData.PlayerCharacter character, int body)
    {
        var graphic = new SkeletonGraphic(KartRig.Skeleton());
        var kart = new PrankMinigame_KartGraphic
        {
            skeletonGraphic = graphic,
            character = character,
            bodyData = KartParts.Bodies[body],
            engineData = KartParts.Engines[body],
            wheelData = KartParts.Wheels[body],
            backWheelBoneString = KartRig.BACK_WHEEL,
            frontWheelBoneString = KartRig.FRONT_WHEEL,
        };
        var kartObject = Group(name, graphic).With(kart).Sized(10f, 10f);
        kart.rectTransform = kartObject;
        return (kart, kartObject);
    }
}
