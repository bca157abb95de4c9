namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The screens around every minigame: the lead-in, the pause menu, a retry, the stars and the game's end. A game's
/// scene builds its play and its end cartoon and hands them in with its manager.
/// </summary>
public static class MinigameFrame
{
    public static readonly Vector2 PANEL_SIZE = new(560f, 420f);

    /// <summary>The game's two cameras on its world, of one size: play's, and the lead-in's, from which the cover swaps.</summary>
    public static (Camera Gameplay, Camera Cutscene) Cameras(PrankMinigameManager game, float size)
    {
        var gameplay = new Camera { OrthographicSize = size }.Named("Gameplay camera");
        var cutscene = new Camera { OrthographicSize = size }.Named("Cutscene camera");
        (game.gameplayCamera, game.cutsceneCamera) = (gameplay, cutscene);
        return (gameplay, cutscene);
    }

    /// <summary>Builds and wires the frame; the game's manager gets its screen manager and cover here.</summary>
    /// <param name="gameButtons">The game's own on-screen buttons, over play.</param>
    /// <param name="end">The game's end screen, with its cartoon already in it.</param>
    public static PrankMinigame_ScreenManager Build(
        PrankMinigameManager game, MinigameLeadIn leadIn, SceneNode? gameButtons, PrankMinigame_EndScreen end)
    {
        var comic = LeadInScreens.Comic(game, leadIn);
        var explanation = LeadInScreens.Explanation(game.prankMinigameType);
        var titleCard = LeadInScreens.TitleCard(leadIn);
        var controls = LeadInScreens.Controls(leadIn);
        var play = PlayScreens.Game(gameButtons);
        var pause = PlayScreens.Pause();
        var retry = PlayScreens.Retry(game);
        var finish = ResultScreens.Finish(game);
        var cover = Wash(Colour.Black).Named("Cover").Tinted(Colour.Black.WithAlpha(0f));
        cover.BlocksPointer = false;
        game.gameplayCover = cover;

        var screens = new PrankMinigame_ScreenManager
        {
            gameManager = game,
            explanationScreen = explanation,
            cutsceneScreen = comic,
            introScreen = titleCard,
            controllerScreen = controls,
            gameScreen = play,
            pauseScreen = pause,
            retryScreen = retry,
            finishScreen = finish,
            endScreen = end,
        };
        game.screenManager = screens;
        AppScreen[] all = [comic, explanation, titleCard, controls, play, pause, retry, finish, end];
        foreach (var screen in all)
            screen.screenManager = screens;

        // The end screen waits, inactive, for its first showing: that is when a cup's prank is completed.
        end.SetActive(false);
        return screens.Named("Screens").With(
            ScreenCanvas(comic, explanation, titleCard, controls, play, cover, retry, finish, end, pause));
    }
}
