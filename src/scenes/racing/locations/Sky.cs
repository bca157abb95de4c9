namespace ScrumbleDorrin.Scenes;

/// <summary>A time of day: what is overhead, and the light that falls on the scenery.</summary>
/// <param name="Gradient">The sprite that fills the sky.</param>
/// <param name="Light">Multiplies the scenery's colours; karts and items keep their own.</param>
/// <param name="Fixed">What is too far away to move.</param>
/// <param name="Drifting">What floats by.</param>
public sealed record Sky(string Gradient, Colour Light, Sky.Thing[] Fixed, Sky.Thing[] Drifting)
{
    /// <summary>A sprite at a place on the screen, from its top left.</summary>
    public readonly record struct Thing(string Sprite, float X, float Y, float Scale = 1f);

    public static IReadOnlyDictionary<string, Sky> Outdoors { get; } = new Dictionary<string, Sky>
    {
        ["day"] = new("sky/day", Colour.White, [new("sky/sun", 790, 232)], [.. Clouds(""), new("sky/balloon", 1130, 230)]),
        ["dawn"] = new("sky/dawn", Colour.Hex("#fff6ec"), [new("sky/low_sun", 520, 380)], Clouds("")),
        ["sunset"] = new("sky/sunset", Colour.Hex("#fff2e6"), [new("sky/low_sun", 1230, 340)], Clouds("_warm")),
        ["dusk"] = new("sky/dusk", Colour.Hex("#e6cde6"), [.. Stars(14, 200), new("sky/low_sun", 1400, 420)], Clouds("_warm")),
        ["night"] = new("sky/night", Colour.Hex("#adb2ea"), [.. Stars(40, 400), new("sky/moon", 1280, 220)], []),
        ["showers"] = new("sky/showers", Colour.Hex("#e4ecf5"), [new("sky/rainbow", 1150, 540)], [.. Clouds(""), .. Overcast()]),
    };

    public static IReadOnlyDictionary<string, Sky> Underground { get; } = new Dictionary<string, Sky>
    {
        ["deep"] = Cavern("deep", "#ffffff", 1030),
        ["ember"] = Cavern("ember", "#ffdfe0", 620),
        ["acid"] = Cavern("acid", "#dcffe4", 1380),
        ["violet"] = Cavern("violet", "#efdcff", 860),
    };

    private static Thing[] Clouds(string tone) =>
    [
        new($"sky/cloud_big{tone}", 400, 280, 0.85f),
        new($"sky/cloud_small{tone}", 880, 190, 0.72f),
        new($"sky/cloud_big{tone}", 1500, 175, 0.8f),
        new($"sky/cloud_small{tone}", 1810, 290, 0.8f),
        new("sky/birds", 620, 180),
    ];

    private static Thing[] Overcast() => [new("sky/cloud_big", 190, 120), new("sky/cloud_big", 1130, 100, 0.9f)];

    private static Sky Cavern(string name, string light, float moonX) => new(
        $"zavevezuvu/backdrop/sky_{name}",
        Colour.Hex(light),
        [.. Stars(18, 380), new("zavevezuvu/backdrop/ringed_moon", moonX, 280)],
        Scatter("sky/firefly", 9, 200, 480));

    private static Thing[] Stars(int count, float lowest) => Scatter("sky/star", count, 20, lowest);

    private static Thing[] Scatter(string sprite, int count, float top, float bottom)
    {
        var rng = new Rng(count);
        return [.. Enumerable.Range(0, count).Select(i =>
            new Thing(sprite, (i + rng.Value()) * Screen.Size.X / count, rng.Range(top, bottom), rng.Range(0.5f, 1f)))];
    }
}
