/*
 * Changes the menu's screens with one enter method per state, which picks its transition from
 * Previous, the state just left. Known pairs of screens animate together or one after the other
 * through Swap and SlideOff; other arrivals go through DisableAllStates, so that no earlier screen
 * stays behind. PlayPaperAudio compares the two screens' types for the sound, and some states also
 * switch the music.
 */
using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

// How each state takes the picture over from the one before it. Only the logos have something to do on leaving.
public sealed partial class Menu_ScreenManager
{
    private const string INTRO_IDLE = "intro_idle";
    private const string INTRO_PAN_DOWN = "intro_pan_down";

    /// <summary>
    /// Null when there is no last state or it is of another type. Null matches none of the cases
    /// below, so such an arrival takes the default branch.
    /// </summary>
    private Screens? Previous => LastState as Screens?;

    private void IntroSaveIcon_EnterState()
    {
        DisableAllStates(true);
        introSaveIconScreen.Enable();
        viewIntroScreens = false;
    }

    private void IntroLogos_EnterState()
    {
        if (Previous == Screens.IntroSaveIcon)
        {
            // The logos are enabled from the callback, so they wait until the save icon has
            // finished leaving.
            introSaveIconScreen.Disable(() => introLogosScreen.Enable(), instant: false);
        }
        else
        {
            DisableAllStates(true);
            introLogosScreen.Enable();
        }

        viewIntroScreens = false;
    }

    /// <summary>
    /// It does not look at which state follows, so the music, the pan and the title's sequence
    /// start whatever comes after the logos. Without a skeleton only the pan is skipped.
    /// </summary>
    private void IntroLogos_ExitState()
    {
        StartMusicIfSilent(TITLE_MUSIC);
        introSkeleton?.Play(INTRO_PAN_DOWN).Queue(INTRO_IDLE, loop: true);
        titleScreen.PlayIntroSequence();
        DisableIntroRawImageComponents();
    }

    private void Intro_EnterState() => ShowAlone(introScreen);

    private void Title_EnterState()
    {
        PlayPaperAudio(LastStateMenu(), titleScreen);
        switch (Previous)
        {
            case Screens.IntroLogos:
                // The title is already there while the logos fade away over it.
                introLogosScreen.Disable(null, instant: false);
                titleScreen.Enable();
                break;
            case Screens.Menu:
                // The title is enabled only when the menu sheet has gone, unlike after the logos,
                // where both overlap.
                SlideOff(menuScreen, titleScreen);
                break;
            default:
                ShowAlone(titleScreen);
                break;
        }
    }

    private void Menu_EnterState()
    {
        PlayPaperAudio(LastStateMenu(), menuScreen);
        switch (Previous)
        {
            // Both screens move at once here, as Enable does not wait for Disable. Swap sets
            // PaperSwap on this same menu sheet, so the type is chosen again before Enable.
            case Screens.Title or Screens.PlayerSelect:
                LastStateMenu()!.Disable(null, instant: false);
                menuScreen.SetActiveTranstionType(PaperAppScreen.TransitionType.MoveInOut);
                menuScreen.Enable();
                break;
            case Screens.Settings or Screens.Extras:
                // The cast throws for a screen that is not a PaperAppScreen, so a state added to
                // this case must have a sheet.
                Swap((PaperAppScreen)LastStateMenu()!, menuScreen);
                break;
            default:
                ShowAlone(menuScreen, instant: true);
                break;
        }

        // Runs after every branch, since states such as TournamentSelect and Workshop switch to
        // KART_SELECT_MUSIC and the menu must bring its own music back.
        SwitchMusic(TITLE_MUSIC);
    }

    private void Settings_EnterState()
    {
        PlayPaperAudio(LastStateMenu(), settingsScreen);
        if (Previous is Screens.Menu or Screens.Language or Screens.Credits)
            Swap((PaperAppScreen)LastStateMenu()!, settingsScreen);
        else
            ShowAlone(settingsScreen);
    }

    private void Language_EnterState() => SwapFromSettingsOrShow(languageScreen);

    private void Credits_EnterState() => SwapFromSettingsOrShow(creditsScreen);

    private void Privacy_EnterState() => SwapFromSettingsOrShow(privacyScreen);

    private void Extras_EnterState()
    {
        PlayPaperAudio(LastStateMenu(), extrasScreen);
        if (Previous == Screens.Menu)
            Swap(menuScreen, extrasScreen);
        else
            ShowAlone(extrasScreen, instant: true);
    }

