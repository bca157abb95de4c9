namespace ScrumbleDorrin;

// What each screen brings with it. Every state but the finish begins by hiding every screen.
public sealed partial class Tutorial_ScreenManager
{
    private const string WELL_DONE_VO = "race_tutorial_12";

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
        DisableAllStates(instant: true);
        pauseScreen.Enable();
        Buttons?.SetRacingButtonsUninteractable();
    }

    private void Pause_ExitState() => Buttons?.SetRacingButtonsInteractable();

    private void Acceleration_EnterState() => ShowPrompt(accerationScreen);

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

    private void Finish_EnterState()
    {
        Audio.Voice.Stop();
        Audio.Play(WELL_DONE_VO);
    }

    private void ShowPrompt(Tutorial_PromptScreen prompt)
    {
        DisableAllStates(instant: true);
        prompt.Enable();
    }
}
