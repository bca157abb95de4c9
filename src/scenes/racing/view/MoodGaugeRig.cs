namespace ScrumbleDorrin.Scenes;

/// <summary>The mood gauge, and the two effects that other racers' transformations lay over a view.</summary>
public static class MoodGaugeRig
{
    private const float WIDTH = Player_MoodGauge.MAX_GAUGE_LENGTH;
    private const float HEIGHT = 42f;

    /// <summary>The part of the fill that the badge covers.</summary>
    private const float HIDDEN_START = 40f;

    private const float FACE_X = 322f;
    private const float FACE_SIZE = 76f;

    private const float HALF_SCREEN = Screen.WIDTH / 2f;
    private const float MEGAPHONE_SCALE = 0.8f;

    private static readonly Vector2 megaphoneOffset = new(270f, 300f);
    private static readonly Colour gasTint = Colour.Hex("#7da23f");

    public static Player_MoodGauge Gauge(out RectTransform group, out RectTransform body, out Image transformationImage)
    {
        var fill = Picture("hud/gauge_fill", 0f, 0f).Stretched(HIDDEN_START, 4f, Player_MoodGauge.MIN_FILL_LENGTH, 4f);
        var frame = Group("Gauge",
            Picture("hud/gauge_frame", 0f, 0f).Stretched(),
            fill,
            Picture("hud/gauge_rim", 0f, 0f).Stretched()).Pivoted(Anchor.Left).Sized(WIDTH, HEIGHT).Pinned(Anchor.Left);

        transformationImage = new Image { Sprite = HudIcons.Transformation(PlayerData.PlayerCharacter.Dorrin) }
            .Named("Transformation").Sized(40f, 40f).Pinned(Anchor.Centre, 26f, -24f);
        var faces = Enum.GetValues<PlayerData.PlayerCharacter>()
            .Where(character => character != PlayerData.PlayerCharacter.None)
            .Select(character => Picture("hud/mood_face", FACE_SIZE, FACE_SIZE).Named(character.ToString()).SceneObject)
            .ToArray();
        var face = Group("Face").Sized(FACE_SIZE, FACE_SIZE).Pinned(Anchor.Left, FACE_X).With(faces).With(transformationImage);
        var spark = Picture("hud/mood_spark", 56f, 56f).Pinned(Anchor.Left, FACE_X).Inactive();

        body = Group("Mood", frame, face, spark).Stretched();
        group = Group("Mood Gauge", body).Sized(FACE_X + FACE_SIZE, 80f);
        return body.SceneObject.Add(new Player_MoodGauge
        {
            fill = fill.Rect,
            gauge = frame,
            transformationIcon = face,
            pickupAnimationIcon = spark,
            transformationIcons = faces,
        });
    }

    /// <summary>Gas that rolls in from both edges of the view, under a green tint.</summary>
    public static Player_QuentonScreenCloudCover CloudCover()
    {
        var tint = Wash(gasTint).Inactive();
        var left = Clouds("left", Anchor.Left, HALF_SCREEN);
        var right = Clouds("right", Anchor.Right, -HALF_SCREEN);
        var cover = new Player_QuentonScreenCloudCover { overlayColour = tint, leftCloudGraphic = left, rightCloudGraphic = right };
        return Group("Cloud Cover", tint, left, right).Stretched().With(cover).Require<Player_QuentonScreenCloudCover>();
    }

    /// <summary>She shouts down at the kart from above its front, so she is drawn facing back.</summary>
    public static Player_BellamineMegaphoneGraphic Megaphone()
    {
        var graphic = new SkeletonGraphic(new Skeleton("transformations/megaphone/megaphone_hud"));
        return graphic.Named("Megaphone").At(megaphoneOffset).Scaled(-MEGAPHONE_SCALE, MEGAPHONE_SCALE)
            .With(new Player_BellamineMegaphoneGraphic { skeletonGraphic = graphic })
            .Require<Player_BellamineMegaphoneGraphic>();
    }

    // The rig's sides lie half a screen either side of its origin; each graphic shows one, kept to its edge of the view.
    private static SkeletonGraphic Clouds(string side, Vector2 edge, float inwards) =>
        new SkeletonGraphic(new Skeleton("transformations/gas/cloud_cover")).Named($"{side} clouds").Pinned(edge, inwards).Inactive();
}
