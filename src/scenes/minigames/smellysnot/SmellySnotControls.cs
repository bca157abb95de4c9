/*
 * Makes the touch buttons for the game and the content of its lead-in. Build creates the two pour
 * buttons and the shake button, and stores their transforms in the game manager so that it can
 * reach them later. The shake button starts hidden. LeadIn needs no game and only describes the
 * comic panels, the picture and the controls.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>The pour buttons under each flask and the shake button, and what the lead-in tells of the game.</summary>
internal static class SmellySnotControls
{
    private const float POUR_SIZE = 210f;
    private const float SHAKE_SIZE = 230f;

    private static readonly Colour pink = Colour.Hex("#ff7ac0");
    private static readonly Colour green = Colour.Hex("#9be86f");

    public static RectTransform Build(SmellySnotSlime_GameManager game)
    {
        var left = ActionRound(PlayerAction.UILeftBumper, Picture("lab/flask_icon", 90f, 105f).Tinted(pink),
            Hue.Coral, POUR_SIZE).Named("Pour pink").Pinned(Anchor.BottomLeft, 190f, 200f);
        var right = ActionRound(PlayerAction.UIRightBumper, Picture("lab/flask_icon", 90f, 105f).Tinted(green),
            Hue.Mint, POUR_SIZE).Named("Pour green").Pinned(Anchor.BottomRight, -190f, 200f);
        // Lies almost on top of the green pour button, 70 further in and 20 higher with a size of
        // 230 against 210, so the two must not be shown together.
        var shake = ActionRound(PlayerAction.UISubmit, Picture("lab/shake", 120f, 120f), Hue.Sun, SHAKE_SIZE)
            .Named("Shake").Pinned(Anchor.BottomRight, -260f, 220f);
        // Keeps the buttons out of directional focus movement, so that a stick or the arrow keys
        // cannot select them during play.
        foreach (var button in new[] { left, right, shake })
            button.Navigation = NavigationMode.None;

        game.leftBeakerButtonTransform = left.Transform;
        game.rightBeakerButtonTransform = right.Transform;
        game.shakeButtonTouchArea = shake.SceneObject;
        game.shakeButtonTransform = shake.Transform;
        shake.SceneObject.SetActive(false);
        return Group("Game buttons", left, right, shake).Stretched();
    }

    public static MinigameLeadIn LeadIn() => new()
    {
        titleTerm = "prank_smelly_snot",
        panels = [ComicPanel("lab/flask_icon", "fennick", CastRig.Mood.Happy, Palette.Sky, pink),
            ComicPanel("lab/shake", "fennick", CastRig.Mood.Happy, Palette.Mint),
            ComicPanel("lab/stink", "dorrin", CastRig.Mood.Sad, Palette.Sun)],
        gamePicture = Group("Jar", Picture("lab/jar_glass", 400f, 260f).Pinned(Anchor.Bottom, 0f, 10f),
            Picture("lab/foam", 360f, 222f).Pinned(Anchor.Bottom, 0f, 200f)).Sized(520f, 420f),
        controls =
        [
            new MinigameControl("potion_pour_pink", ["q"], ["left_shoulder"], "potion_pour_pink_mouse"),
            new MinigameControl("potion_pour_green", ["e"], ["right_shoulder"], "potion_pour_green_mouse"),
            new MinigameControl("potion_shake", ["space", "enter"], ["south"], "potion_shake_mouse"),
        ],
    };

    /// <summary>
    /// Without a tint the prop is coloured white, which leaves its picture as drawn. The name comes
    /// from the character alone, so the two Fennick panels share one.
    /// </summary>
    private static RectTransform ComicPanel(string prop, string character, CastRig.Mood mood, Colour wash, Colour? tint = null)
    {
        var size = MinigameFrame.PANEL_SIZE;
        return Group("Panel " + character, Wash(wash),
            new Image { Sprite = CastRig.Portrait(character, mood), KeepsAspect = true }.Sized(300f, 320f).Pinned(Anchor.Centre, -90f, -20f),
            Picture(prop).Tinted(tint ?? Colour.White).Scaled(1.3f).Pinned(Anchor.Centre, 150f, 40f)).Sized(size.X, size.Y);
    }
}
