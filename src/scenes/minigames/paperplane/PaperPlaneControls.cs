/*
 * Builds the overlay of the plane game and the contents of its lead-in. Build puts the distance
 * label on the manager and returns the group of board and button, which PaperPlaneScene hands to
 * MinigameFrame together with the result of LeadIn. The lead-in needs no manager: its panels come
 * from ComicPanel and SkyPanel, both cut to MinigameFrame.PANEL_SIZE.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>The distance flown and the climb button over play, and what the lead-in tells of the game.</summary>
internal static class PaperPlaneControls
{
    private const float BUTTON_SIZE = 210f;

    public static RectTransform Build(PaperPlane_GameManager game)
    {
        var distance = Words("0 m", TextStyle.Counter).Sized(260f, 110f);
        // The manager gets the label itself, while the board below only lays it out, so the same
        // object must go to both.
        game.distanceText = distance;
        var board = Panel(420f, 130f, Palette.Paper,
            Picture("sky/plane", 110f, 60f).Pinned(Anchor.Left, 72f, 4f).Turned(12f),
            distance.Pinned(Anchor.Right, -150f, 4f)).Pinned(Anchor.TopLeft, 260f, -100f).Turned(-2f);

        // Bottom left, behind the plane, so that it never hides what is coming.
        var climb = ActionRound(PlayerAction.UISubmit, Picture("sky/plane", 130f, 72f).Turned(20f), Hue.Sky, BUTTON_SIZE)
            .Pinned(Anchor.BottomLeft, 190f, 190f);
        // Takes the button out of moving between controls by direction; it is still tied to the
        // UISubmit action.
        climb.Navigation = NavigationMode.None;
        return Group("Game buttons", board, climb).Stretched();
    }

    /// <summary>
    /// Each call builds fresh panels and pictures. Gliding and dodging list no keys or pad buttons,
    /// so only climbing names an input to press.
    /// </summary>
    public static MinigameLeadIn LeadIn() => new()
    {
        titleTerm = "prank_perfect_plane",
        panels =
        [
            ComicPanel(Palette.Sun, "dorrin", CastRig.Mood.Happy, "sky/plane", 0.9f, 10f),
            SkyPanel(),
            ComicPanel(Palette.Grape, "bellamine", CastRig.Mood.Neutral, "sky/plane", 0.9f, -150f),
        ],
        gamePicture = Group("Plane", Picture("sky/bird", 120f, 96f).Pinned(Anchor.TopRight, -20f, -40f),
            Picture("sky/plane", 460f, 252f).Turned(14f).Pinned(Anchor.Centre, -10f, -10f),
            Picture("sky/bird", 90f, 72f).Pinned(Anchor.BottomLeft, 50f, 60f)).Sized(520f, 420f),
        controls =
        [
            new MinigameControl("plane_climb", ["space", "enter"], ["south"], "plane_climb_mouse"),
            new MinigameControl("plane_glide", [], [], "plane_glide_mouse"),
            new MinigameControl("plane_dodge", [], [], "plane_dodge_mouse"),
        ],
    };

    private static RectTransform SkyPanel()
    {
        var size = MinigameFrame.PANEL_SIZE;
        return Group("Panel sky", Wash(Palette.Sky),
            Picture("sky/roof").Scaled(0.55f).Pinned(Anchor.Bottom, -130f, 120f),
            Picture("sky/crown").Scaled(0.5f).Pinned(Anchor.Top, 170f, -130f),
            Picture("sky/bird").Pinned(Anchor.TopLeft, 90f, -70f),
            Picture("sky/bird").Scaled(0.8f).Pinned(Anchor.TopLeft, 170f, -110f),
            Picture("sky/plane").Scaled(1.3f).Turned(10f).Pinned(Anchor.Centre, 20f, 10f)).Sized(size.X, size.Y);
    }

    /// <summary>
    /// A null character leaves out the portrait and centres the prop across the panel, at 0 instead
    /// of 140; the object's name then ends in "sky".
    /// </summary>
    private static RectTransform ComicPanel(Colour wash, string? character, CastRig.Mood mood, string prop, float scale,
        float degrees)
    {
        var size = MinigameFrame.PANEL_SIZE;
        var portrait = character == null
            ? null
            : new Image { Sprite = CastRig.Portrait(character, mood), KeepsAspect = true }.Sized(300f, 320f)
                .Pinned(Anchor.Centre, -100f, -20f);
        var picture = Picture(prop).Scaled(scale).Turned(degrees)
            .Pinned(Anchor.Centre, character == null ? 0f : 140f, character == null ? 60f : 60f);
        return Group("Panel " + (character ?? "sky"), Wash(wash), portrait, picture).Sized(size.X, size.Y);
    }
}
