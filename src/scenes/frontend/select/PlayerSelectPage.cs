using static ScrumbleDorrin.Scenes.Kit;
using Character = ScrumbleDorrin.PlayerData.PlayerCharacter;

namespace ScrumbleDorrin.Scenes;

/// <summary>The character select: six boxes on a long sheet, a token for each player, and the ways on.</summary>
internal static class PlayerSelectPage
{
    private const float BOX_WIDTH = 262f;
    private const float BOX_HEIGHT = 430f;
    private const float BOX_PITCH = 290f;
    private const float BOXES_Y = 0f;

    // The sheet ends a little below the boxes, so that the buttons under it stand clear of its folded corner, and
    // begins below the back button in the corner, so that the button does not lie over the sheet's taped corner.
    private const float SHEET_HEIGHT = 620f;
    private const float SHEET_Y = 30f;

    // In the order of the boxes, left to right.
    private static readonly Character[] cast =
        [Character.Dorrin, Character.Ossley, Character.Talwick, Character.Imbry, Character.Bellamine, Character.Quenton];

    public static Menu_PlayerSelectScreen Build(Menu_PlayerSelectScreen screen)
    {
        var row = Group("Boxes").Sized(BOX_PITCH * cast.Length, BOX_HEIGHT).At(0f, BOXES_Y);
        for (var i = 0; i < cast.Length; i++)
        {
            var x = (i - (cast.Length - 1) / 2f) * BOX_PITCH;
            row.With(Box(cast[i], x, out screen.characterBoxes[i], out screen.characterSkeletons[i]));
        }

        var colours = PlayerData.Instance.playerIndexColours;
        for (var player = 0; player < PlayerData.MAX_PLAYER_COUNT; player++)
            row.With(Token(player, colours[player], out screen.selectionTokens[player]));

        var two = Pill("players_two", screen.DebugTwoPlayer, Hue.Sky, "pad", 330f);
        var three = Pill("players_three", screen.DebugThreePlayer, Hue.Sky, "pad", 330f);
        var four = Pill("players_four", screen.DebugFourPlayer, Hue.Sky, "pad", 330f);
        screen.multiplayerButtons = [two, three, four];
        screen.continueButton = Pill("continue", screen.OnContinueButtonPressed, Hue.Mint, "play", 360f);

        return Page(screen,
            Dim(0.25f),
            Sheet(1860f, SHEET_HEIGHT, row).At(0f, SHEET_Y).Turned(-0.6f),
            Banner("title_player_select", Hue.Sky, 980f).Pinned(Anchor.Top, 0f, -86f),
            Row(30f, two, three, four).Pinned(Anchor.BottomLeft, 560f, 170f),
            screen.continueButton.Pinned(Anchor.BottomRight, -250f, 170f),
            BackButton(screen.BackButtonPressed),
            PromptBar(
                Hint(PlayerAction.UIHorizontal, "choose"),
                Prompt(PlayerAction.UISubmit, "select"),
                Prompt(PlayerAction.UICancel, "back")));
    }

    private static RectTransform Box(
        Character character, float x, out PlayerSelect_CharacterBox? box, out PlayerSelect_CharacterSkeleton? display)
    {
        var name = character.ToString().ToLowerInvariant();
        var skeleton = CastRig.Skeleton(character);
        var nameplate = Plate(230f, 74f, Colour.White);
        var corners = new Image?[4];
        var figure = new SkeletonGraphic(skeleton).Named(name).Sized(10f, 10f).Pinned(Anchor.Bottom, 0f, 110f);

        var holder = Group("Box " + name,
                Panel(BOX_WIDTH, BOX_HEIGHT, Palette.Paper).Stretched(),
                // A shadow on the paper stands the figure on the card; a tinted box behind it read as a gap in the art.
                Picture("workshop/shadow", BOX_WIDTH - 50f, 30f).Pinned(Anchor.Bottom, 0f, 112f),
                figure,
                nameplate.Pinned(Anchor.Bottom, 0f, 52f).With(
                    Text("name_" + name, TextStyle.Heading with { Size = 46f }).Stretched(12f, 6f, 12f, 8f)),
                Corner(0, out corners[0]),
                Corner(1, out corners[1]),
                Corner(2, out corners[2]),
                Corner(3, out corners[3]))
            .Sized(BOX_WIDTH, BOX_HEIGHT)
            .Pinned(Anchor.Centre, x, 0f);

        box = new PlayerSelect_CharacterBox
        {
            rectTransform = holder,
            nameplateImage = nameplate,
            outlineImages = corners,
            playerCharacter = character,
        };
        display = new PlayerSelect_CharacterSkeleton { skeletonGraphic = skeleton, playerCharacter = character };
        return holder.With(box, display);
    }

    /// <summary>Outline 0 is the top left corner, then top right, bottom left and bottom right.</summary>
    private static Image Corner(int index, out Image? corner)
    {
        var (right, bottom) = (index % 2 == 1, index >= 2);
        var anchor = (right, bottom) switch
        {
            (false, false) => Anchor.TopLeft,
            (true, false) => Anchor.TopRight,
            (false, true) => Anchor.BottomLeft,
            _ => Anchor.BottomRight,
        };
        return corner = Picture("select/corner")
            .Pinned(anchor, right ? 4f : -4f, bottom ? -4f : 4f)
            .Scaled(right ? -1.3f : 1.3f, bottom ? -1.3f : 1.3f)
            .Inactive();
    }

    /// <summary>Players 1 and 2 wait over a box and point down at it, 3 and 4 under it and point up.</summary>
    private static RectTransform Token(int player, Colour colour, out PlayerSelect_SelectionToken? token)
    {
        var below = player >= 2;
        var number = Text("player_number", TextStyle.Outlined with { Size = 40f }).Sized(90f, 56f).At(0f, below ? -6f : 6f);
        number.Localised.SetParameter("number", $"{player + 1}");
        var holder = Group("Token " + (player + 1),
                Group("Bob",
                    Picture("select/token").Tinted(colour).Scaled(1f, below ? -1f : 1f),
                    number)
                .Bobbing(5f, 1.6f, player * 0.25f))
            .Sized(100f, 112f)
            .Pinned(Anchor.Centre);
        token = new PlayerSelect_SelectionToken { rectTransform = holder };
        return holder.With(token).Inactive();
    }
}
