using static ScrumbleDorrin.Scenes.Kit;

namespace ScrumbleDorrin.Scenes;

/// <summary>The sheets of the main menu, the extras, the settings, the languages and the developer's test menu.</summary>
internal static class PaperPages
{
    /// <summary>Far enough that a sheet at the point off screen is wholly out of sight, turned as it is there.</summary>
    private const float PAPER_TRAVEL = 1.6f;

    /// <summary>The sheets rest a little high, clear of the prompt bar.</summary>
    private const float DESK_HEIGHT = 40f;

    private const float SHEET_WIDTH = 960f;
    private const float MENU_SHEET_HEIGHT = 930f;
    private const int MENU_FIRST_LINE = 4;

    /// <summary>Wide enough for the longest name, "Español (España)", on one line beside its own short caption.</summary>
    private const float LANGUAGE_NAME_WIDTH = 340f;

    /// <summary>The sheets lie a little crooked in the other direction to the way their holder turns them.</summary>
    private const float SHEET_COUNTER_TURN = -4f;

    public static Menu_MenuScreen Menu(Menu_MenuScreen screen) => Paper(screen,
        Sheet(SHEET_WIDTH, MENU_SHEET_HEIGHT,
            Picture("menu/logo").Scaled(0.74f).Pinned(Anchor.Top, 10f, -215f),
            Picture("kit/doodle_star").Pinned(Anchor.Right, -70f, -40f).Turned(12f).Scaled(0.7f),
            Picture("kit/doodle_kart").Pinned(Anchor.BottomRight, -170f, 250f).Turned(-6f).Scaled(0.8f),
            Picture("kit/pencil").Pinned(Anchor.BottomRight, -120f, 60f).Turned(18f),
            Entries(MENU_FIRST_LINE, 215f,
                Entry("tournament", screen.TournamentButtonPressed, "trophy").SelectedFirst().As(out screen.tournamentButton),
                Entry("race", screen.RaceButtonPressed, "flag").As(out screen.raceButton),
                Entry("extras", screen.ExtrasButtonPressed, "gift").As(out screen.extrasButton),
                Entry("settings", screen.SettingsButtonPressed, "cog").As(out screen.settingsButton),
                Entry("quit", screen.QuitButtonPressed, "door"))));

    public static Menu_ExtrasScreen Extras(Menu_ExtrasScreen screen) => Paper(screen,
        Sheet("extras",
            Entry("minigames", screen.MinigamesButtonPressed, "star").Sounding().SelectedFirst().As(out screen.minigamesButton),
            Entry("track_creator", screen.TrackCreatorButtonPressed, "road").Sounding().As(out screen.trackCreatorButton),
            Entry("tutorial", screen.TutorialButtonPressed, "question").Sounding().As(out screen.tutorialButton)));

    public static Menu_SettingsScreen Settings(Menu_SettingsScreen screen) => Paper(screen,
        Sheet("settings",
            Entry("sound_effects", screen.SFXButtonPressed, "sound", out screen.sfxStatusText, out screen.sfxStatusShadowText)
                .SelectedFirst(),
            Entry("music", screen.MusicButtonPressed, "music", out screen.musicStatusText, out screen.musicStatusShadowText),
            Entry("motion_controls", screen.MotionControlsButtonPressed, "tilt",
                out screen.motionStatusText, out screen.motionStatusShadowText),
            Entry("rumble", screen.RumbleButtonPressed, "rumble", out screen.rumbleStatusText, out screen.rumbleStatusShadowText),
            Entry("language", screen.LanguageButtonPressed, "globe",
                out screen.currentLanguageText, out screen.currentLanguageShadowText, statusWidth: LANGUAGE_NAME_WIDTH)
                .As(out screen.languageButton),
            Entry("credits", screen.CreditsButtonPressed, "heart").As(out screen.creditsButton),
            Entry("privacy", screen.PrivacyButtonPressed, "shield").As(out screen.privacyButton)));

    /// <summary>Each language is written in itself, so it is found whatever the game speaks now.</summary>
    public static Menu_LanguageScreen Language(Menu_LanguageScreen screen)
    {
        var entries = SettingsModule.Instance.languages.Select(language =>
        {
            var entry = Entry(null, () => screen.LanguageButtonPressed(language.Code)).Named(language.Name);
            entry.Caption.Text = entry.CaptionShadow.Text = language.DisplayName;
            screen.languageButtons[language.Code] = entry.SceneObject;
            return entry;
        }).ToList();
        entries[0].SelectedFirst();
        return Paper(screen, Sheet("language", [.. entries]));
    }

    /// <summary>The developer's sheet: how many play, whether the computer drives the rest, and the ways past the menus.</summary>
    public static Menu_DebugMenuScreen DebugMenu(Menu_DebugMenuScreen screen)
    {
        var tick = Icon("tick").Named("Tick");
        screen.useAiToggle = new Toggle { Mark = tick }.Sized(80f, 80f).Pinned(Anchor.Right, 20f).With(tick);
        screen.useAiToggle.IsOn = PlayerData.Instance.usingAi;
        screen.useAiToggle.Changed += _ => screen.SetAI();
        var computers = Entry("debug_computer_drivers", () => screen.useAiToggle.IsOn = !screen.useAiToggle.IsOn, "dice")
            .With(screen.useAiToggle);
        List<SceneNode> players = [.. Enumerable.Range(1, PlayerData.MAX_PLAYER_COUNT).Select(count =>
            Entry($"debug_players_{count}", () => screen.SetPlayersPlaying(count), "pad"))];
        return Page(screen, Sheet("debug_menu",
            [
                .. players,
                computers,
                Entry("debug_start_game", screen.StartGameButtonPressed, "flag").SelectedFirst(),
                Entry("debug_kart_selection", screen.KartSelectionButtonPressed, "cog"),
                Entry("quit", screen.QuitButtonPressed, "door"),
            ]));
    }

    /// <summary>A paper screen: its sheet on a holder that the transitions move and turn, and the keys below.</summary>
    public static T Paper<T>(T screen, RectTransform sheet, StackLayout? prompts = null)
        where T : PaperAppScreen
    {
        var paper = Group("Paper", sheet.Turned(SHEET_COUNTER_TURN)).Sized(sheet.Rect.Size.X, sheet.Rect.Size.Y);
        (screen.paperRootRT, screen.paperTravel) = (paper, PAPER_TRAVEL);
        return Page(screen, Group("Desk", paper).Stretched(0f, -DESK_HEIGHT, 0f, DESK_HEIGHT), prompts ?? MenuPrompts());
    }
}
