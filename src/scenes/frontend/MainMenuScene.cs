namespace ScrumbleDorrin.Scenes;

/// <summary>The scene of the title and the menus.</summary>
internal static class MainMenuScene
{
    public static void Build(Scene scene) => scene.AddAll(
        new Camera { OrthographicSize = 5.4f },
        new SpriteRenderer { Sprite = Assets.Sprite("menu/backdrop") },
        new AudioSettingsChecker());
}
