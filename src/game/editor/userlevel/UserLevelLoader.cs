namespace ScrumbleDorrin;

/// <summary>
/// Reads the level code of the user track to be raced. The scene builds the track from what it reads; a code that makes
/// no track sends the player back to the menu, which reopens where the code was chosen. The scene's builder calls
/// <see cref="LoadUserLevel"/> before the scene starts.
/// </summary>
public sealed class UserLevelLoader : Component
{
    /// <summary>The scene's own track, raced when no code was handed over.</summary>
    public string levelString = "";

    public LevelEditor.UserLevelTheme currentLevelTheme;

    public UserLevel? Level { get; private set; }

    /// <summary>Reads the handed-over code, or the scene's own; null when it makes no track.</summary>
    public UserLevel? LoadUserLevel()
    {
        if (GameData.Instance.UserLevelString is { Length: > 0 } handedOver)
            levelString = handedOver;

        // A code from a save slot or a typed one may be anything; decoding a broken one would build half a track.
        if (!StringLevelData.Instance.CheckLevelValidity(levelString))
        {
            Log.Warning($"\"{levelString}\" is not a level code; back to the menu.");
            return Level = null;
        }

        Level = UserLevel.Decode(levelString);
        currentLevelTheme = Level.Theme;
        return Level;
    }

    protected override void Started()
    {
        if (Level is null)
            StartRoutine(BackToMenu());
    }

    // The loader that brought this scene ignores every request until its mask has gone.
    private static IEnumerator<Wait> BackToMenu()
    {
        while (LoadingScene.inTransition)
            yield return Wait.NextFrame;

        LoadingScene.LoadLevel(SceneNames.MAIN_MENU, SceneNames.LOADER);
    }
}
