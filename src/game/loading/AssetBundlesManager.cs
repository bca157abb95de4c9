/*
 * Loads bundles from beneath the host's content folder and remembers those that must later be
 * freed or searched. The loading methods are routines that the caller has to wait on. Shared
 * bundles go through LoadBundle, which passes a loaded bundle to a callback that stores it, while
 * LoadSceneFromBundle files its bundle under the scene's name. UnloadSceneBundles uses that name
 * to free the bundle, along with the shared ones that kind of scene used. A failed load is logged
 * and not thrown, so callers carry on and must look for the scene themselves.
 */
namespace ScrumbleDorrin;

/// <summary>Loads and frees the game's bundles. It lasts the whole run, and bundles are in use once it exists.</summary>
public sealed partial class AssetBundlesManager : Component
{
    public const string globalBundlePrefix = "shared_global";
    public const string atlasBundlePrefix = "shared_global_atlases";
    public const string sharedLevelBundlePrefix = "shared_level";
    public const string neighbourhoodBundlePrefix = "shared_neighbourhood";
    public const string parkBundlePrefix = "shared_park";
    public const string schoolBundlePrefix = "shared_school";
    public const string zavevEzuvuBundlePrefix = "shared_zavevezuvu";
    public const string prankMinigameBundlePrefix = "shared_prank_minigame";

    private const string MAIN_MENU_BUNDLE = "main_menu";
    private const string MAIN_MENU_ATLAS_BUNDLE = "main_menu_atlases";
    private const string BUNDLES_FOLDER = "Android";
    private const string ASSETS_FOLDER = "assets";

    /// <summary>The location bundles, by <see cref="LevelType"/>.</summary>
    public static readonly IReadOnlyList<string> sharedBundlePrefixes =
        [neighbourhoodBundlePrefix, parkBundlePrefix, schoolBundlePrefix, zavevEzuvuBundlePrefix];

    private static readonly SoleInstance<AssetBundlesManager> instance = new();

    /// <summary>
    /// A list, because the level editor has four locations loaded at once where a race needs one.
    /// </summary>
    private readonly List<Bundle> sharedLocationBundles = [];
    /// <summary>
    /// Keyed by the scene name exactly as the caller gave it, not by the lower-case file name.
    /// </summary>
    private readonly Dictionary<string, Bundle> loadedSceneAssetBundles = [];
    private Bundle? sharedGlobalAtlasBundle;
    private Bundle? sharedLevelBundle;
    private Bundle? sharedPrankMinigameBundle;

    /// <summary>Decides the folder that a scene's bundle lies in.</summary>
    public enum SceneType
    {
        Standard,
        Level,
        Minigame,
        Menu,
    }

    /// <summary>
    /// Reading this creates the manager when there is none, which switches the whole game over to
    /// bundles.
    /// </summary>
    public static AssetBundlesManager Instance => instance.GetOrSpawn(static () => new AssetBundlesManager());

    /// <summary>
    /// Looks at the current instance without spawning one, so code that can run without bundles
    /// must ask here before it touches Instance.
    /// </summary>
    public static bool UsingBundles() => instance.Current != null;

    public IEnumerator<Wait> LoadSharedGlobalBundles()
    {
        yield return Wait.For(LoadSpriteAtlasAssetBundle(atlasBundlePrefix, ASSETS_FOLDER));
        yield return Wait.For(LoadGlobalAssetBundle(globalBundlePrefix, ASSETS_FOLDER));
    }

    public IEnumerator<Wait> LoadMainMenuBundles()
    {
        yield return Wait.For(LoadSpriteAtlasAssetBundle(MAIN_MENU_ATLAS_BUNDLE, ASSETS_FOLDER));
        yield return Wait.For(LoadGlobalAssetBundle(MAIN_MENU_BUNDLE, ASSETS_FOLDER));
    }

    /// <summary>Does nothing when the bundle is loaded already: it stays from race to race.</summary>
    public IEnumerator<Wait> LoadSharedLevelBundle()
    {
        if (sharedLevelBundle is not { IsLoaded: true })
            yield return Wait.For(LoadSharedLevelBundle(sharedLevelBundlePrefix, ASSETS_FOLDER));
    }

