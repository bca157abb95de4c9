namespace Cutout;

/// <summary>A folder of assets that are loaded and freed together.</summary>
public sealed class Bundle
{
    internal const string DATA_SUFFIX = ".json";

    private const string SCENE_ID = "scene";

    private readonly Dictionary<string, AssetFile> files;
    private readonly Dictionary<string, Sprite> sprites;
    private readonly Dictionary<(string Id, Type Kind), object?> read = [];

    /// <summary>The folder's own name.</summary>
    public string Name { get; }

    public bool IsLoaded { get; private set; } = true;

    /// <summary>The scene that this bundle's scene.json names; null when it is not a scene bundle.</summary>
    public string? SceneName => Data<SceneFile>(SCENE_ID)?.Name;

    public IReadOnlyCollection<Sprite> Sprites => sprites.Values;

    internal List<SvgTexture> Textures { get; }

    internal Bundle(string name, BundleContents contents)
    {
        Name = name;
        files = contents.Files;
        Textures = contents.Textures;
        sprites = Textures.SelectMany(texture => texture.Sprites).ToDictionary(sprite => sprite.Name);
        Assets.Add(this);
        Rendering.Paint(this);
        foreach (var problem in contents.Problems)
            Log.Error(problem);
    }

    public static BundleRequest LoadAsync(string folder) => new(folder);

    /// <summary>Loads a bundle within the call; null, with an error logged, when the folder cannot be read.</summary>
    public static Bundle? Load(string folder) => LoadAsync(folder).Bundle;

    /// <summary>Whether the bundle holds an asset of any kind with this id, or an atlas with this tag.</summary>
    public bool Contains(string id) => files.Values.Any(file => file.Id == id) || FindAtlas(id) is not null;

    public Sprite? FindSprite(string id) => sprites.GetValueOrDefault(id);

    public SpriteAtlas? FindAtlas(string tag) =>
        sprites.Keys.Any(id => SpriteAtlas.TagOf(id) == tag) ? new SpriteAtlas(this, tag) : null;

    /// <summary>Null when the bundle does not hold it, or, with an error logged, when it is malformed.</summary>
    public T? Get<T>(string id)
        where T : class, IAsset<T> => Get(id, T.Suffix, static file => T.Read(file));

    /// <summary>The file id.json as a <typeparamref name="T"/>; null as for <see cref="Get{T}(string)"/>.</summary>
    public T? Data<T>(string id)
        where T : class => Get(id, DATA_SUFFIX, static file => file.ReadJson<T>());

    /// <summary>The ids of all assets of one kind, in the order of their paths.</summary>
    public IEnumerable<string> Ids<T>()
        where T : class, IAsset<T> =>
        files.Where(pair => pair.Key == pair.Value.Id + T.Suffix).Select(pair => pair.Value.Id);

    /// <summary>
    /// Lets the display free the bundle's textures while its sprites are not wanted, and keeps everything else. A sprite
    /// that is drawn all the same is painted again first, which stalls that frame.
    /// </summary>
    public void RestTextures()
    {
        foreach (var texture in Textures)
            texture.Rest();
    }

    /// <summary>Starts painting rested textures again, so that they are ready by the time they are drawn.</summary>
    public void WakeTextures() => Rendering.Wake(Textures);

    /// <summary>Frees every texture and asset. Sprites still in use vanish until a bundle that holds them is loaded.</summary>
    public void Unload()
    {
        if (!IsLoaded)
            return;

        IsLoaded = false;
        Assets.Remove(this);
        foreach (var asset in read.Values.OfType<IDisposable>().Concat(Textures))
            asset.Dispose();

        files.Clear();
        sprites.Clear();
        read.Clear();
        Textures.Clear();
    }

    internal bool Holds(string id, string suffix) => files.ContainsKey(id + suffix);

    private T? Get<T>(string id, string suffix, Func<AssetFile, T> readFile)
        where T : class
    {
        if (read.TryGetValue((id, typeof(T)), out object? known))
            return (T?)known;

        if (!files.TryGetValue(id + suffix, out var file))
            return null;

        T? asset = null;
        try
        {
            asset = readFile(file);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            Log.Error(file.Complaint(fault));
        }

        read[(id, typeof(T))] = asset;
        return asset;
    }

    private sealed record SceneFile(string? Name);
}
