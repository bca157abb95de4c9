namespace ScrumbleDorrin.Scenes;

/// <summary>The way into the game, for any host.</summary>
public static class GameScenes
{
    /// <summary>Loads the first scene into the running engine.</summary>
    public static void Start()
    {
        Bundle.Load(Path.Combine(Engine.Current.Host.ContentFolder, "Android", "assets", "shared_global_atlases"));
        Stage.Define("LoadScene", scene => scene.AddAll(
            new Camera { ClearColour = Colour.Hex("#5fc1e6"), OrthographicSize = 2f },
            new SpriteRenderer { Sprite = Assets.Sprite("kit/doodle_kart") }));
        Stage.Load("LoadScene");
    }
}
