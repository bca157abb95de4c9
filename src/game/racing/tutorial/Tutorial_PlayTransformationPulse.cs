namespace ScrumbleDorrin;

/// <summary>Points at the transform button while the page it stands on shows.</summary>
public sealed class Tutorial_PlayTransformationPulse : Component
{
    public required Tutorial_GameManager gameManager;

    protected override void Enabled() => gameManager.playerTouchControls?.PlayPulseTransformationButton();
}
