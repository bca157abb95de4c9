/*
 * Builds the bed bounce's play controls and its lead-in. Build makes the indicators first, gives
 * them to a sequence handler that it stores on the game, and then lays out the pad of pressable
 * buttons. Both the indicators and the pad read the one buttons table, so action, arrow and colour
 * agree between them. LeadIn is independent of Build and makes its own pictures through
 * ComicPanel.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>The column of buttons to press, the four buttons for the mouse, and what the lead-in tells of the game.</summary>
internal static class BedspringControls
{
    private const int COLUMN_LENGTH = 5;
    private const float ICON_SIZE = 136f;
    private const float BUTTON_SIZE = 140f;
    private const float BUTTON_REACH = 128f;

    /// <summary>The four buttons in the order of the indicator's icons: bottom, left, right, top.</summary>
    private static readonly (PlayerAction Action, string Arrow, Hue Hue, Vector2 Offset)[] buttons =
    [
        (PlayerAction.PrimaryButtonBottom, "down", Hue.Mint, new(0f, -1f)),
        (PlayerAction.PrimaryButtonLeft, "left", Hue.Sky, new(-1f, 0f)),
        (PlayerAction.PrimaryButtonRight, "right", Hue.Coral, new(1f, 0f)),
        (PlayerAction.PrimaryButtonTop, "up", Hue.Sun, new(0f, 1f)),
    ];

    public static RectTransform Build(BedSpringBounce_GameManager game)
    {
        // ToArray fixes one set of indicators. The sequence is read twice below, and a lazy query
        // would give the handler different objects from those in the column.
        var indicators = Enumerable.Range(0, COLUMN_LENGTH).Select(_ => Indicator()).ToArray();
        game.sequenceHandler = new BedspringBounce_SequenceHandler { indicators = [.. indicators.Select(icon => icon.Indicator)] };
        var column = Group("Column", indicators.Select(icon => icon.Node)).Sized(ICON_SIZE, ICON_SIZE)
            .Pinned(Anchor.Right, -330f, 300f).With(game.sequenceHandler);

        var pad = Group("Mouse buttons", buttons.Select(button =>
            {
                var round = ActionRound(button.Action, button.Arrow, button.Hue, BUTTON_SIZE);
                // Arrow keys are the game's own presses here, so they must not move the focus
                // among these buttons.
                round.Navigation = NavigationMode.None;
                // Sideways offsets are 15 percent wider: left sits at -147.2, top at 128.
                return round.Pinned(Anchor.Centre, button.Offset.X * BUTTON_REACH * 1.15f, button.Offset.Y * BUTTON_REACH);
            }))
            .Sized(3f * BUTTON_SIZE, 3f * BUTTON_SIZE).Pinned(Anchor.BottomLeft, 300f, 290f);
        return Group("Game buttons", column, pad).Stretched();
    }

    public static MinigameLeadIn LeadIn() => new()
    {
        titleTerm = "prank_bedspring_bounce",
        panels =
        [
            ComicPanel("bedroom/bed", CastRig.NIBBS, CastRig.Mood.Neutral, Palette.Sky),
            ComicPanel("bedroom/spring", CastRig.NIBBS, CastRig.Mood.Happy, Palette.Sun),
            ComicPanel("bedroom/spring", "dorrin", CastRig.Mood.Sad, Palette.Grape),
        ],
        gamePicture = Group("Bed",
            Picture("bedroom/bed", 420f, 206f).Pinned(Anchor.Bottom, 50f, 50f),
            Picture("bedroom/spring", 90f, 150f).Pinned(Anchor.BottomLeft, 110f, 230f).Turned(14f),
            Picture("bedroom/spring", 80f, 134f).Pinned(Anchor.BottomRight, -40f, 190f).Turned(-12f),
            new Image { Sprite = CastRig.Portrait(CastRig.NIBBS, CastRig.Mood.Happy), KeepsAspect = true }.Sized(230f, 240f)
                .Pinned(Anchor.Top, 20f, -10f).Turned(-8f)).Sized(520f, 420f),
        controls =
        [
            new MinigameControl("bed_press", ["up", "left", "right", "down"], ["north", "west", "east", "south"], "bed_press_mouse"),
            new MinigameControl("bed_order", [], [], "bed_order_mouse"),
        ],
    };

    /// <summary>
    /// Stacks all four icons on the same square, one holder each, so that a single type can be
    /// shown by switching holders. The types keep the order of the buttons table.
    /// </summary>
    private static (RectTransform Node, BedspringBounce_Indicator Indicator) Indicator()
    {
        var indicator = new BedspringBounce_Indicator();
        var types = buttons.Select(button =>
        {
            var plate = Picture($"kit/round_{button.Hue.ToString().ToLowerInvariant()}", ICON_SIZE, ICON_SIZE);
            var arrow = Icon(button.Arrow, ICON_SIZE * 0.55f).Pinned(Anchor.Centre, 0f, 4f);
            var holder = Group(button.Arrow, plate.Stretched(), arrow).Stretched();
            // The plate and arrow are listed with their holder, so the indicator can reach both
            // images of a type.
            return (Node: holder, Type: new BedspringBounce_Indicator.IndicatorType(holder.SceneObject, [plate, arrow]));
        }).ToArray();
        indicator.iconTypes = [.. types.Select(type => type.Type)];
        // Every indicator is pinned to the same centre at scale zero, so the column shows nothing
        // as built.
        var node = Group("Indicator", types.Select(type => type.Node)).Sized(ICON_SIZE, ICON_SIZE).Pinned(Anchor.Centre)
            .With(indicator).Scaled(0f);
        return (node, indicator);
    }

    private static RectTransform ComicPanel(string prop, string character, CastRig.Mood mood, Colour wash)
    {
        var size = MinigameFrame.PANEL_SIZE;
        // The bed's picture takes the smaller scale, 0.32, chosen by the end of its path; the
        // spring takes 0.7.
        return Group("Panel " + character, Wash(wash),
            new Image { Sprite = CastRig.Portrait(character, mood), KeepsAspect = true }.Sized(300f, 320f).Pinned(Anchor.Centre, -90f, -20f),
            Picture(prop).Scaled(prop.EndsWith("bed") ? 0.32f : 0.7f).Pinned(Anchor.Centre, 150f, 40f)).Sized(size.X, size.Y);
    }
}
