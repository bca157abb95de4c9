namespace ScrumbleDorrin;

/// <summary>Which scene a race chosen in the menus opens: the race tutorial comes first, for a player who has not seen it.</summary>
public static class RaceStart
{
    /// <summary>A game without the tutorial's scene goes straight to the race rather than to a scene that is not there.</summary>
    public static string SceneFor(GameData.LevelData race) =>
        SettingsModule.Instance.IsFirstTimeLevelPlayed() && Stage.Defined.Contains(SceneNames.TUTORIAL)
            ? SceneNames.TUTORIAL
            : race.SceneName;
}
