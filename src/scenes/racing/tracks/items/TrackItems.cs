namespace ScrumbleDorrin.Scenes;

/// <summary>Everything that a track file can place. A new kind of item is one line here, and one in docs/tracks.md.</summary>
public static class TrackItems
{
    public static IReadOnlyDictionary<string, Action<TrackSite, TrackItem>> Kinds { get; } =
        new Dictionary<string, Action<TrackSite, TrackItem>>
        {
            ["surface"] = RoadItems.Surface,
            ["mud"] = RoadItems.Mud,
            ["drawbridge"] = RoadItems.Drawbridge,
            ["cover"] = Covers.Cover,
            ["tunnel"] = Covers.Tunnel,
            ["landmark"] = RoadsideItems.Landmark,
            ["sign"] = RoadsideItems.JumpSign,
            ["flag"] = RoadsideItems.Flag,
            ["obstacle"] = Obstacles.Obstacle,
            ["cloth"] = Passages.Washing,
            ["pipe"] = Passages.Pipe,
            ["box"] = Pickups.Box,
            ["token"] = Pickups.Token,
            ["pond"] = Ponds.Pond,
            ["rope"] = Bunting.Rope,
            ["ease"] = Pace.Ease,
        };
}
