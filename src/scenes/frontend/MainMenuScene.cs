/*
 * Builds the front end by making one screen manager, a canvas with a page for each screen, and the
 * town backdrop behind them. Each screen is created, stored in the manager where it has a field
 * there, and passed to its page builder in a single expression. Once the canvas exists, a sweep
 * through it gives the screens their way back to the manager. The backdrop then supplies the intro
 * skeleton and the street traffic, and everything is added to the scene together.
 */
using static ScrumbleDorrin.Scenes.Kit;

namespace ScrumbleDorrin.Scenes;

/// <summary>The scene of the title and the menus: the town behind, and every screen of the front end in front.</summary>
internal static class MainMenuScene
{
    // In front of the karts on the street, which sort among the canvases.
    private const int MENU_CANVAS_ORDER = 100;

    public static void Build(Scene scene)
    {
        var screens = new Menu_ScreenManager();
        // One table serves both the tournament and the level selection, and it is attached to the
        // tournament page's object.
        var racePictures = RaceViews.Table();
        // The debug menu's screen is not stored in the manager here, so its only link to it is the
        // one set by the loop below. The nulls given to the workshop screen merely satisfy the
        // compiler.
        var canvas = ScreenCanvas(
            MENU_CANVAS_ORDER,
            [
                TitlePages.Logos(screens.introLogosScreen = new Menu_IntroLogosScreen()),
                TitlePages.SaveNotice(screens.introSaveIconScreen = new Menu_IntroSaveIconScreen()),
                Page(screens.introScreen = new Menu_IntroScreen()),
                TitlePages.Title(screens.titleScreen = new Menu_TitleScreen()),
                PaperPages.Menu(screens.menuScreen = new Menu_MenuScreen()),
                PaperPages.Extras(screens.extrasScreen = new Menu_ExtrasScreen()),
                PaperPages.Settings(screens.settingsScreen = new Menu_SettingsScreen()),
                PaperPages.Language(screens.languageScreen = new Menu_LanguageScreen()),
                PaperPages.DebugMenu(new Menu_DebugMenuScreen()),
                ReadingPages.Credits(screens.creditsScreen = new Menu_CreditsScreen()),
                ReadingPages.Privacy(screens.privacyScreen = new Menu_PrivacyScreen()),
                MinigamePages.MinigameSelect(screens.minigameSelectScreen = new Menu_MinigameSelectScreen()),
                MinigamePages.Leaderboard(screens.leaderboardScreen = new Menu_LeaderboardScreen()),
                TrackPages.TrackCreator(screens.trackCreatorScreen = new Menu_TrackCreatorScreen()),
                TrackPages.EditTrack(screens.editTrackScreen = new Menu_EditTrackScreen()),
                TrackPages.Editor(screens.editorScreen = new Menu_EditorScreen()),
                TrackPages.Code(screens.codeScreen = new Menu_CodeScreen()),
                PlayerSelectPage.Build(screens.playerSelectScreen = new Menu_PlayerSelectScreen()),
                TournamentSelectPage.Build(screens.tournamentSelectScreen = new Menu_TournamentSelectScreen(), racePictures)
                    .With(racePictures),
                LevelSelectPage.Build(screens.levelSelectScreen = new Menu_LevelSelectScreen(), racePictures),
                LocationSelectPage.Build(screens.locationSelectScreen = new Menu_LocationSelectScreen()),
                WorkshopPage.Build(screens.workshopScreen = new Menu_WorkshopScreen
                {
                    singlePlayerAreaRoot = null!,
                    multiplayerAreaRoot = null!,
                    singleplayerPlayerArea = null!,
                    paintButton = null!,
                }),
            ]);
        // Inactive screens are included because a screen that is switched off would otherwise be
        // left without its manager. A screen must already be under the canvas to be found.
        foreach (var screen in canvas.GetAllInChildren<AppScreen>(includeInactive: true))
            screen.screenManager = screens;

        // The skeleton is written straight into the manager through the out argument, which
        // requires introSkeleton to be a field, since C# does not allow a property there.
        var backdrop = MenuBackdrop.Build(out screens.introSkeleton);
        // Needs the workshop screen made with the canvas above, and counts traffic that is
        // switched off as well.
        screens.workshopScreen.streetTraffic = backdrop.GetInChildren<TitleTraffic>(includeInactive: true);
        scene.AddAll(
            new Camera { OrthographicSize = 5.4f },
            backdrop,
            new AudioSettingsChecker(),
            canvas,
            screens);
    }
}
