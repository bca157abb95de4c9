/*
 * Composes the closing cartoon and returns its end screen. Build makes the kart, foam, Fennick and
 * the two key points first, then gives the screen the kart, the foam and the keys' transforms,
 * which set out its path. The list passed to ResultScreens.End runs from the back of the picture
 * to the front, so its order decides what hides what.
 */
using static ScrumbleDorrin.Scenes.EndCartoon;

namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The closing cartoon: Dorrin drives off down his own street, still trailing foam, past Fennick, who cheers at the garden
/// gate with the can.
/// </summary>
internal static class FoamFungusEnd
{
    // The back of the town street's pavement, where the garden's fence stands.
    private const float GROUND = 380f;
    /// <summary>
    /// Length of one fence piece before scaling. At 0.7 it comes to 268.8, and eight of those make
    /// 2150.4, more than the lawn's width of 1920.
    /// </summary>
    private const float FENCE_PIECE = 384f;

    public static FoamFungus_EndScreen Build()
    {
        var (kart, kartObject) = Kart(PlayerData.PlayerCharacter.Dorrin);
        // The foam streams left and slightly up, against the kart's drive to the right. At 30
        // bubbles a second living at most 1.4 seconds, about 42 are in the air at once.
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
        // As the kart's child the foam travels with it and shares its scale.
        kartObject.With(foam).Scaled(0.72f);

        var fennick = CastRig.Skeleton("fennick").Play("cheer", loop: true);
        // The overrides put a fixed happy face on the skeleton while the cheer plays.
        fennick.GetSlot("eyes").Override = Assets.Sprite("cast/fennick/eyes_happy");
        fennick.GetSlot("mouth").Override = Assets.Sprite("cast/fennick/mouth_open");
        var cheering = Group("Fennick",
                new SkeletonGraphic(fennick),
                Picture("room/can").Pinned(Anchor.Centre, 95f, 190f).Turned(-25f).Scaled(0.5f))
            .Sized(10f, 10f).Scaled(1.15f).Pinned(Anchor.BottomLeft, 1080f, GROUND + 10f);

        // In the middle of the street's tarmac, clear of the kerb in front.
        var start = Key("Start", Anchor.BottomLeft, 230f, 230f);
        // Both keys must stay in the list below, since the screen reads their transforms for the
        // drive.
        var finish = Key("Finish", Anchor.BottomRight, -600f, 245f, 3f);
        var screen = new FoamFungus_EndScreen
        {
            kartGraphic = kart,
            foamFungusParticle = foam,
            kartAnimationTransforms = [start.Transform, finish.Transform],
        };
        // Fennick comes after the fence and bushes but before the street, and the kart is last, so
        // it passes in front of everything.
        return ResultScreens.End(screen,
        [
            Picture("outdoors/sky").Stretched(),
            Picture("outdoors/hills_far", 1920f, 360f).Pinned(Anchor.Bottom, 0f, GROUND + 150f),
            new Image { Colour = Colour.Hex("#7ccf6b") }.Named("Lawn").Sized(1920f, 120f).Pinned(Anchor.Bottom, 0f, GROUND + 50f),
            Picture("outdoors/tree_apple").Scaled(1.1f).Pinned(Anchor.BottomLeft, 1620f, GROUND + 250f),
            Picture("outdoors/house_cottage").Scaled(1.1f).Pinned(Anchor.BottomLeft, 640f, GROUND + 250f),
            Picture("room/foam_cover").Scaled(0.28f).Pinned(Anchor.BottomLeft, 650f, GROUND + 90f),
            Fence("outdoors/picket_fence", 8, FENCE_PIECE * 0.7f, 85f, GROUND),
            Picture("outdoors/bush").Scaled(1.2f).Pinned(Anchor.BottomLeft, 260f, GROUND + 50f),
            Picture("outdoors/bush").Scaled(1.1f).Pinned(Anchor.BottomLeft, 1380f, GROUND + 50f),
            cheering,
            TownStreet.Build(),
            Title("prank_foam_fungus"),
            start, finish, kartObject,
        ]);
    }
}
