using ScrumbleDorrin.Scenes;
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin.Tests;

/// <summary>
/// A game that does only what the test tells it: it counts its plays and the presses that reach it, and finishes or
/// fails on demand. Like a real game, a skipped attempt earns nothing.
/// </summary>
public sealed class FixtureGame : PrankMinigameManager
{
    public int plays;
    public int submits;
    public int throws;
    public int ends;

    /// <summary>Builds a minigame scene of the whole frame around this game.</summary>
    public static void Build(Scene scene, GameData.PrankMinigame minigame)
    {
        var game = new FixtureGame { prankMinigameType = minigame, failScreenTime = 1f };
        var gameplay = new Camera { OrthographicSize = 5.4f }.Named("Gameplay camera");
        var cutscene = new Camera { OrthographicSize = 5.4f }.Named("Cutscene camera");
        (game.gameplayCamera, game.cutsceneCamera) = (gameplay, cutscene);
        var leadIn = new MinigameLeadIn
        {
            titleTerm = PrankMinigameExplainationTextSetter.PrankNameTerm(minigame)!,
            panels = [Kit.Wash(Palette.Sun), Kit.Wash(Palette.Mint), Kit.Wash(Palette.Coral)],
            gamePicture = Kit.Icon("star", 300f),
            controls = [new MinigameControl("skip", ["space"], ["south"], "skip")],
        };
        var screens = MinigameFrame.Build(game, leadIn, null, ResultScreens.End(new PrankMinigame_EndScreen()));
        scene.AddAll(cutscene, gameplay, game, screens);
    }

    public void Finish(int stars)
    {
        SetState(GameState.Finished);
        screenManager.SetState(PrankMinigame_ScreenManager.AppScreens.Finish);
        screenManager.finishScreen.SetStarCount(stars);
    }

    public void Fail() => SetState(GameState.Failed);

    protected override void Playing_EnterState()
    {
        base.Playing_EnterState();
        plays++;
        AddGameInput(PlayerAction.UISubmit, InputEventKind.Pressed, _ => submits++);
        AddGameInput(PlayerAction.Spacebar, InputEventKind.Pressed, _ => throws++);
    }

    protected override void Finished_EnterState()
    {
        base.Finished_EnterState();
        ends++;
        if (skipped)
        {
            screenManager.SetState(PrankMinigame_ScreenManager.AppScreens.Finish);
            screenManager.finishScreen.SetStarCount(0);
        }
    }
}
