using static ScrumbleDorrin.Scenes.EndCartoon;

namespace ScrumbleDorrin.Scenes;

/// <summary>The closing cartoon: Dorrin drives off down the street, still trailing foam.</summary>
internal static class FoamFungusEnd
{
    public static FoamFungus_EndScreen Build()
    {
        var (kart, kartObject) = Kart(PlayerData.PlayerCharacter.Dorrin);
        var foam = Particles("Foam", new ParticleStyle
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
        }).Pinned(Anchor.Left, -20f, 40f);
        kartObject.With(foam);

        var start = Key("Start", Anchor.BottomLeft, 360f, 330f);
        var finish = Key("Finish", Anchor.BottomRight, -200f, 380f, 4f);
        var screen = new FoamFungus_EndScreen
        {
            kartGraphic = kart,
            foamFungusParticle = foam,
            kartAnimationTransforms = [start.Transform, finish.Transform],
        };
        return ResultScreens.End(screen,
            Wash(Palette.Sky),
            Street(),
            Picture("room/foam_cover").Pinned(Anchor.BottomRight, -260f, 380f).Scaled(0.35f),
            Title("prank_foam_fungus"),
            start, finish, kartObject);
    }
}
