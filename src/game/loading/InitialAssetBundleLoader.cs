namespace ScrumbleDorrin;

/// <summary>Loads the bundles that last the whole run, and then asks for the first scene.</summary>
public sealed class InitialAssetBundleLoader : Component
{
    public required AppSettingsInitialiser appSettingsInitialiser;
    public bool useAssetBundles;
    public string initialScene = SceneNames.MAIN_MENU;

    /// <summary>
    /// What stays on top of every scene. It is drawn from the bundles, so it cannot stand in the boot scene at once.
    /// </summary>
    public Template<SceneObject>? overlay;

    protected override void Started()
    {
        if (useAssetBundles)
            StartRoutine(LoadBundles());
    }

    private IEnumerator<Wait> LoadBundles()
    {
        yield return Wait.For(AssetBundlesManager.Instance.LoadSharedGlobalBundles());
        yield return Wait.For(AssetBundlesManager.Instance.LoadMainMenuBundles());

        appSettingsInitialiser.Initialise();
        overlay?.Spawn();
        LoadingScene.LoadLevel(initialScene, SceneNames.LOADER);
    }
}
