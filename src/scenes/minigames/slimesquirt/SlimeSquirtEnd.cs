/*
 * Lays out the slime game's closing cartoon and gives the end screen its moving parts. Dorrin's
 * kart has the splat and drips attached, Quenton's stands at the left, and the blob is a separate
 * picture. Two sets of marker keys give the paths, one for the kart and one for the blob. All of
 * it goes to ResultScreens.End, since the markers must share the layout of the pictures.
 */
using static ScrumbleDorrin.Scenes.EndCartoon;

namespace ScrumbleDorrin.Scenes;

/// <summary>The closing cartoon: Quenton's kart lobs a blob of slime onto Dorrin's, which drives off dripping.</summary>
internal static class SlimeSquirtEnd
{
    public static SlimeSquirt_EndScreen Build()
    {
        // Only Quenton's kart is pinned to a place below; Dorrin's has its places in the Start and
        // Away keys.
        var (dorrin, dorrinKart) = Kart(PlayerData.PlayerCharacter.Dorrin);
        var (quenton, quentonKart) = Kart(PlayerData.PlayerCharacter.Quenton, 2);
        quentonKart.Pinned(Anchor.BottomLeft, 380f, 250f);

        var splat = Picture("park/puddle", 170f, 70f).Named("Splat on the bonnet").Pinned(Anchor.Centre, 10f, 110f);
        // Measured in canvas units, hence the large speeds and gravity. At 14 a second, each
        // living 0.6 to 1 second, about 8 to 14 drops are in the air at once.
        var drips = Particles("Drips", new ParticleStyle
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
        }).Pinned(Anchor.Centre, 0f, 60f);
        // As children of the kart, the splat and drips travel with it when it drives off.
        dorrinKart.With(splat, drips);

        var squirt = Picture("park/blob", 220f, 220f).Named("Squirt");
        var start = Key("Start", Anchor.BottomRight, -560f, 250f);
        // The positive 260 from the right-hand edge puts this point off the screen, so the kart
        // leaves the view.
        var away = Key("Away", Anchor.BottomRight, 260f, 280f, 6f);
        var muzzle = Key("Muzzle", Anchor.BottomLeft, 560f, 470f);
        var top = Key("Top of the lob", Anchor.Bottom, 0f, 780f);
        // Shares its -560 with Start and lies 130 higher (380 against 250), so the blob comes down
        // on top of the waiting kart. Move the two together.
        var landing = Key("On the bonnet", Anchor.BottomRight, -560f, 380f);
        // The curve in grossGooThrowCurve serves the slime here: at 0.6 of its run it has reached
        // 0.85, so it starts fast and eases in. Splat and drips are passed as objects in
        // dripEffect, to be switched as a pair.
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
        // Scenery comes first and the blob last, so the blob is drawn over both karts.
        return ResultScreens.End(screen,
            Picture("park/park").Stretched(),
            Picture("park/maple").Pinned(Anchor.BottomLeft, 110f, 560f).Scaled(0.8f),
            Picture("park/ice_cream_cart").Pinned(Anchor.Centre, 590f, 30f).Scaled(0.85f),
            Picture("park/hedge").Pinned(Anchor.Centre, 190f, 90f).Scaled(0.8f),
            Picture("park/bush").Pinned(Anchor.Centre, -205f, -125f).Scaled(1.2f),
            Title("prank_slime_squirt"),
            start, away, muzzle, top, landing, quentonKart, dorrinKart, squirt);
    }
}
