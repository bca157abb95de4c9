/*
 * Turns the text of a track into a TrackFile, or throws a FormatException that names the file and
 * the line. Read goes through the text line by line, and ReadLine stores each line's setting,
 * ground points or items in fields. Read then fills in defaults, has FinishGround build and check
 * the height curve, and last compares the items with the track's length. The fields are not reset
 * between calls, so each text needs a new reader. The location line must come before the sky,
 * backdrop and scenery lines, whose choices depend on it.
 */
using System.Globalization;

namespace ScrumbleDorrin.Scenes;

/// <summary>Reads the text of a <see cref="TrackFile"/>.</summary>
internal sealed class TrackReader(string fileName)
{
    private const int MOST_LAPS = 9;
    private const float LONGEST = 5000f;
    private const float GREATEST_HEIGHT = 150f;

    /// <summary>Beyond this the road is too thin to hold its lanes, and houses show their footings.</summary>
    private const float STEEPEST_DEGREES = 60f;

    /// <summary>A fence or a kerb folds over itself in a bend of a smaller radius.</summary>
    private const float TIGHTEST_BEND = 1.5f;
    /// <summary>
    /// The shape checks sample the slope this often along x, and judge a bend by the turn from one
    /// sample to the next.
    /// </summary>
    private const float CHECK_STEP = 0.25f;

    private readonly List<(Vector2 Point, int Line)> ground = [];
    private readonly List<TrackItem> items = [];
    private Location? location;
    /// <summary>
    /// Null until its line is read; a track without a sky, backdrop or scenery line gets the first
    /// that its location lists.
    /// </summary>
    private string? sky;
    private string? backdrop;
    private string? scenery;
    private int laps = 3;
    private bool loopedBar;
    private int seed;
    /// <summary>
    /// Counted from 1 while reading, since Source puts it in each error; FinishGround sets it back
    /// to the line of the ground it checks.
    /// </summary>
    private int line;

    private Location Location => location ?? throw Error("a track begins with its location");

    /// <summary>
    /// The invariant culture reads 1.5 the same on every machine. NaN must give null, because range
    /// checks such as point.X &gt; LONGEST are false for it and would let it through.
    /// </summary>
    public static float? ToNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    public static string Unknown(string what, string word, IEnumerable<string> known) =>
        $"there is no {what} '{word}'; choose from {string.Join(", ", known)}";

    public TrackFile Read(string text)
    {
        foreach (var written in text.Split('\n'))
        {
            line++;
            // Blank lines and pure comments leave no words and match nothing, yet they have been
            // counted. Commas part words as spaces do, so "0,0, 20,3" gives four numbers.
            if (written.Split('#')[0].Split([' ', '\t', '\r', ','], StringSplitOptions.RemoveEmptyEntries) is [var key, .. var words])
                ReadLine(key, words);
        }

        var track = new TrackFile
        {
            Location = Location,
            Sky = Location.Skies[sky ?? Location.Skies.Keys.First()],
            Backdrop = Location.Backdrops[backdrop ?? Location.Backdrops.Keys.First()],
            Scenery = scenery ?? Location.Sceneries.Keys.First(),
            Laps = laps,
            LoopedBar = loopedBar,
            Seed = seed,
            Ground = FinishGround(),
            Items = items,
        };
        // ReadItems has made sure that a stretch ends beyond its start, so only the start is
        // compared with 0. This waits until the whole text is read because ground lines may follow
        // the items.
        if (items.Find(item => item.X < 0f || (item.To ?? item.X) > track.Length) is { } stray)
            throw stray.Error($"this {stray.Kind} is off the track, which runs from 0 to {track.Length}");
        return track;
    }

    private void ReadLine(string key, string[] words)
    {
        switch (key)
        {
            case "location":
                // A second location would not fit choices already made from the first one's lists.
                // Other settings may be repeated, and the last one counts.
                location = location is null ? Location.All[Choice(key, words, Location.All.Keys)] : throw Error("a track has one location");
                break;
            case "sky":
                sky = Choice(key, words, Location.Skies.Keys);
                break;
            case "backdrop":
                backdrop = Choice(key, words, Location.Backdrops.Keys);
                break;
            case "scenery":
                scenery = Choice(key, words, Location.Sceneries.Keys);
                break;
            case "laps":
                laps = WholeNumber(key, words, 1, MOST_LAPS);
                break;
            case "bar":
                loopedBar = Choice(key, words, ["straight", "looped"]) == "looped";
                break;
            case "seed":
                seed = WholeNumber(key, words, 0, short.MaxValue);
                break;
            case "ground":
                ReadGround(words);
                break;
            default:
                ReadItems(key, words);
                break;
        }
    }

