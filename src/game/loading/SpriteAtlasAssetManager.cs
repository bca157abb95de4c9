namespace ScrumbleDorrin;

/// <summary>Answers the engine when it needs the atlas of a sprite whose bundle has gone.</summary>
public sealed class SpriteAtlasAssetManager
{
    private static readonly PerRun<SpriteAtlasAssetManager> instance = new(() => new SpriteAtlasAssetManager());

    private SpriteAtlasAssetManager() => Assets.AtlasRequested += RequestAtlas;

    public static SpriteAtlasAssetManager Instance() => instance.Value;

    public void RequestAtlas(string tag, Action<SpriteAtlas> callback)
    {
        if (AssetBundlesManager.UsingBundles())
            AssetBundlesManager.Instance.RequestAtlas(tag, callback);
    }
}
