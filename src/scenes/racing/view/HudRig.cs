/*
 * Builds the whole HUD for one camera in code and returns the PlayerHUD component that holds
 * references to its pieces. Build makes the parts first, gives them to the PlayerHUD, and only
 * then hangs everything on the canvas in drawing order. The badge, gauge, lap counter and prank
 * each come as an outer holder with its content inside, and the HUD receives both, so content can
 * be turned or scaled without shifting the holder. The mood gauge and the two screen effects come
 * ready-made from MoodGaugeRig.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>A racer's HUD over its own view: the badge, the lap counter and the mood gauge, with room for effects.</summary>
public static class HudRig
{
    public const string SORTING_LAYER = "Canvas";

    private const float BADGE_SIZE = 220f;
    private const float RESET_BUTTON_SIZE = 116f;

    /// <summary>Inside the badge's disc.</summary>
    private const float PLACE_WIDTH = 122f;

    /// <summary>The reset button floats above the kart's roof.</summary>
    private const float RESET_BUTTON_RISE = 400f;

    private static readonly TextStyle lapStyle = TextStyle.Heading with { Size = 46f, FixedDigits = true };
    private static readonly TextStyle placeStyle = TextStyle.Outlined with { Size = 76f, Rim = 0.16f, FixedDigits = true };

    /// <summary>
    /// Nothing is cached: a second call with the same camera builds a second set of pieces. The
    /// returned component is already attached to its canvas.
    /// </summary>
    public static PlayerHUD Build(Camera camera)
    {
        var canvas = CameraCanvas(camera, SORTING_LAYER, 0);
        var cover = MoodGaugeRig.CloudCover();
        var megaphone = MoodGaugeRig.Megaphone();
        var gauge = MoodGaugeRig.Gauge(out var gaugeRect, out var gaugeBody, out var transformationImage);

        // The rise is measured from the zero-sized "Reset" group that takes the button below, so
        // the button keeps 400 above that group wherever its holder component puts it.
        var resetButton = ActionRound(PlayerAction.Reset, "restart", Hue.Coral, RESET_BUTTON_SIZE)
            .Pinned(Anchor.Centre, 0f, RESET_BUTTON_RISE);
        var resetHolder = new AttachUIToObject { canvas = canvas.Rect, gameCamera = camera };
        var megaphoneHolder = new AttachUIToObject { canvas = canvas.Rect, gameCamera = camera };

        var placeText = Words("", placeStyle).Sized(PLACE_WIDTH, 100f);
        // Offset (3, -7) against the text's (-4, 2), so the shadow falls 7 to the right of the
        // number and 9 below it.
        var placeShadow = Words("", placeStyle with { Colour = Palette.Ink }).Sized(PLACE_WIDTH, 100f).At(3f, -7f);
        // The style's Colour does not cover its rim, which has to be darkened separately for the
        // shadow to be one solid shape.
        placeShadow.OutlineColour = Palette.Ink;
        var badgeImage = new Image { Sprite = Assets.Sprite("hud/rank_first") };
        var badgeBody = Group("Badge", badgeImage.Pivoted(Anchor.Centre), placeShadow, placeText.At(-4f, 2f))
            .Pinned(Anchor.TopLeft, BADGE_SIZE / 2f, -BADGE_SIZE / 2f);
        var badge = Group("Position", badgeBody).Sized(BADGE_SIZE, BADGE_SIZE);

        // Right-aligned, while the count is left-aligned, so that both numbers stay close to the
        // slash between them.
        var lapNumber = Words("1", lapStyle).Aligned(TextAlignment.Right).Sized(46f, 56f).Pinned(Anchor.Left, 150f, -2f);
        var lapCount = Words("3", lapStyle).Aligned(TextAlignment.Left).Sized(46f, 56f).Pinned(Anchor.Left, 204f, -2f);
        var lapBody = Group("Lap",
            Picture("hud/lap_plate", 236f, 60f).Stretched(),
            Text("hud_lap", lapStyle with { Size = 34f }).Aligned(TextAlignment.Centre).Sized(100f, 50f).Pinned(Anchor.Left, 72f, -1f),
            lapNumber,
            Words("/", lapStyle).Sized(20f, 56f).Pinned(Anchor.Left, 182f, -2f),
            lapCount).Stretched().Turned(-1.5f);
        var lap = Group("Laps", lapBody).Sized(236f, 60f);

        var prankImage = new Image().Named("Prank Icon").Sized(110f, 110f);
        var prank = Group("Prank", prankImage.Pinned(Anchor.Centre)).Sized(160f, 160f);

        // Both icon arrays keep a slot for each enumeration value, null where there is no picture,
        // so their order matches the enumerations. The place sprites run from first at index 0 to
        // fourth at index 3.
        var hud = new PlayerHUD
        {
            moodGauge = gauge,
            resetKartButton = resetButton.Rect,
            resetKartButtonHolder = resetHolder,
            bellamineMegaphoneSkeletonHolder = megaphoneHolder,
            bellamineMegaphoneSkeleton = megaphone,
            quentonScreenCloudCover = cover,
            gameCamera = camera,
            canvas = canvas.Rect,
            positionRect = badge,
            positionTransform = badgeBody.Transform,
            positionImage = badgeImage,
            positionText = placeText,
            positionTextShadow = placeShadow,
            positionSprites = [.. new[] { "first", "second", "third", "fourth" }.Select(place => Assets.Sprite($"hud/rank_{place}"))],
            transformationRect = gaugeRect,
            transformationImageTransform = gaugeBody.Transform,
            transformationImage = transformationImage,
            transformationIcons = HudIcons.ByCharacter(),
            prankRect = prank,
            prankImageTransform = prankImage.Transform,
            prankImage = prankImage,
            prankIcons = HudIcons.ByPrank(),
            lapRect = lap,
            lapTransform = lapBody.Transform,
            lapNumberText = lapNumber,
            lapCountText = lapCount,
        };

        // Back to front: effects over the road, the floating button, then the counters, the badge overlapping them.
        canvas.With(
            cover,
            Group("Megaphone", megaphone).Pinned(Anchor.BottomLeft).With(megaphoneHolder),
            Group("Reset", resetButton).Sized(0f, 0f).Pinned(Anchor.BottomLeft).With(resetHolder),
            lap,
            gaugeRect,
            badge,
            prank,
            hud);
        // The four counter holders were sized above but not pinned, so their places are left to
        // this call. It runs last, once they hang from the canvas.
        hud.SetUIPosition(top: true);
        return hud;
    }

}
