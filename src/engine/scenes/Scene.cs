namespace Cutout;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>False while the scene is being wired, and again once it is unloaded.</summary>
    public bool IsLive { get; private set; }

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Puts a part's object at the top of this scene, taking it from wherever it was.</summary>
    public T Add<T>(T part)
        where T : SceneNode
    {
        part.OwnObject().Transform.Move(null, this, keepWorldPose: true);
        return part;
    }

    public void AddAll(params IEnumerable<SceneNode?> parts)
    {
        foreach (var part in parts.OfType<SceneNode>())
            Add(part);
    }

    public override string ToString() => $"Scene '{Name}'";

    internal void Open()
    {
        IsLive = true;
        List<Component> components = [];
        foreach (var root in RootList)
            root.UpdateActivity(components);
        SceneObject.Wake(components);
    }

    internal void Close()
    {
        IsLive = false;

        // Everything is switched off before anything is destroyed, so that Disabled still finds its neighbours.
        foreach (var root in RootList.ToArray())
            root.RefreshActivity();

        while (RootList.Count > 0)
        {
            var root = RootList[0];
            root.DestroyNow();
            RootList.Remove(root);
        }
    }
}
