namespace ScrumbleDorrin.Scenes;

/// <summary>Builds the scene of any race level from the track file in its bundle.</summary>
public static class RaceScene
{
    public static IEnumerable<string> Names =>
        GameTables.Levels.Select(level => level.SceneName).Where(name => name != SceneNames.TUTORIAL);

    /// <summary>The track of a scene whose bundle is loaded.</summary>
    public static TrackFile TrackOf(Scene scene) =>
        Assets.Get<TrackFile>(scene.Name.ToLowerInvariant()) ?? throw new InvalidDataException($"{scene.Name} has no track to race on.");

    public static void Build(Scene scene)
    {
        var track = TrackOf(scene);
        Build(scene, track).Site.Built += track.Location.StartAmbience;
    }

    /// <summary>Adds a track, and a race that sets itself up as soon as the track stands.</summary>
    public static (TrackSite Site, LevelGameManager Race) Build(Scene scene, TrackFile track)
    {
        RaceChances.Deal(scene.Name);
        var site = scene.Add(new TrackSite(track) { sceneryLaidByRace = true });
        var race = scene.Add(RaceRig.Build(site.Course));
        site.Road.gameManager = race;
        site.Built += () =>
        {
            site.Road.GenerateFlightPath();

            // Every race of a track has props of its own; the ground, the road and the items stand as the file says.
            race.decoratorSplinesToRandomise = site.ShuffleScenery();
            race.InitialiseLevel();
        };
        return (site, race);
    }
}
