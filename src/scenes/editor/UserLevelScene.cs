namespace ScrumbleDorrin.Scenes;

/// <summary>The race on a user track: the loader builds the track from the level code, and sets the race up once its road stands.</summary>
public static class UserLevelScene
{
    /// <summary>Raced when no code was handed over: a new track of the editor, flat and bare.</summary>
    public const string DEFAULT_CODE = "qqqqqqqqqTTTTTTT";

    public static void Build(Scene scene)
    {
        var loader = new UserLevelLoader { levelString = DEFAULT_CODE }.Named("User Level Loader");
        if (loader.ReadLevelString() is not { } level)
        {
            scene.Add(loader);
            return;
        }

        RaceChances.Deal(loader.levelString);
        var site = scene.Add(new TrackSite(UserTrack.From(level, Seed(loader.levelString))) { buildOnStart = false });
        var race = scene.Add(RaceRig.Build(site.Course));
        site.Road.gameManager = race;
        UserTrack.Fit(loader, site, race);

        // Last, so that what it moves has been placed.
        scene.Add(loader);
    }

    // The same code always gets the same scenery, and codes that differ in one character get other scenery.
    private static int Seed(string code) => code.Aggregate(0, (seed, character) => (seed * 31 + character) & short.MaxValue);
}
