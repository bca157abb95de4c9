namespace ScrumbleDorrin.Scenes;

/// <summary>Every scene of the game. A new one needs a line here and a folder with its scene.json under content/scenes.</summary>
internal static class SceneTable
{
    public static void Define()
    {
        Stage.Define(SceneNames.LOADER, LoaderScenes.BuildLoader);
        Stage.Define(SceneNames.MINIGAME_LOADER, LoaderScenes.BuildMinigameLoader);

        Stage.Define(SceneNames.MAIN_MENU, MainMenuScene.Build);
    }
}
