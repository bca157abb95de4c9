namespace ScrumbleDorrin.Scenes;

/// <summary>The scene that the program starts in. It stays loaded, idle, for the whole run.</summary>
internal static class BootScene
{
    private const float SAVE_ICON_INSET = 90f;

    public static void Build(Scene scene, string firstScene) => scene.AddAll(
        new AppSettingsInitialiser().As(out var settings),
        new AudioSettingsChecker(),
        new InitialAssetBundleLoader
        {
            appSettingsInitialiser = settings,
            useAssetBundles = true,
            initialScene = firstScene,
            overlay = new Template<SceneObject>(SaveOverlay),
        });

    // Above the loader, because progress is often saved just as a scene is left.
    private static SceneObject SaveOverlay() => new("Save indicator",
        new Canvas { SortingOrder = LoaderScenes.SORTING_ORDER + 1 },
        SaveIndicator().At(Screen.Size / 2f - new Vector2(SAVE_ICON_INSET)));
}
