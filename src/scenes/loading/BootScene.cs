namespace ScrumbleDorrin.Scenes;

/// <summary>The scene that the program starts in. It stays loaded, idle, for the whole run.</summary>
internal static class BootScene
{
    public static void Build(Scene scene, string firstScene) => scene.AddAll(
        new AppSettingsInitialiser().As(out var settings),
        new AudioSettingsChecker(),
        new InitialAssetBundleLoader
        {
            appSettingsInitialiser = settings,
            useAssetBundles = true,
            initialScene = firstScene,
        });
}
