using static ScrumbleDorrin.Scenes.EndCartoon;

namespace ScrumbleDorrin.Scenes;

/// <summary>The closing cartoon: Dorrin drives up to the shed and is lost in a green cloud of stink.</summary>
internal static class SmellySnotEnd
{
    public static SmellySnotSlime_EndScreen Build()
    {
        var (kart, kartObject) = Kart(PlayerData.PlayerCharacter.Dorrin);
        var stink = Particles("Stink", new ParticleStyle
        {
            Sprites = [Assets.Sprite("lab/stink")],
            Colours = [Colour.White, Colour.Hex("#e6ffd0")],
            Duration = 2f,
            Loops = true,
            Rate = 24f,
            Direction = 90f,
            Spread = 120f,
            Speed = new Between(60f, 160f),
            Lifetime = new Between(1f, 1.8f),
            Size = new Between(60f, 130f),
            Gravity = new Vector2(0f, 30f),
        }).Pinned(Anchor.Centre, 0f, 60f);
        kartObject.With(stink);

        var start = Key("Start", Anchor.BottomLeft, -200f, 330f);
        var finish = Key("Finish", Anchor.BottomLeft, 1180f, 330f, -2f);
        var screen = new SmellySnotSlime_EndScreen
        {
            kartGraphic = kart,
            stinkCloudParticle = stink,
            kartAnimationTransforms = [start.Transform, finish.Transform],
        };
        return ResultScreens.End(screen,
            Wash(Palette.Sky),
            new Image { Colour = Palette.Mint }.Named("Grass").Sized(1920f, 330f).Pinned(Anchor.Bottom, 0f, 165f),
            new Image { Colour = Palette.SoftInk }.Named("Path").Sized(1920f, 120f).Pinned(Anchor.Bottom, 0f, 270f),
            Picture("lab/foam").Pinned(Anchor.BottomRight, -250f, 520f).Scaled(0.8f),
            Picture("lab/jar_glass").Pinned(Anchor.BottomRight, -250f, 350f).Scaled(0.9f),
            Title("prank_smelly_snot"),
            start, finish, kartObject);
    }
}
