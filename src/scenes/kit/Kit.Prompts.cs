namespace ScrumbleDorrin.Scenes;

public static partial class Kit
{
    private const float PROMPT_BAR_HEIGHT = 68f;
    public const float BACK_BUTTON_SIZE = 124f;

    /// <summary>
    /// The key or pad button of an action, whichever the player uses. A side of 1 or -1 shows one end of an axis.
    /// </summary>
    public static Image KeyCap(PlayerAction action, int side = 0, float size = 1f, int player = 0)
    {
        var name = $"{action}{(side > 0 ? "+" : side < 0 ? "-" : "")}";
        return new Image().Named(name).With(new KeyPrompt { action = name, size = size, player = player });
    }

    /// <summary>The dark bar at the foot of a screen that says what the keys do.</summary>
    public static StackLayout PromptBar(params IEnumerable<SceneNode?> prompts) =>
        new StackLayout { Spacing = 36f, Padding = new Vector2(24f, 0f), FitsWidth = true }
            .Named("Prompt bar")
            .Tagged(PopupPrompts.BAR_TAG)
            .Sized(0f, PROMPT_BAR_HEIGHT)
            .Pinned(Anchor.Bottom, 0f, 50f)
            .With(new Image { Sprite = Art("plate"), Colour = Palette.Ink, BlocksPointer = true })
            .With(prompts);

    /// <summary>The usual bar: choose, select, back.</summary>
    public static StackLayout MenuPrompts(PlayerAction choose = PlayerAction.UIVertical) =>
        PromptBar(Hint(choose, "choose"), Prompt(PlayerAction.UISubmit, "select"), Prompt(PlayerAction.UICancel, "back"));

    /// <summary>The bar under a question of No and Yes, which starts on No and takes the cancel key for No.</summary>
    public static StackLayout QuestionPrompts() =>
        PromptBar(
            Hint(PlayerAction.UIHorizontal, "choose"),
            Prompt(PlayerAction.UISubmit, "select"),
            Prompt(PlayerAction.UICancel, "no"));

    /// <summary>The bar under a message with one button, which starts on it: the submit key presses it.</summary>
    public static StackLayout NoticePrompts(string button) => PromptBar(Prompt(PlayerAction.UISubmit, button));

    /// <summary>A key and what it does. Clicking it works the action.</summary>
    public static ActionButton Prompt(PlayerAction action, string term, int side = 0)
    {
        var hint = Hint(action, term, side);
        return Working(action, side).Named(term).Sized(0f, PROMPT_BAR_HEIGHT).With(
            new StackLayout { FitsWidth = true },
            new ButtonLook { body = hint.Transform, selectedScale = 1.1f },
            hint);
    }

    /// <summary>A key and what it does, where a click would make no sense.</summary>
    public static StackLayout Hint(PlayerAction action, string term, int side = 0)
    {
        var hint = Row(12f, KeyCap(action, side), Snug(Text(term, TextStyle.Small with { Colour = Palette.Paper })));
        hint.Padding = new Vector2(14f, 0f);
        return hint;
    }

    /// <summary>Two keys and what they do together, such as both pairs of arrows where a grid is chosen either way.</summary>
    public static StackLayout Hint(PlayerAction first, PlayerAction second, string term)
    {
        var hint = Row(12f, Row(6f, KeyCap(first), KeyCap(second)), Snug(Text(term, TextStyle.Small with { Colour = Palette.Paper })));
        hint.Padding = new Vector2(14f, 0f);
        return hint;
    }

    /// <summary>A round button that holds an action of the first player's down, with that action's key below it.</summary>
    public static ActionButton ActionRound(
        PlayerAction action, string icon, Hue hue = Hue.Sun, float size = ROUND_SIZE, int side = 0) =>
        ActionRound(action, Icon(icon, size * 0.5f), hue, size, side);

    public static ActionButton ActionRound(
        PlayerAction action, Image icon, Hue hue = Hue.Sun, float size = ROUND_SIZE, int side = 0) =>
        Round(Working(action, side), icon, hue, size).WithKey(action, side);

    /// <summary>The way back for the mouse, in the top left corner.</summary>
    public static Button BackButton(Action pressed) =>
        Round("back", pressed, Hue.Coral, BACK_BUTTON_SIZE).PointerOnly().WithKey(PlayerAction.UICancel).Pinned(Anchor.TopLeft, 92f, -84f);

    /// <summary>
    /// Makes the first player's keys in something that every player works, such as a race's pause, show the keys or
    /// buttons of whoever pressed last: a child with the second pad who paused is shown that pad's buttons.
    /// </summary>
    public static T ForAnyone<T>(this T node)
        where T : SceneNode
    {
        foreach (var prompt in node.GetAllInChildren<KeyPrompt>(includeInactive: true))
        {
            if (prompt.player == 0)
                prompt.player = KeyPrompt.ANYONE;
        }

        return node;
    }

    /// <summary>Hangs an action's key from a control's lower edge: the key of the player whose control it is.</summary>
    public static T WithKey<T>(this T control, PlayerAction action, int side = 0, int player = 0)
        where T : Selectable => control.With(KeyCap(action, side, player: player).Pinned(Anchor.Bottom));

    private static ActionButton Working(PlayerAction action, int side) =>
        new() { Action = action.ToString(), Value = side < 0 ? -1f : 1f };
}
