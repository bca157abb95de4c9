namespace ScrumbleDorrin;

/// <summary>A zone that bogs karts down, from their first collider in to their first collider out.</summary>
public sealed class MudTrigger : Component
{
    private readonly List<CarController> inTrigger = [];

    protected override void TriggerEnter(Collider other)
    {
        if (other.GetInParents<CarController>() is not { } car || inTrigger.Contains(car))
            return;

        car.SetInMud(true);
        inTrigger.Add(car);
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.GetInParents<CarController>() is { } car && inTrigger.Remove(car))
            car.SetInMud(false);
    }
}
