/*
 * Builds the end screen in which a kart drives in from the left and stops near the shed. The
 * screen is given the kart, the stink emitter and two key positions, and the scenery is then laid
 * out around them from the sky forward. The heights are measured from the bottom of the screen and
 * mostly derived from GROUND.
 */
using static ScrumbleDorrin.Scenes.EndCartoon;

namespace ScrumbleDorrin.Scenes;

/// <summary>The closing cartoon: Dorrin drives up to the shed and is lost in a green cloud of stink.</summary>
internal static class SmellySnotEnd
{
    private const float GROUND = 330f;
    private const float FENCE_PIECE = 384f;
    /// <summary>
    /// Comes to 490, and sets both the lawn's height and its position.
    /// </summary>
    private const float LAWN_TOP = GROUND + 160f;

    public static SmellySnotSlime_EndScreen Build()
    {
        var (kart, kartObject) = Kart(PlayerData.PlayerCharacter.Dorrin);
        // Speeds and sizes are in screen units, which is why they are far larger than those of the
        // lab's own particles. A rate of 24 with lives of 1 to 1.8 keeps roughly 24 to 43 puffs in
        // the air.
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
        // As a child of the kart, the cloud travels with it.
        kartObject.With(stink);

        // The start is 200 left of the screen's edge, so the kart begins out of view. The array
        // below keeps the order start, then finish.
        var start = Key("Start", Anchor.BottomLeft, -200f, 330f);
        var finish = Key("Finish", Anchor.BottomLeft, 1180f, 330f, -2f);
        var screen = new SmellySnotSlime_EndScreen
        {
            kartGraphic = kart,
            stinkCloudParticle = stink,
            kartAnimationTransforms = [start.Transform, finish.Transform],
        };
        // The jar stands by the shed door, and the kart stops right beside it, in the thick of the stink.
        return ResultScreens.End(screen,
        [
            Picture("outdoors/sky").Stretched(),
            Picture("outdoors/hills_far", 1920f, 360f).Pinned(Anchor.Bottom, 0f, GROUND + 150f),
            new Image { Colour = Colour.Hex("#7ccf6b") }.Named("Lawn").Sized(1920f, LAWN_TOP).Pinned(Anchor.Bottom, 0f, LAWN_TOP / 2f),
            Picture("outdoors/tree_apple").Pinned(Anchor.BottomLeft, 260f, GROUND + 260f),
            Fence("outdoors/picket_fence", 8, FENCE_PIECE * 0.7f, 85f, GROUND + 110f),
            Picture("lab/shed").Pinned(Anchor.BottomLeft, 1320f, GROUND + 60f),
            Picture("outdoors/bush").Scaled(1.2f).Pinned(Anchor.BottomLeft, 620f, GROUND + 150f),
            TownStreet.Build(),
            Picture("lab/foam").Pinned(Anchor.BottomRight, -250f, 560f).Scaled(0.8f),
            Picture("lab/jar_glass").Pinned(Anchor.BottomRight, -250f, 390f).Scaled(0.9f),
            Title("prank_smelly_snot"),
            start, finish, kartObject,
        ]);
    }
}
