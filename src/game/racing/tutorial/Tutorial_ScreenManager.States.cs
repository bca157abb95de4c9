namespace ScrumbleDorrin;

// What each screen brings with it. Every state begins by hiding every screen.
public sealed partial class Tutorial_ScreenManager
{
    private PlayerController Racer => gameManager.player;

    private PlayerTouchControls? Buttons => gameManager.playerTouchControls;

    private void Game_EnterState()
    {
        DisableAllStates(instant: true);
        gameScreen.Enable();
        Buttons?.menuButton?.SetActive(true);
    }

    private void Game_ExitState() => Buttons?.menuButton?.SetActive(false);

    private void Pause_EnterState()
    {
        pausedFrom = LastState is AppScreens.Acceleration && !accerationScreen.Answered ? AppScreens.Acceleration : AppScreens.Game;
        DisableAllStates(instant: true);
        pauseScreen.Enable();
        Buttons?.SetRacingButtonsUninteractable();
    }

    private void Pause_ExitState() => Buttons?.SetRacingButtonsInteractable();

    /// <summary>
    /// The kart stands still at the start until the player drives, however long that takes, so this lesson keeps the
    /// pause button and the pause keys: it is the one way out before the first press.
    /// </summary>
    private void Acceleration_EnterState()
    {
        ShowPrompt(accerationScreen);
        gameScreen.Enable();
    }

    private void Tilt_EnterState() => ShowPrompt(tiltScreen);

    private void PrankCollect_EnterState()
    {
        ShowPrompt(prankCollectScreen);
        Racer.disableInput = true;
        gameManager.aiTarget?.StartMovement();
    }

    private void PrankThrow_EnterState()
    {
        Racer.disableInput = false;
        ShowPrompt(prankThrowScreen);
        Buttons?.PlayPulsePrankButton();
    }

    private void PrankThrow_ExitState() => gameManager.aiTarget?.StopMovement();

    private void Obstacle_EnterState() => ShowPrompt(obstacleScreen);

    private void MoodGauge_EnterState()
    {
        Racer.playerUI.ShowTranformationBar(instant: false, 0f);
        ShowPrompt(moodGaugeScreen);
    }

    private void TransformationToken_EnterState() => ShowPrompt(transformationTokenScreen);

    private void TransformationUsage_EnterState()
    {
        Racer.playerUI.moodGauge.SetActive(true);
        ShowPrompt(transformationUsageScreen);
    }

    /// <summary>The praise, whose page speaks its own line over whatever the narrator was still saying.</summary>
    private void Finish_EnterState()
    {
        DisableAllStates(instant: true);
        finishScreen.Enable();
    }

    private void ShowPrompt(Tutorial_PromptScreen prompt)
    {
        DisableAllStates(instant: true);
        prompt.Enable();
    }
}
