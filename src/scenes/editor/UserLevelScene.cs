namespace ScrumbleDorrin.Scenes;

/// <summary>The race on a user track: the track is built from the level code, and the race is set up once its road stands.</summary>
public static class UserLevelScene
{
    /// <summary>Raced when no code was handed over: a new track of the editor, flat and bare.</summary>
    public const string DEFAULT_CODE = "qqqqqqqqqTTTTTTT";

    public static void Build(Scene scene)
    {
        var loader = scene.Add(new UserLevelLoader { levelString = DEFAULT_CODE }.Named("User Level Loader"));
        if (loader.LoadUserLevel() is not { } level)
            return;

        var track = UserTrack.From(level, Seed(loader.levelString));
        RaceScene.Build(scene, track).Site.Built += track.Location.StartAmbience;
    }

    // The same code always gets the same scenery, and codes that differ in one character get other scenery.
    private static int Seed(string code) => code.Aggregate(0, (seed, character) => (seed * 31 + character) & short.MaxValue);
}
