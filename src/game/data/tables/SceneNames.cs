namespace ScrumbleDorrin;

/// <summary>The names of the scenes that code asks for; races and minigames have theirs in <see cref="GameData"/>.</summary>
public static class SceneNames
{
    public const string BOOT = "LoadScene";
    public const string LOADER = "Loader";
    public const string MINIGAME_LOADER = "LoaderMinigames";
    public const string MAIN_MENU = "MainMenu";
    public const string PAINTER = "ControllerPaintInterface";
    public const string PODIUM = "Podium";
    public const string LEVEL_EDITOR = "LevelEditor";
    public const string USER_LEVEL = "TestUserLevel";
    public const string TUTORIAL = "Tutorial";
    public const string DEMO_LEVEL = "DemoLevel";
}
