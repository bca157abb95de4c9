/*
 * Builds the overlay of the slime game and the contents of its lead-in. Build makes the pieces
 * first, groups them under one root and then hands the manager each piece it has to move, read or
 * write. The returned root goes over play, while LeadIn stands apart and needs no manager.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>The aim, the clock, the count of trips and the slime button over play, and what the lead-in tells.</summary>
internal static class SlimeSquirtControls
{
    private const float CURSOR_SIZE = 130f;
    private const float FIRE_SIZE = 210f;

    public static RectTransform Build(SlimeSquirt_GameManager game)
    {
        // The park to aim into: clear of the clock above and of the buttons in the right-hand corners.
        var aimArea = Group("Aim area").Sized(1600f, 900f).Pinned(Anchor.BottomLeft, 800f, 450f);
        // Neither the cursor nor the hit label below is pinned to an edge; the manager receives
        // both and can place them.
        var cursor = Picture("park/cursor", CURSOR_SIZE, CURSOR_SIZE).Named("Cursor");
        var plus = Words("+1", TextStyle.Counter with { Size = 96f }).Sized(220f, 120f);
        // Shadowed wraps the words and gives back their shadow separately. The manager needs all
        // three: the wrapper to move and scale, and both texts, since a new wording must be set on
        // each. Zero scale hides the label at first.
        var indicator = Shadowed(plus, out var plusShadow).Named("Hit label").Scaled(0f);

        var timer = Words("0:30", TextStyle.Counter).Sized(180f, 90f);
        // Inked and a little askew, as every other game's board at the top of its screen.
        var clock = Panel(330f, 130f, Palette.Paper, Row(14f, Icon("clock", 70f), timer)).Pinned(Anchor.Top, 0f, -90f).Turned(1.5f);
        var hits = Words("0", TextStyle.Counter).Sized(110f, 90f);
        var tally = Panel(280f, 130f, Palette.Paper,
            Row(14f, Picture("park/puddle", 120f, 50f), hits)).Pinned(Anchor.TopLeft, 220f, -90f).Turned(-2f);

        // Sits in the bottom right corner, apart from the aim area, which is the one entry in
        // touchAreas.
        var fire = ActionRound(PlayerAction.UISubmit, Picture("park/blob", 110f, 110f), Hue.Mint, FIRE_SIZE)
            .Pinned(Anchor.BottomRight, -190f, 200f);
        // Keeps directional input, which the lead-in lists for aiming, from also moving the focus
        // to or from this button.
        fire.Navigation = NavigationMode.None;
        fire.OnLayer(GameLayers.UI);

        // The aim area comes first and the fire button last, so the button lies over the others
        // where they overlap.
        var root = Group("Game buttons", aimArea, cursor, indicator, clock, tally, fire).Stretched();
        // The canvas field takes this stretched group, not a Canvas object.
        game.canvas = root;
        game.cursor = cursor;
        game.touchAreas = [aimArea];
        game.timerText = timer;
        game.scoreNumText = hits;
        game.scoreIndicatorTransform = indicator;
        game.scoreIndicatorText = plus;
        game.scoreIndicatorShadow = plusShadow;
        return root;
    }

    /// <summary>
    /// The "squirt_cover" entry has no keys or pad buttons: it tells of something to watch for
    /// rather than an input.
    /// </summary>
    public static MinigameLeadIn LeadIn() => new()
    {
        titleTerm = "prank_slime_squirt",
        panels =
        [
            ComicPanel("park/ice_cream_cart", 1.1f, "dorrin", CastRig.Mood.Happy, Palette.Grape),
            ComicPanel("park/blaster", 0.9f, CastRig.NIBBS, CastRig.Mood.Happy, Palette.Sun),
            ComicPanel("park/puddle", 1.1f, "dorrin", CastRig.Mood.Sad, Palette.Mint),
        ],
        gamePicture = Group("Blaster",
            Picture("park/puddle", 380f, 160f).Pinned(Anchor.Bottom, 40f, 60f),
            Picture("park/impact", 200f, 200f).Pinned(Anchor.TopRight, -40f, -40f),
            Picture("park/blaster", 420f, 240f).Turned(10f).Pinned(Anchor.Centre, -40f, 20f)).Sized(520f, 420f),
        controls =
        [
            new MinigameControl("squirt_aim", ["horizontal", "vertical"], ["vertical"], "squirt_aim_mouse"),
            new MinigameControl("squirt_fire", ["space", "enter"], ["south"], "squirt_fire_mouse"),
            new MinigameControl("squirt_cover", [], [], "squirt_cover_mouse"),
        ],
    };

    /// <summary>
    /// The panel is named after its character, so two of the three share the name "Panel dorrin";
    /// don't look them up by name.
    /// </summary>
    private static RectTransform ComicPanel(string prop, float propScale, string character, CastRig.Mood mood, Colour wash)
    {
        var size = MinigameFrame.PANEL_SIZE;
        return Group("Panel " + character, Wash(wash),
            new Image { Sprite = CastRig.Portrait(character, mood), KeepsAspect = true }.Sized(300f, 320f).Pinned(Anchor.Centre, -90f, -20f),
            Picture(prop).Scaled(propScale).Pinned(Anchor.Centre, 150f, -60f)).Sized(size.X, size.Y);
    }
}
