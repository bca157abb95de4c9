namespace ScrumbleDorrin;

/// <summary>
/// A developer's way straight into a race or the kart selection, past the menus and the scene loader. The screen
/// manager does not hold it, so no flow of the game shows it.
/// </summary>
public sealed class Menu_DebugMenuScreen : AppScreen
{
    public const string DEMO_LEVEL = "DemoLevel";
    public const string KART_SELECTION = "KartSelection";

    public Toggle useAiToggle = null!;

    public void SetPlayersPlaying(int numOfPlayers) => PlayerData.Instance.playerCount = numOfPlayers;

    public void SetAI() => PlayerData.Instance.usingAi = useAiToggle.IsOn;

    public void StartGameButtonPressed()
    {
        if (Time.Scale == 0f)
            Time.Scale = 1f;
        LoadAlone(DEMO_LEVEL);
    }

    public void KartSelectionButtonPressed() => LoadAlone(KART_SELECTION);

    public void QuitButtonPressed() => Engine.Current.Quit();

    /// <summary>Replaces every scene with the one named, unless no scene has that name.</summary>
    private static void LoadAlone(string scene)
    {
        if (!Stage.Defined.Contains(scene))
        {
            Log.Error($"There is no scene named '{scene}'.");
            return;
        }

        foreach (var loaded in Stage.Loaded.ToArray())
            Stage.Unload(loaded);
        Stage.Load(scene);
    }
}
