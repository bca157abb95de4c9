namespace Zarvel2d;

/// <summary>A box over a stretch of water whose fine triggers are switched on only while a solid body is inside.</summary>
public sealed class SplineWaterInternalColliderGroup : Component
{
    public int id;

    /// <summary>Solid colliders inside the box now.</summary>
    public int touches;
    public SceneObject? container;

    public SceneObject CreateContainer(int groupId)
    {
        if (container is not null)
            return container;

        id = groupId;
        container = new SceneObject($"Container{groupId}") { Layer = SceneObject.Layer, Tag = SceneObject.Tag }.Spawn(this);
        container.IsActiveSelf = false;
        return container;
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.IsTrigger)
            return;

        if (touches == 0)
            container?.IsActiveSelf = true;
        touches++;
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.IsTrigger)
            return;

        if (touches == 1)
            container?.IsActiveSelf = false;
        touches = Math.Max(0, touches - 1);
    }
}
