namespace ScrumbleDorrin;

/// <summary>The inside of the pot: the drops of potion that would be counted now.</summary>
public sealed class SmellySnotSlime_ContainerTrigger : Component
{
    public List<SceneObject> liquidMetaballs = [];

    public int GetLiquidAmount() => liquidMetaballs.Count;

    protected override void TriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == SmellySnotSlime_BeakerTrigger.LIQUID_TAG && !liquidMetaballs.Contains(other.SceneObject))
            liquidMetaballs.Add(other.SceneObject);
    }

    protected override void TriggerExit(Collider other) => liquidMetaballs.Remove(other.SceneObject);
}