    private void ReadGround(string[] words)
    {
        foreach (var pair in words.Chunk(2))
        {
            // An odd number of words leaves a last chunk of one, which fails the pattern.
            var point = pair is [var x, var y] ? new Vector2(Number(x), Number(y)) : throw Error("ground points are pairs of x and height");
            if (ground.Count == 0 && point != Vector2.Zero)
                throw Error("the ground begins at 0 0");
            // The point before may come from an earlier ground line. The gap keeps Profile from
            // dividing by a span of no width, and since x only grows from 0, the limit below needs
            // no lower end.
            if (ground.Count > 0 && point.X < ground[^1].Point.X + 1f)
                throw Error($"x {point.X} must be at least 1 beyond the point before it");
            if (point.X > LONGEST || MathF.Abs(point.Y) > GREATEST_HEIGHT)
                throw Error($"a track stays within {LONGEST} of the start and {GREATEST_HEIGHT} of its height");
            ground.Add((point, line));
        }
    }

    private void ReadItems(string kind, string[] words)
    {
        if (!TrackItems.Kinds.ContainsKey(kind))
            throw Error(Unknown("item", kind, TrackItems.Kinds.Keys));

        // A word is a place unless it starts with a letter, so 12, -3 and .5 are places. Each
        // place makes an item of its own, with the same other words.
        var byIsPlace = words.ToLookup(word => !char.IsLetter(word[0]));
        if (!byIsPlace[true].Any())
            throw Error($"say where the {kind} is");

        foreach (var place in byIsPlace[true])
        {
            // "40..60^2" parts into "40..60" and "2", then into "40" and "60": X 40, To 60, Height
            // 2. A plain "40" leaves To and Height null, and a null To passes the comparison
            // below, which is then false.
            var parts = place.Split('^', 2);
            var ends = parts[0].Split("..", 2);
            var item = new TrackItem(kind, Number(ends[0]), Second(ends), Second(parts), [.. byIsPlace[false]], Source);
            items.Add(item.To <= item.X ? throw Error($"the stretch {parts[0]} must run forwards") : item);
        }

        float? Second(string[] halves) => halves is [_, var second] ? Number(second) : null;
    }

    private Profile FinishGround()
    {
        if (ground.Count < 2)
            throw Error("a track needs at least two ground points");

        // Soil is tiled from each piece of ground's own corner, so the pieces only match a whole number of tiles apart.
        var (last, lastLine) = ground[^1];
        // Done before the profile is built, so that the shape checks judge the height the track
        // ends up with.
        ground[^1] = (last with { Y = MathF.Round(last.Y / TrackLayout.TILE.Y) * TrackLayout.TILE.Y }, lastLine);

        var profile = new Profile(ground.Select(entry => entry.Point));
        foreach (var ((from, _), (to, toLine)) in ground.Zip(ground.Skip(1)))
        {
            // Makes an error name the line of the stretch's right-hand point, not the last line of
            // the text.
            line = toLine;
            for (var x = from.X; x < to.X; x += CHECK_STEP)
                CheckShape(profile, x, $"the ground between x {from.X} and {to.X}");
        }

        return profile;
    }

    private void CheckShape(Profile profile, float x, string stretch)
    {
        var (here, next) = (new Vector2(1f, profile.SlopeAt(x)), new Vector2(1f, profile.SlopeAt(x + CHECK_STEP)));
        // The limit is a rise of about 1.73 for a run of 1, uphill or downhill.
        if (MathF.Abs(here.Angle()) > STEEPEST_DEGREES)
            throw Error($"{stretch} is steeper than {STEEPEST_DEGREES} degrees");
        // An angle in radians times a radius is the length of an arc, so the bend is too tight
        // when that arc is longer than the ground covered in one step. On level ground the most is
        // 0.25 / 1.5, about 0.167 radians or 9.5 degrees a step.
        if (MathF.Abs(here.AngleTo(next)) * Maths.DEGREES_TO_RADIANS * TIGHTEST_BEND > CHECK_STEP * here.Length())
            throw Error($"{stretch} bends too sharply; move the points apart");
    }

    /// <summary>
    /// Takes exactly one known word; none or several are joined into the message.
    /// </summary>
    private string Choice(string key, string[] words, IEnumerable<string> known) =>
        words is [var word] && known.Contains(word) ? word : throw Error(Unknown(key, string.Join(' ', words), known));

    private int WholeNumber(string key, string[] words, int least, int most) =>
        words is [var word] && int.TryParse(word, out var number) && number >= least && number <= most
            ? number
            : throw Error($"{key} takes a whole number from {least} to {most}");

    private float Number(string word) => ToNumber(word) ?? throw Error($"'{word}' is not a number");

    private string Source => $"{fileName} line {line}";

    private FormatException Error(string message) => new($"{Source}: {message}");
}