    /// <summary>A global bundle stays until the run ends, so nothing needs to keep hold of it.</summary>
    public IEnumerator<Wait> LoadGlobalAssetBundle(string assetBundleName, string bundleType) =>
        LoadBundle(assetBundleName, bundleType, keep: null);

    public IEnumerator<Wait> LoadSpriteAtlasAssetBundle(string assetBundleName, string bundleType) =>
        LoadBundle(assetBundleName, bundleType, bundle => sharedGlobalAtlasBundle = bundle);

    public IEnumerator<Wait> LoadSharedLevelBundle(string assetBundleName, string bundleType)
    {
        // The field holds a single bundle, so the old one is freed before its reference is
        // replaced. Unlike the overload without parameters, this one loads afresh even when the
        // bundle is there.
        UnloadSharedLevelBundle();
        yield return Wait.For(LoadBundle(assetBundleName, bundleType, bundle => sharedLevelBundle = bundle));
    }

    public IEnumerator<Wait> LoadSharedLocationBundle(string assetBundleName, string bundleType = ASSETS_FOLDER)
    {
        // Only a bundle that is still loaded counts as a duplicate. A second request is logged and
        // ends at once, leaving the first copy in use.
        if (sharedLocationBundles.Exists(bundle => bundle.IsLoaded && bundle.Name == assetBundleName))
            Log.Error($"SharedBundle {assetBundleName} already loaded");
        else
            yield return Wait.For(LoadBundle(assetBundleName, bundleType, sharedLocationBundles.Add));
    }

    public IEnumerator<Wait> LoadSharedPrankMinigameBundle(
        string assetBundleName = prankMinigameBundlePrefix, string bundleType = ASSETS_FOLDER)
    {
        // Frees the last minigame's copy first, as nothing else would hold a reference to it once
        // the field is overwritten.
        UnloadSharedPrankMinigameBundle();
        yield return Wait.For(LoadBundle(assetBundleName, bundleType, bundle => sharedPrankMinigameBundle = bundle));
    }

    /// <summary>
    /// A race draws nothing from the menus' atlases, so their textures leave the display while it runs and are painted
    /// again on the way back. The bundle itself stays loaded for the whole run.
    /// </summary>
    public void RestMenuAtlases(bool resting)
    {
        // Finds the bundle by name among those loaded, so the call does nothing if the main menu's
        // atlases were not loaded.
        foreach (var bundle in Assets.Bundles)
        {
            if (bundle.Name != MAIN_MENU_ATLAS_BUNDLE)
                continue;

            if (resting)
                bundle.RestTextures();
            else
                bundle.WakeTextures();
        }
    }

    /// <summary>Loads a scene's bundle, and then the scene beside the others.</summary>
    public IEnumerator<Wait> LoadSceneFromBundle(string sceneToLoad, SceneType sceneType)
    {
        string folder = "scenes/" + SubFolderOf(sceneType);
        // Only the file name is lower-cased: a menu scene "Shop" is read from
        // Android/scenes/menus/shop, while the checks below still compare with "Shop".
        var loading = Bundle.LoadAsync(PathOf(folder, sceneToLoad.ToLowerInvariant()));
        yield return Wait.Until(() => loading.IsDone);

        // Kept before the scene is checked, so that a bundle holding the wrong scene can still be
        // freed by UnloadSceneBundles.
        if (loading.Bundle is { } bundle)
            loadedSceneAssetBundles[sceneToLoad] = bundle;

        // A bundle that failed to load gives null here and so takes the error branch too.
        if (loading.Bundle?.SceneName != sceneToLoad)
            Log.Error("AssetBundleManager: Scene not an asset bundle!");
        else
            ReportLoad(folder + sceneToLoad, Stage.Load(sceneToLoad) != null);
    }

