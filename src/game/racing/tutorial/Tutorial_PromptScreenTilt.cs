/*
 * Listens to the player's OnTilt while the prompt is open, until the first tilt ends both pulses
 * and the listening.
 */
namespace ScrumbleDorrin;

/// <summary>The tilt prompt: both rotate buttons pulse until the kart is first tilted.</summary>
public sealed class Tutorial_PromptScreenTilt : Tutorial_PromptScreen
{
    public override void Enable(Action? callback, bool instant)
    {
        base.Enable(callback, instant);
        gameManager.player.OnTilt += OnKartTilt;
        gameManager.playerTouchControls?.PlayPulseRotateLeftButton();
        gameManager.playerTouchControls?.PlayPulseRotateRightButton();
    }

    public override void Disable(Action? callback, bool instant)
    {
        base.Disable(callback, instant);
        // Drops the handler of a prompt closed before any tilt; otherwise there is nothing left to
        // remove.
        gameManager.player.OnTilt -= OnKartTilt;
    }

    /// <summary>
    /// The value is not read, so one call stops both buttons, whichever way the kart tilts.
    /// </summary>
    public void OnKartTilt(float value)
    {
        gameManager.playerTouchControls?.StopPulseRotateLeftButton();
        gameManager.playerTouchControls?.StopPulseRotateRightButton();
        gameManager.player.OnTilt -= OnKartTilt;
    }
}
