using State = ScrumbleDorrin.Workshop_PlayerArea.PlayerAreaState;

namespace ScrumbleDorrin;

/// <summary>
/// Of the keys shown for a player's panel, shows only those that do something at the step the panel is at: a key that
/// is named and does nothing teaches a child that the keys are broken.
/// </summary>
public sealed class Workshop_PanelPrompts : Component
{
    public required Workshop_PlayerArea area;

    /// <summary>Left and Right: the bodies, or the parts of a row.</summary>
    public SceneObject? choose;

    /// <summary>Up and Down: from row to row of the sheet.</summary>
    public SceneObject? parts;

    public SceneObject? select;
    public SceneObject? back;

    /// <summary>The painter's key, which opens it from the sheet alone.</summary>
    public SceneObject? paint;

    protected override void Enabled() => Show();

    protected override void LateFrameStep() => Show();

    private void Show()
    {
        var state = area.currentState;
        var onSheet = state == State.PartSelect;
        choose?.SetActive(state == State.KartSelect || (onSheet && area.activeButtonsIndex < Workshop_PlayerArea.READY_ROW));
        parts?.SetActive(onSheet);
        select?.SetActive(state != State.Ready);
        paint?.SetActive(onSheet);

        // Only the first player's Back leaves the workshop; the others' does nothing before their sheet is out.
        back?.SetActive(state != State.KartSelect || area.activePlayerIndex == 0);
    }
}
