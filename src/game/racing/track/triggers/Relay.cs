/*
 * Holds the typed events and the lookups that go from a touching collider to the object it belongs
 * to. Subclasses decide which lookup to run; one that finds nothing raises no event.
 */
namespace ScrumbleDorrin;

/// <summary>Turns the reports of the physics into events about racers, karts and pranks.</summary>
public abstract class Relay : Component
{
    /// <summary>
    /// C# lets only the declaring class raise an event, so subclasses must go through the protected
    /// Report methods.
    /// </summary>
    public event Action<CarController>? OnPlayerEnter;
    public event Action<CarController>? OnPlayerExit;
    public event Action<KartHandler>? OnKartEnter;
    public event Action<KartHandler>? OnKartExit;
    public event Action<PrankObject>? OnPrankEnter;
    public event Action<PrankObject>? OnPrankExit;

    protected void ReportPlayer(Collider other, bool entered)
    {
        if (other.ChassisOf<CarController>() is { } car)
            (entered ? OnPlayerEnter : OnPlayerExit)?.Invoke(car);
    }

    protected void ReportKart(Collider other, bool entered)
    {
        if (other.GetInParents<KartHandler>() is { } kart)
            (entered ? OnKartEnter : OnKartExit)?.Invoke(kart);
    }

    protected void ReportPrank(Collider other, bool entered)
    {
        if (other.PrankOf() is { } prank)
            (entered ? OnPrankEnter : OnPrankExit)?.Invoke(prank);
    }
}
