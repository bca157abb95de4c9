namespace ScrumbleDorrin.Scenes;

/// <summary>The screens over a race: the race itself with its countdown, the pause menu and the results.</summary>
public static class RaceScreens
{
    private const float PAUSE_BUTTON_SIZE = 116f;

    public static Level_ScreenManager Build(LevelGameManager race)
    {
        var game = Page(new Level_GameScreen { countdownTimer = race.countdownTimer },
            race.countdownTimer,
            PauseButton());
        var pause = PauseMenu.Build();
        var result = ResultSheet.Build();
        var screens = new Level_ScreenManager
        {
            gameManager = race,
            gameScreen = game,
            pauseScreen = pause,
            resultScreen = result,
        };
        game.screenManager = pause.screenManager = result.screenManager = screens;
        return screens.Named("Screens").With(ScreenCanvas(game, result, pause));
    }

    /// <summary>For the mouse; keys and pads pause with their own buttons, which it shows.</summary>
    private static ActionButton PauseButton()
    {
        var button = ActionRound(PlayerAction.UIPause, "pause", Hue.Sun, PAUSE_BUTTON_SIZE).Pinned(Anchor.TopRight, -96f, -86f);
        button.Navigation = NavigationMode.None;
        return button;
    }
}
