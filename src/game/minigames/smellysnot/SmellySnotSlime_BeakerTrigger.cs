namespace ScrumbleDorrin;

/// <summary>The inside of a flask: it knows which drops of potion are still in it, and says when the last has gone.</summary>
public sealed class SmellySnotSlime_BeakerTrigger : Component
{
    public const string LIQUID_TAG = "StinkBomb";

    public List<SceneObject> liquidMetaballs = [];

    /// <summary>Raised whenever a drop leaves and none are left, so more than once in a play.</summary>
    public event Action? OnBeakerEmpty;

    protected override void TriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == LIQUID_TAG && !liquidMetaballs.Contains(other.SceneObject))
            liquidMetaballs.Add(other.SceneObject);
    }

    protected override void TriggerExit(Collider other)
    {
        liquidMetaballs.Remove(other.SceneObject);
        if (liquidMetaballs.Count == 0)
            OnBeakerEmpty?.Invoke();
    }
}
