namespace ScrumbleDorrin.Scenes;

/// <summary>The closing cartoon: from his kart Dorrin lobs a snot bag at Ossley's, which hops, skids and rolls off.</summary>
internal static class SnotbagEnd
{
    public static SnotbagSlinger_EndScreen Build()
    {
        var dorrin = Kart("Dorrin's kart", PlayerData.PlayerCharacter.Dorrin, 0);
        var ossley = Kart("Ossley's kart", PlayerData.PlayerCharacter.Ossley, 1);
        var bag = Picture("field/bag").Named("Bag");
        var cloud = Picture("field/cloud").Named("Crash cloud");
        var splash = new ParticleEmitter(new ParticleStyle
        {
            Sprites = [Assets.Sprite("field/goo")],
            Colours = [Colour.Hex("#8ee65a"), Colour.Hex("#c8f7a6")],
            Duration = 0.1f,
            Burst = 22,
            Spread = 360f,
            Speed = new Between(200f, 600f),
            Lifetime = new Between(0.4f, 0.8f),
            Size = new Between(20f, 46f),
            Gravity = new Vector2(0f, -1200f),
        }).Named("Splash").With(new ParticleGraphic()).Pinned(Anchor.Centre, -40f, -120f);

        Transform Waypoint(string name, float x, float y, float degrees = 0f) =>
            Group(name).Pinned(Anchor.Centre, x, y).Turned(degrees).Transform;

        var screen = new SnotbagSlinger_EndScreen
        {
            kartOneGraphic = dorrin.Graphic,
            kartTwoGraphic = ossley.Graphic,
            snotbagGraphic = bag,
            kartAnimationTransforms =
            [
                Waypoint("Hit", -40f, -250f), Waypoint("Hop", 300f, -90f, 16f), Waypoint("Land", 620f, -250f, -6f),
                Waypoint("Gone", 1260f, -250f),
            ],
            bananaAnimationTransforms = [Waypoint("Sling", -560f, -40f), Waypoint("Splat", -40f, -140f)],
            snotbagThrowCurve = Curve.Smooth((0f, 0f), (0.5f, 1.6f), (1f, 1f)),
            snotExplosionParticle = splash.Get<ParticleEmitter>()!,
            crashCloudImage = cloud,
        };
        var waypoints = screen.kartAnimationTransforms.Concat(screen.bananaAnimationTransforms).Select(point => point.SceneObject);
        return ResultScreens.End(screen,
            Wash(Palette.Sky),
            Picture("field/backdrop").Stretched().Tinted(Colour.White.WithAlpha(0.5f)),
            new Image { Colour = Palette.SoftInk }.Named("Street").Sized(1920f, 300f).Pinned(Anchor.Bottom, 0f, 150f),
            new Image { Colour = Palette.Paper }.Named("Kerb").Sized(1920f, 24f).Pinned(Anchor.Bottom, 0f, 300f),
            Banner("prank_snotbag_slinger", Hue.Mint, 900f).Pinned(Anchor.Top, 0f, -160f),
            Group("Waypoints", waypoints).Stretched(),
            dorrin.Object.Pinned(Anchor.Centre, -640f, -250f),
            ossley.Object.Pinned(Anchor.Centre, -40f, -250f),
            cloud, bag, splash);
    }

    private static (PrankMinigame_KartGraphic Graphic, RectTransform Object) Kart(
        string name, PlayerData.PlayerCharacter character, int parts)
    {
        var graphic = new SkeletonGraphic(KartRig.Skeleton());
        var kart = new PrankMinigame_KartGraphic
        {
            skeletonGraphic = graphic,
            character = character,
            bodyData = KartParts.Bodies[parts],
            engineData = KartParts.Engines[parts],
            wheelData = KartParts.Wheels[parts],
            backWheelBoneString = KartRig.BACK_WHEEL,
            frontWheelBoneString = KartRig.FRONT_WHEEL,
        };
        var kartObject = Group(name, graphic).With(kart).Sized(10f, 10f);
        kart.rectTransform = kartObject;
        return (kart, kartObject);
    }
}
