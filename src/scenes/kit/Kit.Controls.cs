namespace ScrumbleDorrin.Scenes;

public static partial class Kit
{
    private const float PILL_WIDTH = 380f;
    private const float PILL_HEIGHT = 116f;
    private const float ROUND_SIZE = 144f;

    /// <summary>A chunky button with words on it. With no term, its <c>Caption</c> is left for code to write.</summary>
    public static Button Pill(string? term, Action? pressed, Hue hue = Hue.Sun, string? icon = null, float width = PILL_WIDTH)
    {
        var style = hue is Hue.Sun or Hue.Paper ? TextStyle.Heading : TextStyle.Outlined;
        var caption = Text(term, style with { Size = 50f }).Named(CAPTION).Stretched(icon is null ? 40f : 116f, 20f, 38f, 28f);
        return Dressed(
            Pressable(new Button(), pressed).Named(term ?? "Pill").Sized(width, PILL_HEIGHT),
            Picture("kit/pill_ring").Stretched(-12f, -8f, -12f, -8f),
            Picture(Art("pill", hue)).Stretched(),
            Art("pill_grey"),
            icon is null ? null : Icon(icon, 66f).Pinned(Anchor.Left, 74f, 3f),
            caption);
    }

    /// <summary>A round button with an icon on it.</summary>
    public static Button Round(string icon, Action? pressed, Hue hue = Hue.Sun, float size = ROUND_SIZE) =>
        Round(Pressable(new Button(), pressed), Icon(icon, size * 0.5f), hue, size);

    /// <summary>A card that is a button: a cup, a level, a racer.</summary>
    public static Button Tile(float width, float height, Action? pressed, params IEnumerable<SceneNode?> parts) => Dressed(
        Pressable(new Button(), pressed).Named("Tile").Sized(width, height),
        Picture("kit/frame").Stretched(-22f),
        Picture("kit/card").Stretched(-12f),
        greyedFace: null,
        parts);

    public static Slider SliderBar(float width)
    {
        var knob = Picture("kit/knob");
        var slider = new Slider { Handle = knob.Rect }.Sized(width, 72f).With(Picture("kit/track", width + 40f, 40f), knob);
        return slider.With(new ButtonLook { body = knob.Transform, selectedScale = 1.2f });
    }

    /// <summary>A box to type one line into.</summary>
    public static TextField Field(float width, int characterLimit)
    {
        var caret = new Image { Colour = Palette.Coral }.Named("Caret").Sized(5f, 66f);
        var highlight = new Image { Colour = Palette.Sky.WithAlpha(0.45f) }.Named("Highlight").Sized(0f, 76f);
        var display = Words("", TextStyle.Heading).Stretched(30f, 16f, 30f, 12f).With(highlight, caret);
        return Dressed(
            new TextField { Display = display, Caret = caret, Highlight = highlight, CharacterLimit = characterLimit }
                .Sized(width, 120f),
            Picture("kit/frame").Stretched(-14f),
            Picture("kit/field").Stretched(),
            greyedFace: null,
            display);
    }

    /// <summary>
    /// A message and its buttons on a card over a dimmed screen, with a prompt bar of the keys that work on it. It starts
    /// hidden; whoever shows it selects a button.
    /// </summary>
    public static Modal Popup(string term, StackLayout prompts, params IEnumerable<SceneNode?> buttons) => Popup(
        // Tall enough that a message of three lines keeps a gap above the buttons instead of sitting on their rings.
        Card(1040f, 530f,
            Picture("kit/tape").Pinned(Anchor.Top, 0f, 4f).Turned(3f),
            Text(term, TextStyle.Heading with { Size = 68f }).Stretched(70f, 50f, 70f, 215f),
            Row(50f, buttons).Pinned(Anchor.Bottom, 0f, 115f)).Turned(-1.2f),
        prompts);

    /// <summary>
    /// Anything over a dimmed screen, keeping the pointer and the keys to itself. With a prompt bar of its own, that bar
    /// takes the place of the screen's while it is up, since the screen's keys do not reach past it.
    /// </summary>
    public static Modal Popup(SceneNode content, StackLayout? prompts = null) =>
        new Modal().Stretched().With(Dim(), content.PoppingIn(), prompts, prompts is null ? null : new PopupPrompts()).Inactive();

    public static Button Yes(Action? pressed) => Pill("yes", pressed, Hue.Mint, "tick_light", 320f);

    public static Button No(Action? pressed) => Pill("no", pressed, Hue.Coral, "cross_light", 320f);

    private static Button Pressable(Button button, Action? pressed)
    {
        button.Clicked += pressed;
        return button;
    }

    private static T Round<T>(T control, Image icon, Hue hue, float size)
        where T : Selectable => Dressed(
        control.Named(icon.SceneObject.Name).Sized(size, size),
        Picture("kit/round_ring").Stretched(-size / 18f),
        Picture(Art("round", hue)).Stretched(),
        Art("round_grey"),
        icon);

    private static T Dressed<T>(T control, Image ring, Image face, Sprite? greyedFace, params IEnumerable<SceneNode?> parts)
        where T : Selectable
    {
        var contents = Fading(parts);
        var body = Group("Body", ring, face, contents).Stretched();
        return control.With(
            new ButtonLook { body = body.Transform, ring = ring, face = face, greyedFace = greyedFace, contents = contents },
            body);
    }
}
