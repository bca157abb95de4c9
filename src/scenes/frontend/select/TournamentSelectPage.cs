using static ScrumbleDorrin.Scenes.Kit;

namespace ScrumbleDorrin.Scenes;

/// <summary>The cup select: the cups on a sheet at the left, and the cup on show with its trophy and races at the right.</summary>
internal static class TournamentSelectPage
{
    // The sheet's margin takes 100 units at the left; the cups stand clear of it and of the sheet's right edge.
    private const float SHEET_WIDTH = 100f + CupTiles.WIDTH + 60f;
    private const float NAME_WIDTH = 540f;
    private const float NAME_X = -55f;

    public static Menu_TournamentSelectScreen Build(Menu_TournamentSelectScreen screen, TournementImages pictures)
    {
        var (grid, buttons) = CupTiles.Grid(
            cup => () => screen.TournamentButtonClicked(cup), cup => cup.tournamentSelectScreen = screen);
        screen.tournamentButtons = buttons;
        screen.tournementImageHandler = pictures;
        screen.trophySprites = [Assets.Sprite("select/trophy_gold"), Assets.Sprite("select/trophy_silver"), Assets.Sprite("select/trophy_bronze")];

        // Clear of the card's left edge and of the trophy at its right, so that a long name shrinks between them; the
        // trophy stands inside the card, where the corner icons of the screen cannot cover it.
        var name = Words("", TextStyle.Title with { Size = 76f }).Sized(NAME_WIDTH, 110f);
        var trophy = Picture("select/trophy_gold", 120f, 136f).Pinned(Anchor.TopRight, -85f, -92f).Turned(-8f).Inactive();
        (screen.trophyImage, screen.tournamentNameText) = (trophy, name);

        var races = Enumerable.Range(0, 4).Select(i =>
        {
            var picture = new RacePicture().Sized(300f, 134f);
            var raceName = Words("", TextStyle.Heading with { Size = 40f }).Sized(300f, 54f).Pinned(Anchor.Bottom, 0f, -36f);
            screen.tournementImages = [.. screen.tournementImages, picture];
            screen.raceNameTexts[i] = raceName;
            // Rounded as its ink frame is, so that the picture's square corners do not poke out past it.
            return Group("Race " + (i + 1), Plate(316f, 150f, Palette.Ink), Porthole(300f, 134f, picture), raceName).Sized(316f, 150f);
        });

        var noticeText = Text("cup_unlocked", TextStyle.Outlined with { Size = 56f });
        var notice = Group("Cup unlocked", Banner(noticeText, Hue.Mint, 1100f).Pinned(Anchor.Centre))
            .Sized(1100f, 150f)
            .At(-380f, -330f)
            .PoppingIn()
            .Inactive();
        (screen.unlockNotice, screen.unlockNoticeText) = (notice.SceneObject, noticeText);

        return Page(screen,
            Dim(0.25f),
            Banner("title_tournament_select", Hue.Grape, 900f).Pinned(Anchor.Top, 0f, -86f),
            Sheet(SHEET_WIDTH, 600f, grid.Pinned(Anchor.Centre, 50f, -10f)).At(-430f, 0f),
            Card(760f, 760f,
                Shadowed(name.Pinned(Anchor.Top, NAME_X, -90f), out screen.tournamentShadowText),
                trophy,
                Cells(2, 340f, 214f, races).Pinned(Anchor.Centre, 0f, 30f),
                Pill("start_cup", screen.RaceButtonPressed, Hue.Mint, "play", 420f).Pinned(Anchor.Bottom, 0f, 76f))
                .At(520f, 10f).Turned(1.2f),
            notice,
            BackButton(screen.BackButtonPressed),
            // The cups lie in two rows, and Start cup below them, so both pairs of arrows choose.
            PromptBar(
                Hint(PlayerAction.UIHorizontal, PlayerAction.UIVertical, "choose"),
                Prompt(PlayerAction.UISubmit, "select"),
                Prompt(PlayerAction.UICancel, "back")));
    }
}
