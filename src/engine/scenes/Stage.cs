namespace Cutout;

/// <summary>The scenes that the game can load, and those that stand side by side right now.</summary>
public static class Stage
{
    private static readonly PerRun<State> state = new(() => new State());

    /// <summary>Raised after a scene's objects have been destroyed.</summary>
    public static event Action<Scene>? Unloaded
    {
        add => state.Value.Unloaded += value;
        remove => state.Value.Unloaded -= value;
    }

    /// <summary>Where objects that are spawned without a parent go.</summary>
    public static Scene Active
    {
        get => state.Value.Active ?? Loaded.FirstOrDefault() ?? Persistent;
        set => state.Value.Active = value;
    }

    /// <summary>The scene that is never unloaded, for objects that last the whole run.</summary>
    public static Scene Persistent => state.Value.Persistent;

    /// <summary>In order of loading.</summary>
    public static IReadOnlyList<Scene> Loaded => state.Value.Loaded;

    /// <summary>The names that <see cref="Load"/> knows.</summary>
    public static IReadOnlyCollection<string> Defined => state.Value.Builders.Keys;

    public static void Define(string name, Action<Scene> build) => state.Value.Builders[name] = build;

    public static Scene? FindScene(string name) => state.Value.Loaded.Find(scene => scene.Name == name);

    /// <summary>
    /// Builds a scene beside the others and runs its creations; its starts follow before its first step.
    /// An unknown or failing scene logs an error, leaves nothing behind and gives null.
    /// </summary>
    public static Scene? Load(string name, bool makeActive = true)
    {
        if (!state.Value.Builders.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene named '{name}'.");
            return null;
        }

        var scene = new Scene(name);
        var previous = state.Value.Active;
        state.Value.Loaded.Add(scene);
        Active = scene;
        try
        {
            build(scene);
        }
        catch (Exception exception)
        {
            Log.Exception(scene, exception);
            Unload(scene);
            state.Value.Active = previous;
            return null;
        }

        scene.Open();
        if (!makeActive)
            state.Value.Active = previous;
        return scene;
    }

    /// <summary>Destroys everything in the scene, at once.</summary>
    public static void Unload(Scene scene)
    {
        if (!state.Value.Loaded.Contains(scene))
            return;

        scene.Close();
        state.Value.Loaded.Remove(scene);
        if (state.Value.Active == scene)
            state.Value.Active = null;
        state.Value.Unloaded?.Invoke(scene);
    }

    /// <summary>The first such component on an active object of any scene. A search of everything: not for every frame.</summary>
    public static T? Find<T>()
        where T : class => ActiveRoots().Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Every such component on an active object of any scene.</summary>
    public static List<T> FindAll<T>()
        where T : class => [.. ActiveRoots().SelectMany(root => root.GetAllInChildren<T>())];

    /// <summary>Every active object with the tag, in tree order.</summary>
    public static List<SceneObject> FindTagged(string tag)
    {
        List<SceneObject> found = [];
        foreach (var root in ActiveRoots())
            Visit(root);
        return found;

        void Visit(SceneObject candidate)
        {
            if (!candidate.IsActive)
                return;
            if (candidate.Tag == tag)
                found.Add(candidate);
            foreach (var child in candidate.Transform.ChildList)
                Visit(child.SceneObject);
        }
    }

    internal static void UnloadEverything()
    {
        while (Loaded.Count > 0)
            Unload(Loaded[^1]);
        Persistent.Close();
    }

    private static IEnumerable<SceneObject> ActiveRoots() =>
        Loaded.Append(Persistent).SelectMany(scene => scene.Roots).Where(root => root.IsActive);

    private sealed class State
    {
        public readonly Dictionary<string, Action<Scene>> Builders = [];
        public readonly List<Scene> Loaded = [];
        public readonly Scene Persistent = new("Persistent");
        public Scene? Active;
        public Action<Scene>? Unloaded;

        public State() => Persistent.Open();
    }
}