    private void Editor_EnterState() => ShowAloneWithSound(editorScreen);

    private void Code_EnterState() => ShowAlone(codeScreen);

    private void MinigameSelect_EnterState() => ShowAloneWithSound(minigameSelectScreen);

    private void TournamentSelect_EnterState()
    {
        ShowAloneWithSound(tournamentSelectScreen);
        SwitchMusic(KART_SELECT_MUSIC);
    }

    private void Leaderboard_EnterState() => ShowAlone(leaderboardScreen);

    /// <summary>
    /// Coming from the menu, the sheet slides off first and this screen follows from the callback;
    /// from anywhere else it replaces what is there.
    /// </summary>
    private void PlayerSelect_EnterState()
    {
        PlayPaperAudio(LastStateMenu(), playerSelectScreen);
        if (Previous == Screens.Menu)
            SlideOff(menuScreen, playerSelectScreen);
        else
            ShowAlone(playerSelectScreen);
    }

    private void Workshop_EnterState()
    {
        DisableAllStates(true);
        SwitchMusic(KART_SELECT_MUSIC);
        workshopScreen.Enable();
    }

    private void LocationSelect_EnterState() => ShowAlone(locationSelectScreen);

    private void LevelSelect_EnterState()
    {
        DisableAllStates(true);
        PlayPaperAudio(LastStateMenu(), levelSelectScreen);
        SwitchMusic(KART_SELECT_MUSIC);
        levelSelectScreen.Enable();
    }

    private void TrackCreator_EnterState() => ShowAloneWithSound(trackCreatorScreen);

    private void EditTrack_EnterState() => ShowAlone(editTrackScreen);

    /// <summary>The slide of paper that goes with a change of screen: between sheets, onto one, or off one.</summary>
    public void PlayPaperAudio(AppScreen? previousAppScreen, AppScreen? newAppScreen)
    {
        // With no screen before or after, there is no slide to hear.
        if (previousAppScreen is null || newAppScreen is null)
            return;

        // Menu to Settings is sheet to sheet and plays ui_slide_menu. Leaving a sheet for a plain
        // screen plays the slide out, the reverse plays the slide in, and two plain screens stay
        // silent.
        if (previousAppScreen is PaperAppScreen)
            Audio.Play(newAppScreen is PaperAppScreen ? "ui_slide_menu" : "ui_slide_out_menu");
        else if (newAppScreen is PaperAppScreen)
            Audio.Play("ui_slide_in_menu");
    }

    /// <summary>
    /// Shared by the screens opened from Settings. It takes a PaperAppScreen because Swap needs a
    /// sheet on both sides.
    /// </summary>
    private void SwapFromSettingsOrShow(PaperAppScreen screen)
    {
        PlayPaperAudio(LastStateMenu(), screen);
        if (Previous == Screens.Settings)
            Swap(settingsScreen, screen);
        else
            ShowAlone(screen);
    }

    private void ShowAloneWithSound(AppScreen screen)
    {
        PlayPaperAudio(LastStateMenu(), screen);
        ShowAlone(screen);
    }

    private void ShowAlone(AppScreen screen, bool instant = false)
    {
        // Clearing comes before Enable, or it would take the new screen away as well. The instant
        // flag reaches only the new screen's entrance.
        DisableAllStates(true);
        screen.Enable(null, instant);
    }

    /// <summary>Both sheets swing at once; the new one comes to the front halfway.</summary>
    private static void Swap(PaperAppScreen from, PaperAppScreen to)
    {
        // Each sheet gets its transition type before the call that starts it moving, so that call
        // uses the right one.
        from.SetActiveTranstionType(PaperAppScreen.TransitionType.PaperSwap);
        from.Disable(null, instant: false);
        to.SetActiveTranstionType(PaperAppScreen.TransitionType.PaperSwap);
        to.Enable();
    }

    /// <summary>The new screen shows once the old sheet has gone.</summary>
    private static void SlideOff(PaperAppScreen from, AppScreen to)
    {
        // Only the old sheet's type is set, as the new screen may be a plain AppScreen without
        // one. Enabling it depends on Disable running its callback.
        from.SetActiveTranstionType(PaperAppScreen.TransitionType.MoveInOut);
        from.Disable(() => to.Enable(), instant: false);
    }
}
