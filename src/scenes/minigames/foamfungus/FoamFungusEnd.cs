namespace ScrumbleDorrin.Scenes;

/// <summary>The closing cartoon: Dorrin drives off down the street, still trailing foam.</summary>
internal static class FoamFungusEnd
{
    public static FoamFungus_EndScreen Build()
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
        var foam = new ParticleEmitter(new ParticleStyle
        {
            Sprites = [Assets.Sprite("room/bubble")],
            Colours = [Palette.Paper, Colour.Hex("#d9f7ee")],
            Duration = 2f,
            Loops = true,
            Rate = 30f,
            Direction = 170f,
            Spread = 40f,
            Speed = new Between(80f, 200f),
            Lifetime = new Between(0.8f, 1.4f),
            Size = new Between(20f, 48f),
            Gravity = new Vector2(0f, -80f),
        }).Named("Foam").With(new ParticleGraphic()).Pinned(Anchor.Left, -20f, 40f);
        kartObject.With(foam);

        var start = Group("Start").Pinned(Anchor.BottomLeft, 360f, 330f);
        var finish = Group("Finish").Pinned(Anchor.BottomRight, -200f, 380f).Turned(4f);
        var screen = new FoamFungus_EndScreen
        {
            kartGraphic = kart,
            foamFungusParticle = foam,
            kartAnimationTransforms = [start.Transform, finish.Transform],
        };
        return ResultScreens.End(screen,
            Wash(Palette.Sky),
            new Image { Colour = Palette.SoftInk }.Named("Street").Sized(1920f, 300f).Pinned(Anchor.Bottom, 0f, 150f),
            new Image { Colour = Palette.Paper }.Named("Kerb").Sized(1920f, 24f).Pinned(Anchor.Bottom, 0f, 300f),
            Picture("room/foam_cover").Pinned(Anchor.BottomRight, -260f, 380f).Scaled(0.35f),
            Banner("prank_foam_fungus", Hue.Mint, 900f).Pinned(Anchor.Top, 0f, -160f),
            start, finish, kartObject);
    }
}
