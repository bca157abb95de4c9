namespace Cutout;

/// <summary>Finds assets by id in whichever bundles are loaded. Where two hold the same id, the later one wins.</summary>
public static class Assets
{
    private const float MISSING_SPRITE_SIZE = 100f;

    private static readonly PerRun<State> run = new(() => new State());

    /// <summary>
    /// Raised with an atlas's tag when a sprite whose bundle was unloaded is used again. Hand the atlas to the callback, at
    /// once or later, and the sprite is drawn from it.
    /// </summary>
    public static event Action<string, Action<SpriteAtlas>>? AtlasRequested
    {
        add => run.Value.AtlasRequested += value;
        remove => run.Value.AtlasRequested -= value;
    }

    /// <summary>In the order they were loaded.</summary>
    public static IReadOnlyList<Bundle> Bundles => run.Value.Bundles;

    /// <summary>A sprite that no loaded bundle holds logs an error and draws nothing.</summary>
    public static Sprite Sprite(string id)
    {
        if (FindSprite(id) is { } sprite)
            return sprite;

        LogMissing(id, SvgFile.SUFFIX);
        return new Sprite(null, default, new Vector2(MISSING_SPRITE_SIZE), new Vector2(0.5f)) { Name = id };
    }

    /// <summary>For a sprite that may rightly be absent.</summary>
    public static Sprite? FindSprite(string id) => Search(id, static (bundle, id) => bundle.FindSprite(id));

    /// <summary>Null, with an error logged, when the asset is missing or malformed.</summary>
    public static T? Get<T>(string id)
        where T : class, IAsset<T> => Find<T>(id) ?? Missing<T>(id, T.Suffix);

    /// <summary>For an asset that may rightly be absent.</summary>
    public static T? Find<T>(string id)
        where T : class, IAsset<T> => Search(id, static (bundle, id) => bundle.Get<T>(id));

    /// <summary>The file id.json as a <typeparamref name="T"/>; null as for <see cref="Get{T}"/>.</summary>
    public static T? Data<T>(string id)
        where T : class =>
        Search(id, static (bundle, id) => bundle.Data<T>(id)) ?? Missing<T>(id, Bundle.DATA_SUFFIX);

    public static void UnloadAll()
    {
        while (Bundles is [.., var last])
            last.Unload();
    }

    internal static void Add(Bundle bundle)
    {
        run.Value.Bundles.Add(bundle);
        run.Value.Loads++;
    }

    internal static void Remove(Bundle bundle) => run.Value.Bundles.Remove(bundle);

    /// <summary>Finds a new texture for a sprite that has lost its own; one try for each bundle that is loaded.</summary>
    internal static void Rebind(Sprite sprite)
    {
        if (sprite.LastSearch == run.Value.Loads)
            return;

        sprite.LastSearch = run.Value.Loads;
        if (FindSprite(sprite.Name) is { } loaded)
            sprite.BindTo(loaded);
        else
            RequestAtlas(sprite);
    }

    private static void RequestAtlas(Sprite sprite) => run.Value.AtlasRequested?.Invoke(SpriteAtlas.TagOf(sprite.Name), atlas =>
    {
        if (atlas.FindSprite(sprite.Name) is { } loaded)
            sprite.BindTo(loaded);
    });

    private static T? Search<T>(string id, Func<Bundle, string, T?> find)
        where T : class
    {
        var bundles = run.Value.Bundles;
        for (var i = bundles.Count - 1; i >= 0; i--)
        {
            if (find(bundles[i], id) is { } asset)
                return asset;
        }

        return null;
    }

    private static T? Missing<T>(string id, string suffix)
        where T : class
    {
        LogMissing(id, suffix);
        return null;
    }

    // A file that is there but malformed has been reported already, with the reason.
    private static void LogMissing(string id, string suffix)
    {
        var loaded = string.Join(", ", Bundles.Select(bundle => bundle.Name));
        if (!Bundles.Any(bundle => bundle.Holds(id, suffix)))
            Log.Error($"No loaded bundle holds {id}{suffix} (loaded: {loaded})");
    }

    private sealed class State
    {
        public readonly List<Bundle> Bundles = [];
        public Action<string, Action<SpriteAtlas>>? AtlasRequested;
        public int Loads;
    }
}