    /// <summary>Frees what a scene needed, once the scene has gone.</summary>
    public void UnloadSceneBundles(string sceneName)
    {
        // Removing the entry as it is read means that a second call for the same scene finds
        // nothing to free.
        if (loadedSceneAssetBundles.Remove(sceneName, out var bundle))
            Unload(bundle, $"{sceneName} scene bundle");

        var game = GameData.Instance;
        // These three kinds of scene draw on location bundles. The shared level bundle is not
        // freed here, so it is still there for the podium or the next race.
        if (game.IsSceneLevel(sceneName) || game.IsSceneLevelEditor(sceneName) || game.IsSceneUserLevel(sceneName))
            UnloadSharedLocationBundles();

        if (game.IsSceneMinigame(sceneName))
            UnloadSharedPrankMinigameBundle();

        GC.Collect();
    }

    public void UnloadSharedLocationBundles()
    {
        foreach (var bundle in sharedLocationBundles)
            Unload(bundle, "SharedLocationBundle: " + bundle.Name);

        sharedLocationBundles.Clear();
    }

    /// <summary>
    /// The field goes on pointing at the freed bundle, which is why LoadSharedLevelBundle tests
    /// IsLoaded and not just null.
    /// </summary>
    public void UnloadSharedLevelBundle() => Unload(sharedLevelBundle, "SharedLevelBundle: " + sharedLevelBundle?.Name);

    public void UnloadSharedPrankMinigameBundle() =>
        Unload(sharedPrankMinigameBundle, "SharedPrankMinigameBundle: " + sharedPrankMinigameBundle?.Name);

    /// <summary>Hands over an atlas: a location's before the shared level bundle's, and that before the global one.</summary>
    public void RequestAtlas(string tag, Action<SpriteAtlas> callback)
    {
        // The order of this array is the order of the search. The query is lazy, so it stops at
        // the first bundle that has the atlas; if none has it, the callback is not called.
        Bundle?[] candidates = [.. sharedLocationBundles, sharedLevelBundle, sharedGlobalAtlasBundle];
        if (candidates.Select(bundle => bundle?.FindAtlas(tag)).FirstOrDefault(atlas => atlas != null) is { } found)
            callback(found);
        else
            Log.Info("Bundles don't contain required atlas: " + tag);
    }

    /// <summary>
    /// Creating that object subscribes it to the engine's atlas requests, which it passes on to
    /// RequestAtlas here.
    /// </summary>
    protected override void Created() => SpriteAtlasAssetManager.Instance();

    protected override void Destroyed() => Assets.UnloadAll();

    /// <summary>
    /// The closing slash matters, as LoadSceneFromBundle joins the folder straight to the scene
    /// name for its log line. A Standard scene lies in the scenes folder itself.
    /// </summary>
    private static string SubFolderOf(SceneType sceneType) => sceneType switch
    {
        SceneType.Level => "levels/",
        SceneType.Minigame => "minigames/",
        SceneType.Menu => "menus/",
        _ => "",
    };

    private static string PathOf(string folder, string name) =>
        Path.Combine(Engine.Current.Host.ContentFolder, BUNDLES_FOLDER, folder, name);

    /// <summary>
    /// The callback runs only on success. After a failed load the field keeps its old, freed
    /// bundle, so the next LoadSharedLevelBundle sees that it is not loaded and tries again.
    /// </summary>
    private static IEnumerator<Wait> LoadBundle(string name, string folder, Action<Bundle>? keep)
    {
        var loading = Bundle.LoadAsync(PathOf(folder, name));
        yield return Wait.Until(() => loading.IsDone);

        if (loading.Bundle is { } bundle)
            keep?.Invoke(bundle);

        ReportLoad($"{folder}/{name}", loading.Bundle != null);
    }

    private static void ReportLoad(string name, bool succeeded)
    {
        if (succeeded)
            Log.Info($"AssetBundleManager: Loaded {name} bundle");
        else
            Log.Error($"AssetBundleManager: Failed to load {name} bundle");
    }

    /// <summary>
    /// Ignores null and bundles already freed, so callers can unload without checking first.
    /// </summary>
    private static void Unload(Bundle? bundle, string description)
    {
        if (bundle is not { IsLoaded: true })
            return;

        bundle.Unload();
        Log.Info("AssetBundleManager: Unloaded " + description);
    }
}
