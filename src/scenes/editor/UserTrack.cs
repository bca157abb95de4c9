using UserLevelTheme = ScrumbleDorrin.LevelEditor.UserLevelTheme;

namespace ScrumbleDorrin.Scenes;

/// <summary>The track that a user level is raced on, shaped as in the editor: its heights, evenly spaced, between two level runs.</summary>
public static class UserTrack
{
    /// <summary>Level ground before the first height point and after the last, as the editor's joins give.</summary>
    private const float JOIN = UserLevel.POINT_SPACING;

    private const int LAPS = 3;

    private static readonly IReadOnlyDictionary<UserLevelTheme, Location> locations = new Dictionary<UserLevelTheme, Location>
    {
        [UserLevelTheme.Town] = Location.Town,
        [UserLevelTheme.School] = Location.School,
        [UserLevelTheme.Park] = Location.Park,
        [UserLevelTheme.Zavevezuvu] = Location.Zavevezuvu,
    };

    /// <summary>Where a height point lies beyond the start line.</summary>
    public static float X(int heightPoint) => JOIN + heightPoint * UserLevel.POINT_SPACING;

    public static TrackFile From(UserLevel level, int seed)
    {
        var location = locations[level.Theme];

        // The race counts heights from the start line, and the code's first height stands there.
        var start = level.Heights[0];
        Vector2[] ground =
        [
            Vector2.Zero,
            .. level.Heights.Select((height, point) => new Vector2(X(point), height - start)),
            new(X(level.Heights.Count - 1) + JOIN, level.Heights[^1] - start),
        ];
        return new TrackFile
        {
            Location = location,
            Sky = location.Skies.Values.First(),
            Backdrop = location.Backdrops.Values.First(),
            Scenery = location.Sceneries.Keys.First(),
            Laps = LAPS,
            Seed = seed,
            Ground = new Profile(ground),
            Items = [.. level.PrankPoints.Select(point => Item("box", point)), .. level.TokenPoints.Select(point => Item("token", point))],
        };
    }

    private static TrackItem Item(string kind, int point) => new(kind, X(point), null, null, [], $"user track point {point}");
}
