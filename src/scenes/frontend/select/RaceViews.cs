namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The small pictures of the races, drawn from the tracks' own files: the shape of the road, its flags, the colours of
/// its sky and its location, its backdrop, and the light of its time of day. Reading the files is quick, and the
/// pictures can never disagree with the tracks.
/// </summary>
internal static class RaceViews
{
    private const int SAMPLES = 96;

    // Gentle tracks look gentle: their height is measured against at least this much.
    private const float LEAST_HEIGHT_RANGE = 14f;

    private static readonly Dictionary<string, (string Top, string Bottom)> skies = new()
    {
        ["day"] = ("#5fc1e6", "#d2f0fb"),
        ["dawn"] = ("#f4a38c", "#ffe6bd"),
        ["sunset"] = ("#ef7a5a", "#ffd47e"),
        ["dusk"] = ("#6a5aa8", "#f2a6a2"),
        ["night"] = ("#2e2a5c", "#5d63ab"),
        ["showers"] = ("#8ea5bd", "#dbe4ec"),
        ["deep"] = ("#1d3b4f", "#3f8088"),
        ["ember"] = ("#4a1f2a", "#c4563c"),
        ["acid"] = ("#1f3d22", "#84c23d"),
        ["violet"] = ("#2c1f4f", "#8a5cf5"),
    };

    /// <summary>The verge under the road, the road, and the earth below, as each location's races paint them.</summary>
    private static readonly Dictionary<string, (string Ground, string Road, string Soil)> grounds = new()
    {
        ["town"] = ("#7fbf4d", "#7e809f", "#b07a5c"),
        ["park"] = ("#7fc34d", "#b88f6e", "#5a9a48"),
        ["school"] = ("#e9e1cf", "#858aa6", "#b8655a"),
        ["zavevezuvu"] = ("#8be04f", "#7a71a9", "#4b388f"),
    };

    /// <summary>Every cup's races in the order of the cup table.</summary>
    public static TournementImages Table()
    {
        return new TournementImages
        {
            hollow_ghouls_cup = Cup("hollow_ghouls_cup"),
            fine_fellows_cup = Cup("fine_fellows_cup"),
            rocket_cup = Cup("rocket_cup"),
            snotslimer_cup = Cup("snotslimer_cup"),
            velvet_claw_cup = Cup("velvet_claw_cup"),
            king_cup = Cup("king_cup"),
            shadow_circle_cup = Cup("shadow_circle_cup"),
            nibbs_cup = Cup("nibbs_cup"),
            perfect_planet_cup = Cup("perfect_planet_cup"),
            wormy_worm_cup = Cup("wormy_worm_cup"),
        };

        static RaceView[] Cup(string id) =>
            [.. GameTables.Cups.First(cup => cup.TournamentID == id).TournamentLevels.Select(level => Of(level.SceneName))];
    }

    public static RaceView Of(string sceneName)
    {
        var name = sceneName.ToLowerInvariant();
        // Where the build lays the race scenes' bundles; the menu reads the files without loading those bundles.
        var path = Path.Combine(Engine.Current.Host.ContentFolder, "Android", "scenes", "levels", name, name + TrackFile.Suffix);
        TrackFile track;
        try
        {
            track = TrackFile.Parse(Path.GetFileName(path), File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is IOException or FormatException or UnauthorizedAccessException)
        {
            // The menu must still open; the race's picture stays a plain sky and ground.
            Log.Error($"No picture of {sceneName}: {exception.Message}");
            return new RaceView(new float[SAMPLES], [], Colour.Hex(skies["day"].Top), Colour.Hex(skies["day"].Bottom),
                Colour.Hex(grounds["town"].Ground), Colour.Hex(grounds["town"].Road), Palette.Ink);
        }


        var heights = Enumerable.Range(0, SAMPLES).Select(i => track.Ground.HeightAt(track.Length * i / (SAMPLES - 1))).ToArray();
        var (lowest, range) = (heights.Min(), MathF.Max(heights.Max() - heights.Min(), LEAST_HEIGHT_RANGE));
        var flags = track.Items.Where(item => item.Kind == "flag").Select(item => item.X / track.Length).ToArray();

        // A sky is known by its name in its location's table: the caverns' gradients are not named after their skies.
        var skyName = track.Location.Skies.FirstOrDefault(pair => pair.Value == track.Sky).Key;
        var sky = skies.GetValueOrDefault(skyName ?? "day", skies["day"]);
        var ground = grounds.GetValueOrDefault(track.Location.Name, grounds["town"]);
        var country = Path.GetFileName(track.Backdrop.Near).Replace("_near", "");
        return new RaceView(
            [.. heights.Select(height => (height - lowest) / range)],
            flags,
            Colour.Hex(sky.Top),
            Colour.Hex(sky.Bottom),
            Colour.Hex(ground.Ground),
            Colour.Hex(ground.Road),
            Palette.Ink,
            Assets.Sprite($"select/scenery_{track.Location.Name}_{country}"),
            Colour.Hex(ground.Soil),
            track.Sky.Light);
    }
}
