namespace ScrumbleDorrin.Scenes;

/// <summary>The way into the game, for any host, and the table of all its scenes.</summary>
public static class GameScenes
{
    /// <summary>Loads the boot scene into the running engine; it goes on to <paramref name="firstScene"/> through the loader.</summary>
    public static void Start(string firstScene = SceneNames.MAIN_MENU)
    {
        Prepare();
        Stage.Define(SceneNames.BOOT, scene => BootScene.Build(scene, firstScene));
        Stage.Load(SceneNames.BOOT);
    }

    /// <summary>Tells the engine of the game's layers, controls and scenes, and loads nothing.</summary>
    public static void Prepare()
    {
        GameLayers.Define();
        Controls.Define();
        DefineScenes();
    }

    // A new scene needs a line here, and a bundle folder with its scene.json under content/scenes.
    private static void DefineScenes()
    {
        Stage.Define(SceneNames.LOADER, LoaderScenes.BuildLoader);
        Stage.Define(SceneNames.MINIGAME_LOADER, LoaderScenes.BuildMinigameLoader);

        Stage.Define(SceneNames.MAIN_MENU, MainMenuScene.Build);
        Stage.Define(SceneNames.PODIUM, PodiumScene.Build);
        Stage.Define(SceneNames.PAINTER, PainterScene.Build);
        foreach (var (name, build) in MinigameScenes.Built)
            Stage.Define(name, build);
        foreach (var name in RaceScene.Names)
            Stage.Define(name, RaceScene.Build);
        Stage.Define(SceneNames.TUTORIAL, TutorialScene.Build);
        Stage.Define(SceneNames.LEVEL_EDITOR, LevelEditorScene.Build);
        Stage.Define(SceneNames.USER_LEVEL, UserLevelScene.Build);
    }
}
