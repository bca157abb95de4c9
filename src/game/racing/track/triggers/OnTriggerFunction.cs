/*
 * Passes trigger contacts on as events, in two steps: first the typed pair chosen by triggerType,
 * if the collider leads to a matching object, then the untyped pair in any case. NONE skips the
 * first step.
 */
namespace ScrumbleDorrin;

/// <summary>Tells its listeners what enters and leaves the trigger on its object.</summary>
public sealed class OnTriggerFunction : Relay
{
    public enum TriggerType { PLAYER, KART, PRANK, AI, NONE }

    /// <summary>Which pair of typed events is raised.</summary>
    public TriggerType triggerType;

    public event Action<Collider>? OnAnyEnter;
    public event Action<Collider>? OnAnyExit;
    public event Action<AiController>? OnAiEnter;
    public event Action<AiController>? OnAiExit;

    protected override void TriggerEnter(Collider other) => Report(other, entered: true);

    protected override void TriggerExit(Collider other) => Report(other, entered: false);

    /// <summary>
    /// No record is kept of who is inside, so a kart with several colliders can be reported once
    /// for each. Listeners that need one entry per kart must count for themselves.
    /// </summary>
    private void Report(Collider other, bool entered)
    {
        if (triggerType == TriggerType.PLAYER)
            ReportPlayer(other, entered);
        else if (triggerType == TriggerType.KART)
            ReportKart(other, entered);
        else if (triggerType == TriggerType.PRANK)
            ReportPrank(other, entered);
        else if (triggerType == TriggerType.AI && other.ChassisOf<AiController>() is { } driver)
            (entered ? OnAiEnter : OnAiExit)?.Invoke(driver);

        (entered ? OnAnyEnter : OnAnyExit)?.Invoke(other);
    }
}
