namespace ScrumbleDorrin.Scenes;

/// <summary>Prank boxes and mood tokens, which every racer finds a copy of.</summary>
internal static class Pickups
{
    /// <summary>The middle of a box or token: where a kart's body passes.</summary>
    internal const float HOVER = 1.3f;

    private const float TOKEN_STEP = 2.5f;

    private static readonly IReadOnlyDictionary<string, Pranks> boxes = new Dictionary<string, Pranks>
    {
        ["random"] = Pranks.MULTIPLAYER,
        ["snot"] = Pranks.SNOTBAGS,
        ["stink"] = Pranks.STINK_BOMB,
        ["springs"] = Pranks.SPRINGY_WHEELS,
        ["goo"] = Pranks.GROSS_GOO,
        ["soda"] = Pranks.SLIMY_SODA,
        ["banana"] = Pranks.BANANA_SKIN,
        ["grease"] = Pranks.GREASY_SPILL,
        ["plane"] = Pranks.PAPER_PLANE,
    };

    /// <summary>A box: a random one unless it names its prank.</summary>
    public static void Box(TrackSite site, TrackItem item)
    {
        var prank = item.Words.Length == 0 ? Pranks.MULTIPLAYER : item.OneOf(boxes);
        site.Collectables.AddPrankAmmo(site.Add(PickupTemplates.Box(prank).At(site.RoadAt(item.X, HOVER + (item.Height ?? 0f)))));
    }

    /// <summary>A token, or a trail of them along a stretch; a large one at one place only.</summary>
    public static void Token(TrackSite site, TrackItem item)
    {
        var large = item.Has("large");
        var to = large ? item.X : item.To ?? item.X;
        for (var x = item.X; x <= to + 0.01f; x += TOKEN_STEP)
        {
            var size = large ? TransformationToken.TokenSize.Large : TransformationToken.TokenSize.Small;
            var token = PickupTemplates.Token(size).At(site.RoadAt(x, HOVER + (item.Height ?? 0f)));
            site.Collectables.AddTransformationToken(site.Add(token));
        }
    }
}
