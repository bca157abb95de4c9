namespace ScrumbleDorrin;

public sealed partial class Menu_ScreenManager
{
    /// <summary>The screens of the menu scene; the state is the one on show.</summary>
    public enum AppScreens
    {
        IntroSaveIcon = 0,
        IntroLogos = 1,
        Intro = 2,
        Title = 3,
        Menu = 4,
        Settings = 5,
        Language = 6,
        Extras = 7,
        Editor = 8,
        Code = 9,
        MinigameSelect = 10,
        TournamentSelect = 11,
        Leaderboard = 12,
        PlayerSelect = 13,
        Workshop = 14,
        LocationSelect = 15,
        LevelSelect = 16,
        TrackCreator = 17,
        EditTrack = 18,
        Credits = 19,
        Privacy = 20,

        /// <summary>Asks for no screen in particular.</summary>
        None = 21,
    }
}
