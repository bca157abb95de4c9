/*
 * Builds the pages of the minigame select and the leaderboard, and fills in the fields that their
 * screens work with. The select makes one tile for each entry of GameTables.Minigames, with a
 * PrankSelect_MenuButton that holds the parts of the tile it may change. The leaderboard makes one
 * row for each slot of the player information, with a LeaderboardEntry that holds the row's empty
 * labels and portrait. Both add to lists that the screen already owns, so a screen should go
 * through its method only once.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>The minigame select, and the leaderboard that nothing opens yet.</summary>
internal static class MinigamePages
{
    private const float TILE_WIDTH = 340f;
    private const float TILE_HEIGHT = 300f;
    /// <summary>
    /// Pitches run from centre to centre, so the gaps are 40 across and 30 down. Four columns take
    /// 3 x 380 + 340 = 1480 of the card's 1580, which leaves 50 at either side.
    /// </summary>
    private const float TILE_PITCH_X = 380f;
    private const float TILE_PITCH_Y = 330f;
    private const int STAR_SPRITES = 4;
    private const int COLUMNS = 4;
    private const float CARD_WIDTH = 1580f;

    public static Menu_MinigameSelectScreen MinigameSelect(Menu_MinigameSelectScreen screen)
    {
        // Loaded once and shared by the tiles, in order, so that slot 2 holds stars_2.
        var stars = Enumerable.Range(0, STAR_SPRITES).Select(count => Assets.Sprite($"menu/minigames/stars_{count}")).ToList();
        var tiles = GameTables.Minigames.Select((minigame, index) =>
        {
            // The name on its title card, so that a prank met in a cup is the same one here.
            var name = PrankMinigameExplainationTextSetter.PrankNameTerm(minigame.PrankMinigame);
            var title = Text(name, TextStyle.Heading with { Size = 40f, Colour = Palette.SoftInk }).Sized(300f, 56f);
            var icon = Picture($"menu/minigames/{minigame.GameName}", 170f, 170f);
            // Takes its size from the sprite for no stars, which it shows to begin with.
            var starRow = new Image { Sprite = stars[0] }.Sized(stars[0].Size.X, stars[0].Size.Y);
            var padlock = Icon("lock", 96f);
            var button = new PrankSelect_MenuButton
            {
                minigame = minigame.PrankMinigame,
                starCountImage = starRow,
                starCountSprites = stars,
                prankIconImage = icon,
                padlockImage = padlock.SceneObject,
                buttonTexts = [title],
                selectedColour = Palette.Ink,
                defaultColour = Palette.SoftInk,
            };
            // The index is the minigame's place in GameTables.Minigames, and the screen gets that
            // number when the tile is pressed. The order of the table, the tiles and
            // minigameButtons must therefore stay the same.
            return Tile(TILE_WIDTH, TILE_HEIGHT, () => screen.PrankButtonPressed(index),
                    icon.Pinned(Anchor.Top, 0f, -100f).Swaying(3f, 3f, index * 0.4f),
                    title.Pinned(Anchor.Bottom, 0f, 92f),
                    starRow.Scaled(0.62f).Pinned(Anchor.Bottom, 0f, 36f),
                    padlock.Pinned(Anchor.TopRight, -46f, -50f).Turned(-10f))
                .Named(minigame.GameName)
                .With(button)
                .Turned(index % 2 == 0 ? -1.2f : 1.2f);
        }).ToList();
        // The tiles are walked here and again by Cells. The list made above keeps them the same
        // objects; a bare query would make a second set, and the screen would hold buttons that
        // are not on the page.
        screen.minigameButtons.AddRange(tiles.Select(tile => tile.Require<PrankSelect_MenuButton>()));
        var choose = Hint(PlayerAction.UIHorizontal, PlayerAction.UIVertical, "choose");
        var select = Prompt(PlayerAction.UISubmit, "select");
        // Only the prompts for choosing go in this list; the one for going back is left out of it.
        screen.choicePrompts.AddRange([choose.SceneObject, select.SceneObject]);

        return Page(screen,
            Dim(0.3f),
            // Narrow enough to leave the back button in the corner clear of the card's edge.
            Card(CARD_WIDTH, 860f,
                Banner("title_minigame_select", Hue.Grape),
                Cells(COLUMNS, TILE_PITCH_X, TILE_PITCH_Y, tiles).At(0f, -70f)).At(0f, 40f),
            BackButton(screen.BackButtonPressed),
            PromptBar(choose, select, Prompt(PlayerAction.UICancel, "back")));
    }

    public static Menu_LeaderboardScreen Leaderboard(Menu_LeaderboardScreen screen)
    {
        // In the order of the enum's values with None left out, so a sprite's place in the list is
        // not the character's value if None comes before it.
        screen.characterSprites.AddRange(
            Enum.GetValues<PlayerData.PlayerCharacter>()
                .Where(character => character != PlayerData.PlayerCharacter.None)
                .Select(character => CastRig.Portrait(character)));
        // A query, not a list: the rows are made when Column walks it, and that is also when their
        // entries reach the screen. Walking it twice would add them twice.
        var rows = Enumerable.Range(0, PlayerData.Instance.playerInformation.Length).Select(place =>
        {
            var entry = new LeaderboardEntry
            {
                rankText = Words("", TextStyle.Outlined with { Size = 58f }).Sized(150f, 80f),
                iconImage = new Image(),
                nameText = Words("", TextStyle.Heading).Aligned(TextAlignment.Left).Sized(420f, 80f),
                scoreText = Words("", TextStyle.Counter with { Size = 64f }).Aligned(TextAlignment.Right).Sized(160f, 80f),
            };
            // Added in order of place, so entry 0 is the top row.
            screen.entries.Add(entry);
            return Plate(900f, 118f, place % 2 == 0 ? Palette.Sun.WithAlpha(0.35f) : Palette.Sky.WithAlpha(0.3f),
                entry.rankText.Pinned(Anchor.Left, 95f),
                Group("Portrait", entry.iconImage.Scaled(0.5f)).Sized(110f, 110f).Pinned(Anchor.Left, 240f),
                entry.nameText.Pivoted(Anchor.Left).Pinned(Anchor.Left, 320f),
                entry.scoreText.Pivoted(Anchor.Right).Pinned(Anchor.Right, -40f)).With(entry);
        });
        var continueButton = Pill("continue", screen.ContinueButtonPressed, Hue.Mint, "tick_light").SelectedFirst();
        return Page(screen,
            Dim(0.3f),
            Card(1100f, 880f,
                Banner("title_leaderboard", Hue.Sun),
                Column(14f, rows).At(0f, 10f),
                continueButton.Pinned(Anchor.Bottom, 0f, 90f)).Turned(-1f).At(0f, 40f),
            PromptBar(Prompt(PlayerAction.UISubmit, "continue"), Prompt(PlayerAction.UICancel, "back")));
    }
}
