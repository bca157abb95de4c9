using ScrumbleDorrin.Scenes;

namespace ScrumbleDorrin.Tests;

/// <summary>A test of the real game, headless, with a save folder of its own. Nothing is loaded until the test asks.</summary>
public abstract class GameTest(Func<Host, Host>? configure = null) : EngineTest(configure)
{
    protected string SaveFolder => Path.Combine(Folder, "saves");

    protected static IEnumerable<string> LoadedScenes => Stage.Loaded.Select(scene => scene.Name);

    protected static IEnumerable<string> LoadedBundles => Assets.Bundles.Select(bundle => bundle.Name);

    /// <summary>Starts the game and waits until the mask has opened on its first scene.</summary>
    protected void Boot(string firstScene = SceneNames.MAIN_MENU)
    {
        GameScenes.Start(firstScene);
        RunUntil(() => LoadingScene.inTransition);
        FinishTransition();
    }

    /// <summary>Changes scene through a loader and waits until the mask has opened.</summary>
    protected void Load(string scene, string loader = SceneNames.LOADER)
    {
        LoadingScene.LoadLevel(scene, loader);
        FinishTransition();
    }

    protected void FinishTransition() => RunUntil(() => !LoadingScene.inTransition);

    protected string SavePath(string filename) => Path.Combine(SaveFolder, filename + ".dat");

    /// <summary>Lays a save file down for the game to find.</summary>
    protected void WriteSave(string filename, string content)
    {
        Directory.CreateDirectory(SaveFolder);
        File.WriteAllText(SavePath(filename), content);
    }
}
