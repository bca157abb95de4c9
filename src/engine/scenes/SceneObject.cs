namespace Cutout;

/// <summary>
/// A named place in a scene's tree that holds components. A new object is loose and none of its code runs,
/// so it can be wired in peace; it comes to life when it joins a live scene or an object in one.
/// </summary>
public sealed class SceneObject : SceneNode
{
    private bool activeSelf = true;
    private bool isBeingDestroyed;
    private Scene? rootScene;

    /// <param name="name">What the object is called in logs and searches.</param>
    /// <param name="parts">See <see cref="AddAll"/>.</param>
    public SceneObject(string name, params IEnumerable<SceneNode?> parts)
    {
        Name = name;
        home = this;
        OwnTransform = new Transform(this);
        AddAll(parts);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>One of the 32 <see cref="Layers"/>, which decide what collides with the object and which cameras see it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            for (var i = 0; i < ComponentList.Count; i++)
                ComponentList[i].RaiseLayerChanged();
        }
    }

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool IsActiveSelf
    {
        get => activeSelf;
        set
        {
            activeSelf = value;
            RefreshActivity();
        }
    }

    /// <summary>Null while the object is loose.</summary>
    public Scene? Scene => Transform.Parent is { } parent ? parent.SceneObject.Scene : rootScene;

    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>The names from the root down to this object.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    internal Transform OwnTransform { get; }

    internal List<Component> ComponentList { get; } = [];

    internal bool IsActiveInScene { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Makes an empty object that is alive at once, under a parent or else in the active scene.</summary>
    public static SceneObject Create(string name, SceneNode? parent = null) => new SceneObject(name).Spawn(parent);

    /// <summary>Adds one part; see <see cref="AddAll"/>.</summary>
    public T Add<T>(T part)
        where T : SceneNode
    {
        AddAll(part);
        return part;
    }

    /// <summary>
    /// A component that is on no object yet joins this one. Anything else brings its whole object as a child,
    /// keeping its local pose. Nulls are skipped, for parts that are there only sometimes.
    /// </summary>
    public void AddAll(params IEnumerable<SceneNode?> parts)
    {
        var first = ComponentList.Count;
        foreach (var part in parts)
        {
            if (part is Component { HasObject: false } component)
                component.Join(this);
            else
                part?.Transform.SetParent(this, keepWorldPose: false);
        }

        // Only now, so that a component that needs a sibling finds the one that came with it.
        for (int i = first, end = ComponentList.Count; i < end; i++)
            ComponentList[i].RaiseAttached();

        if (IsActiveInScene && ComponentList.Count > first)
            Wake(ComponentList[first..]);
    }

    public void SetLayerWithChildren(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.ChildList)
            child.SceneObject.SetLayerWithChildren(layer);
    }

    /// <summary>Destroys the object and all below it at the end of the frame, or of the frame in which the game time is up.</summary>
    public void Destroy(float afterSeconds = 0f) => Schedule.Current.DestroyLater(this, afterSeconds);

    public void DestroyNow()
    {
        if (isBeingDestroyed || IsDestroyed)
            return;

        isBeingDestroyed = true;
        RefreshActivity();

        var components = GetAllInChildren<Component>(includeInactive: true);
        MarkDestroyed();
        foreach (var component in components)
            component.Finish();

        Transform.Detach();
        SetRootScene(null);
    }

    internal void SetRootScene(Scene? scene)
    {
        rootScene?.RootList.Remove(this);
        rootScene = scene;
        scene?.RootList.Add(this);
    }

    /// <summary>Brings this branch in line with its switches, and tells its components.</summary>
    internal void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive())
            return;

        var affected = Schedule.Current.RentList();
        UpdateActivity(affected);
        Wake(affected);
        Schedule.Current.Return(affected);
    }

    /// <summary>Settles the flags of the whole branch before any callback can look at them.</summary>
    internal void UpdateActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive())
            return;

        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(ComponentList);
        foreach (var child in Transform.ChildList)
            child.SceneObject.UpdateActivity(affected);
    }

    internal static void Wake(List<Component> components)
    {
        foreach (var component in components)
            component.EnsureCreated();
        foreach (var component in components)
            component.RefreshRunning();
    }

    private bool ShouldBeActive() =>
        activeSelf && !isBeingDestroyed && (Transform.Parent?.IsActive ?? rootScene is { IsLive: true });

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in Transform.ChildList)
            child.SceneObject.MarkDestroyed();
    }
}
