/*
 * Lays out a still stage for the goo cartoon: two karts, the goo, its splat and puddle, and
 * invisible keys that mark the paths. The end screen component receives the actors and keys and
 * does the moving, while the shared end page adds the menu button around them.
 */
using static ScrumbleDorrin.Scenes.EndCartoon;

namespace ScrumbleDorrin.Scenes;

/// <summary>The closing cartoon: Dorrin's goo sails over the road and splats before Ossley, whose kart skids off through it.</summary>
internal static class GrossGooEnd
{
    public static GrossGoo_EndScreen Build()
    {
        // The 2 picks the third body, engine and wheels alike, so each parts list needs at least
        // three entries; the thrower takes the first of each.
        var (victim, victimObject) = Kart(PlayerData.PlayerCharacter.Ossley, 2);
        var (thrower, throwerObject) = Kart(PlayerData.PlayerCharacter.Dorrin);
        throwerObject.Pinned(Anchor.BottomLeft, 330f, 330f);

        var goo = Picture("field/goo_held", 160f, 160f).Named("Flying goo");
        var splat = Picture("field/goo_impact").Named("Splat").Pinned(Anchor.Bottom, 160f, 310f).Scaled(1.6f);
        var puddle = Picture("field/goo_landed").Named("Puddle").Pinned(Anchor.Bottom, 160f, 305f).Scaled(1.8f);

        var kartStart = Key("Kart start", Anchor.Bottom, -120f, 330f);
        // Measured from the right edge, so 260 puts the kart's last place beyond the screen.
        var kartEnd = Key("Kart end", Anchor.BottomRight, 260f, 360f, 6f);
        var gooStart = Key("Goo start", Anchor.BottomLeft, 300f, 620f);
        var gooPeak = Key("Goo peak", Anchor.Top, -120f, -300f);
        // Shares its anchor and x of 160 with the splat and the puddle; move all three together.
        var gooLanding = Key("Goo landing", Anchor.Bottom, 160f, 330f);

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
        // Later nodes draw over earlier ones, so the sky comes first and the goo last.
        return ResultScreens.End(screen,
            Picture("field/sky").Named("Sky").Stretched(),
            Picture("field/hills").Named("Hills").Pinned(Anchor.Bottom, 0f, 330f),
            TownStreet.Build(),
            Title("prank_gross_goo"),
            kartStart, kartEnd, gooStart, gooPeak, gooLanding, puddle, splat, throwerObject, victimObject, goo);
    }
}
