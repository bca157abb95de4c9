/*
 * Listens to the player's OnMove from Enable until the first move or Disable, whichever comes
 * first; that move also stops the pulse.
 */
namespace ScrumbleDorrin;

/// <summary>The first prompt: the accelerate button pulses until the kart is first driven.</summary>
public sealed class Tutorial_PromptScreenAcceleration : Tutorial_PromptScreen
{
    public override void Enable(Action? callback, bool instant)
    {
        base.Enable(callback, instant);
        gameManager.player.OnMove += OnKartMove;
        gameManager.playerTouchControls?.PlayPulseAccelerateButton();
    }

    public override void Disable(Action? callback, bool instant)
    {
        base.Disable(callback, instant);
        // Covers a prompt closed before any move; after one, the handler is already gone and this
        // does nothing.
        gameManager.player.OnMove -= OnKartMove;
    }

    public void OnKartMove(float direction)
    {
        gameManager.playerTouchControls?.StopPulseAccelerateButton();
        gameManager.player.OnMove -= OnKartMove;
    }
}
