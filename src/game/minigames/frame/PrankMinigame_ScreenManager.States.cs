/*
 * Swaps the visible screens as states are entered and left, and passes some of those changes on to
 * the game manager. Every enter method hides all the screens instantly before it shows its own, so
 * none is left over from the state before; Cutscene shows none at all. Leaving the controls only
 * sets playRequested, and the next Game_EnterState uses that request up to start a play.
 */
using GameState = ScrumbleDorrin.PrankMinigameManager.GameState;

namespace ScrumbleDorrin;

// What entering each screen does to the screens and to the game.
public sealed partial class PrankMinigame_ScreenManager
{
    private void Explanation_EnterState()
    {
        DisableAllStates(instant: true);
        cutsceneScreen?.Enable();
        explanationScreen?.Enable();
    }

    private void Explanation_ExitState()
    {
        DisableAllStates(instant: true);
        cutsceneScreen?.Enable();
        gameManager.SetState(GameState.Cutscene);
    }

    private void Cutscene_EnterState() => DisableAllStates(instant: true);

    private void Intro_EnterState()
    {
        DisableAllStates(instant: true);
        cutsceneScreen?.Enable();
        introScreen?.Enable();
        gameManager.SetState(GameState.Intro);
    }

    private void Controller_EnterState()
    {
        DisableAllStates(instant: true);
        cutsceneScreen?.SetActive(true);
        controllerScreen?.Enable();
    }

    /// <summary>Continuing from the controls starts play: that is what the lead-in is for.</summary>
    private void Controller_ExitState() => playRequested = true;

    private void Game_EnterState()
    {
        DisableAllStates(instant: true);
        // Cleared before the game manager is moved, so one request starts one play. When the game
        // screen comes back after a pause or a skipped retry the flag is false, and the game's
        // state is left alone.
        if (playRequested)
        {
            playRequested = false;
            gameManager.SetState(GameState.Playing);
        }

        gameScreen.Enable();
    }

    private void Pause_EnterState()
    {
        Audio.Sfx.Pause();
        DisableAllStates(instant: true);
        pauseScreen.Enable();
    }

    private void Pause_ExitState()
    {
        Audio.Sfx.Resume();
        gameManager.Resumed();
    }

    private void Retry_EnterState()
    {
        DisableAllStates(instant: true);
        retryScreen.Enable();
    }

    private void Finish_EnterState()
    {
        DisableAllStates(instant: true);
        finishScreen.Enable();
    }

    private void End_EnterState()
    {
        DisableAllStates(instant: true);
        endScreen.Enable();
    }
}
