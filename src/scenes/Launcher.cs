namespace ScrumbleDorrin.Scenes;

/// <summary>Starts the game on the running engine. The desktop program, the playtest tool and the tests all begin here.</summary>
public static class Launcher
{
    /// <summary>Loads the boot scene, which goes on to <paramref name="firstScene"/> through the loader.</summary>
    public static void Start(string firstScene = SceneNames.MAIN_MENU)
    {
        Prepare();
        Stage.Define(SceneNames.BOOT, scene => BootScene.Build(scene, firstScene));
        Stage.Load(SceneNames.BOOT);
    }

    /// <summary>Tells the engine of the game's layers, controls and scenes, and loads nothing.</summary>
    public static void Prepare()
    {
        SortingLayers.Define("Background", "Default", "Road", "Player 4", "Player 3", "Player 2", "Player 1", "Ground", "Canvas");
        Controls.Define();
        SceneTable.Define();
    }
}
