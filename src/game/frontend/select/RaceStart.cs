namespace ScrumbleDorrin;

/// <summary>Which scene a race chosen in the menus opens: the race tutorial comes first, for a player who has not seen it.</summary>
public static class RaceStart
{
    public static string SceneFor(GameData.LevelData race) =>
        SettingsModule.Instance.IsFirstTimeLevelPlayed() ? SceneNames.TUTORIAL : race.SceneName;
}
