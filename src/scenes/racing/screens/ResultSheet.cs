/*
 * Builds the results screen that RaceScreens shows after a race. The cards, buttons and headings
 * are made first and then handed to the Level_ResultScreen, which fills and reveals them; the
 * buttons call back into it through a captured variable. Names and points start empty, and the
 * buttons and the prompt bar start inactive. Cards are laid out by place and not by player, so the
 * screen has to put each player's details on the card of their place.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>The results: a sheet of paper, one card a place, and the buttons that lead on, over confetti.</summary>
public static class ResultSheet
{
    private const float WIDTH = 1080f;
    private const float HEIGHT = 880f;
    private const float CARD_WIDTH = 930f;
    /// <summary>
    /// Cards are stacked without a gap, so this is also the step between them: the tops of four lie
    /// 200, 324, 448 and 572 down, and the last ends at 696 of the sheet's 880, leaving 184 for the
    /// buttons.
    /// </summary>
    private const float CARD_HEIGHT = 124f;
    private const float FIRST_CARD = 200f;

    /// <summary>Clear of the sheet's margin.</summary>
    private const float CARDS_LEFT = 100f;
    private const float BUTTON_WIDTH = 420f;
    /// <summary>
    /// POINTS_X and TOTAL_X are the centres of two columns, counted from the card's left edge.
    /// Their boxes are 130 wide, so points fill 670 to 800 and totals 805 to 935, with 5 between
    /// them.
    /// </summary>
    private const float POINTS_X = 735f;
    private const float TOTAL_X = 870f;
    private const float BADGE_WIDTH = 86f;
    private const float BADGE_HEIGHT = 50f;
    private const float BADGE_RIM = 4f;
    /// <summary>
    /// The limit is 124: the plate's 100 and the 24 that a card of 124 leaves between one plate and
    /// the next.
    /// </summary>
    private const float PORTRAIT_SIZE = 118f;

    /// <summary>Gold, silver, bronze and a plain fourth.</summary>
    private static readonly Colour[] placeColours = [Palette.Sun, Colour.Hex("#c9d3e6"), Colour.Hex("#e59a5b"), Palette.Paper];

    public static Level_ResultScreen Build()
    {
        // Null until the buttons exist; their lambdas read the variable when pressed, by which
        // time it is set.
        Level_ResultScreen screen = null!;
        PlayerResult[] cards = [.. Enumerable.Range(0, PlayerData.MAX_PLAYER_COUNT).Select(Card)];
        // The screen's fields below pick these by index, so a change of order here must be made
        // there too. Two pills with their gap take 876 of the sheet's 1080, while three would take
        // 1332.
        Button[] buttons =
        [
            Pill("quit_to_menu", () => screen.MenuButtonPressed(), Hue.Sun, "home", BUTTON_WIDTH).NamedForTheWayBack().Inactive(),
            Pill("restart", () => screen.RestartButtonPressed(), Hue.Sky, "restart", BUTTON_WIDTH).Inactive(),
            Pill("next_race", () => screen.NextLevelButtonPressed(), Hue.Mint, "flag", BUTTON_WIDTH).Inactive(),
            Pill("back_to_editor", () => screen.EditorButtonPressed(), Hue.Grape, "pencil", BUTTON_WIDTH).Inactive(),
            Pill("to_podium", () => screen.NextButtonPressed(), Hue.Mint, "podium", BUTTON_WIDTH).Inactive(),
        ];
        // Centred over the cards' totals, since both add TOTAL_X to CARDS_LEFT and so lie at 970.
        // Its middle is 172 down and its box 50 high, so it ends 3 above the first card.
        var total = Text("race_total", TextStyle.Small)
            .Sized(150f, 50f)
            .Pinned(Anchor.TopLeft, CARDS_LEFT + TOTAL_X, -FIRST_CARD + 28f);
        // The sheet's own offset sits inside the group, so the screen can move the group as
        // paperRootRT without losing it.
        var paper = Group("Paper", Sheet(WIDTH, HEIGHT,
            Picture("kit/doodle_star").Pinned(Anchor.TopRight, -80f, -120f).Turned(-12f).Scaled(0.7f),
            Picture("kit/doodle_kart").Pinned(Anchor.TopLeft, 190f, -110f).Turned(6f).Scaled(0.6f),
            Text("results_title", TextStyle.Title).Sized(640f, 130f).Pinned(Anchor.Top, 40f, -92f),
            total,
            Group("Cards", cards).Stretched(),
            Row(36f, buttons).Pinned(Anchor.Bottom, 30f, 96f)).Pinned(Anchor.Centre, -24f, 20f));
        paper.Sized(WIDTH, HEIGHT).Pinned(Anchor.Centre);
        var choose = Hint(PlayerAction.UIHorizontal, "choose");
        var prompts = PromptBar(choose, Prompt(PlayerAction.UISubmit, "select")).ForAnyone().Inactive();

        screen = new Level_ResultScreen
        {
            happyCharacterImages = Portraits(CastRig.Mood.Happy),
            neutralCharacterImages = Portraits(CastRig.Mood.Neutral),
            sadCharacterImages = Portraits(CastRig.Mood.Sad),
            playerResults = cards,
            menuButton = buttons[0],
            replayLevelButton = buttons[1],
            nextLevelButton = buttons[2],
            editorButton = buttons[3],
            nextButton = buttons[4],
            paperRootRT = paper,
            cupHeadings = total.SceneObject,
            confettiParticle = Confetti.Build(),
            prompts = prompts.SceneObject,
            choosePrompt = choose.SceneObject,
        };
        return Page(screen, screen.confettiParticle, paper, prompts);
    }

    /// <summary>
    /// Follows the order of the enum with None left out, so the three moods share one index for a
    /// character. A missing portrait stays in the array as null and does not shift those after it.
    /// </summary>
    private static Sprite?[] Portraits(CastRig.Mood mood) =>
        [.. Enum.GetValues<PlayerData.PlayerCharacter>().Where(character => character != PlayerData.PlayerCharacter.None)
            .Select(character => CastRig.Portrait(character, mood))];

    private static PlayerResult Card(int position)
    {
        var plate = Plate(150f, 100f, Palette.Sky).Pinned(Anchor.Left, 200f, -4f).Turned(position % 2 == 0 ? -3f : 2f);
        // No taller than the plate and the gap to the card above, so that a head with ears or a crest stays off that card.
        var portrait = new Image { KeepsAspect = true }.Named("Portrait").Sized(PORTRAIT_SIZE, PORTRAIT_SIZE);
        portrait.Pivoted(Anchor.Bottom).Pinned(Anchor.Bottom);
        var name = Text(null, TextStyle.Heading).Aligned(TextAlignment.Left).Sized(380f, 70f).Pinned(Anchor.Left, 310f, 14f);
        // The workshop's badge in small, so a child finds the same colour here that marked their panel there.
        var badge = Plate(BADGE_WIDTH - 2f * BADGE_RIM, BADGE_HEIGHT - 2f * BADGE_RIM, Palette.Sky,
            Text("player_number", TextStyle.Outlined with { Size = 38f }).Stretched(2f).As(out var player));
        var tag = Plate(BADGE_WIDTH, BADGE_HEIGHT, Palette.Ink, badge.Stretched(BADGE_RIM))
            .Pinned(Anchor.Left, 316f, -40f)
            .Turned(position % 2 == 0 ? 3f : -3f);
        var points = Words("", TextStyle.Outlined with { Size = 58f, Colour = Palette.Mint })
            .Sized(130f, 70f)
            .Pinned(Anchor.Left, POINTS_X);
        var total = Words("", TextStyle.Counter with { Size = 64f }).Sized(130f, 80f).Pinned(Anchor.Left, TOTAL_X);
        // With the pivot on the left, the pinned x is where the name begins, 35 clear of the
        // plate, which ends at 275.
        name.Pivoted(Anchor.Left);
        tag.Pivoted(Anchor.Left);

        var card = new PlayerResult
        {
            backgroundColourImage = plate,
            characterImage = portrait,
            characterText = name,
            pointsText = points,
            totalPointsText = total,
            playerText = player,
            playerBadge = badge,
            playerTag = tag,
        };
        // The position counts from 0 and the printed place from 1. There are four placeColours, so
        // a position above 3 would throw.
        var place = Words((position + 1).ToString(), TextStyle.Title with { Size = 96f, Colour = placeColours[position] })
            .Sized(110f, 120f)
            .Pinned(Anchor.Left, 62f, 0f)
            .Turned(-6f);
        return card.Named($"Place {position + 1}")
            .Sized(CARD_WIDTH, CARD_HEIGHT)
            .Pivoted(Anchor.TopLeft)
            .Pinned(Anchor.TopLeft, CARDS_LEFT, -FIRST_CARD - position * CARD_HEIGHT)
            .With(place, plate.With(portrait), name, tag, points, total);
    }
}
