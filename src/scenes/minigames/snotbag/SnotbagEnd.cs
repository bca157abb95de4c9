/*
 * Puts together the closing screen of the snotbag game. The karts, bag, crash cloud and splash are
 * made first, then handed to a SnotbagSlinger_EndScreen through its fields and once more to
 * ResultScreens.End as things to show. Waypoints go the same two ways. Karts, splash and waypoints
 * are pinned to the centre, so their numbers can be compared directly.
 */
using static ScrumbleDorrin.Scenes.EndCartoon;

namespace ScrumbleDorrin.Scenes;

/// <summary>The closing cartoon: from his kart Dorrin lobs a snot bag at Ossley's, which hops, skids and rolls off.</summary>
internal static class SnotbagEnd
{
    public static SnotbagSlinger_EndScreen Build()
    {
        var dorrin = Kart(PlayerData.PlayerCharacter.Dorrin);
        var ossley = Kart(PlayerData.PlayerCharacter.Ossley, 1);
        var bag = Picture("field/bag").Named("Bag");
        var cloud = Picture("field/cloud").Named("Crash cloud");
        var splash = Particles("Splash", new ParticleStyle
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
        }).Pinned(Anchor.Centre, -40f, -120f);

        // Only the transforms reach the screen, so the order here is what tells one waypoint from
        // the next. Hit shares (-40, -250) with Ossley's holder below; move one alone and the kart
        // no longer rests on its first waypoint.
        RectTransform[] kartKeys =
        [
            Key("Hit", Anchor.Centre, -40f, -250f), Key("Hop", Anchor.Centre, 300f, -90f, 16f),
            Key("Land", Anchor.Centre, 620f, -250f, -6f), Key("Gone", Anchor.Centre, 1260f, -250f),
        ];
        // Splat lies 110 above the spot where Ossley's kart is pinned and 20 below the splash, so
        // the three belong together when one is moved.
        RectTransform[] bagKeys = [Key("Sling", Anchor.Centre, -560f, -40f), Key("Splat", Anchor.Centre, -40f, -140f)];
        var screen = new SnotbagSlinger_EndScreen
        {
            kartOneGraphic = dorrin.Graphic,
            kartTwoGraphic = ossley.Graphic,
            snotbagGraphic = bag,
            kartAnimationTransforms = [.. kartKeys.Select(key => key.Transform)],
            bananaAnimationTransforms = [.. bagKeys.Select(key => key.Transform)],
            snotbagThrowCurve = Curve.Smooth((0f, 0f), (0.5f, 1.6f), (1f, 1f)),
            snotExplosionParticle = splash,
            crashCloudImage = cloud,
        };
        return ResultScreens.End(screen,
            Wash(Palette.Sky),
            Picture("field/backdrop").Stretched(),
            TownStreet.Build(),
            Title("prank_snotbag_slinger"),
            Group("Waypoints", [.. kartKeys, .. bagKeys]).Stretched(),
            dorrin.Holder.Pinned(Anchor.Centre, -640f, -250f),
            ossley.Holder.Pinned(Anchor.Centre, -40f, -250f),
            cloud, bag, splash);
    }
}
