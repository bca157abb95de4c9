namespace ScrumbleDorrin.Scenes;

/// <summary>A track as its designer wrote it; docs/tracks.md describes the format. Places count from the start line.</summary>
public sealed record TrackFile : IAsset<TrackFile>
{
    public static string Suffix => ".track";

    public required Location Location { get; init; }
    public required Sky Sky { get; init; }
    public required Backdrop Backdrop { get; init; }
    public required string Scenery { get; init; }
    public required int Laps { get; init; }

    /// <summary>The race bar shows the track as a loop, not as a straight line.</summary>
    public bool LoopedBar { get; init; }

    /// <summary>Shuffles the scenery.</summary>
    public required int Seed { get; init; }

    public required Profile Ground { get; init; }
    public required IReadOnlyList<TrackItem> Items { get; init; }

    /// <summary>From the start line to the last ground point.</summary>
    public float Length => Ground.Points[^1].X;

    public static TrackFile Read(AssetFile file) => Parse(Path.GetFileName(file.Path), file.ReadText());

    public static TrackFile Parse(string fileName, string text) => new TrackReader(fileName).Read(text);
}
