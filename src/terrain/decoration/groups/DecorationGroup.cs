/*
 * Keeps a group's decorations in four lists, one for each side of an outline, beside the settings
 * that spread them. The lookups by terrain type go through GetListFromType, whose null for a type
 * that is not a side becomes 0, null or a check of the whole group. They read the lists as stored:
 * mirrored left walls need the type mapped by GetCurrentSegmentType first. After an edit,
 * RefreshAffectedSplinesInScene brings the change to the decorators that use the group.
 */
namespace Zarvel2d;

/// <summary>Decorations for each side of an outline, and the rules by which they are spread along it.</summary>
public sealed class DecorationGroup
{
    private const string NAME_PREFIX = "deco - ";

    public string name = "";

    /// <summary>Makes every decorator skip the group.</summary>
    public bool disabledForEveryone;

    public DecorationGroupData groupData = new();
    public List<Decoration> grounds = [];
    public List<Decoration> ceilings = [];

    /// <summary>For right walls, and for left ones too while the group mirrors them.</summary>
    public List<Decoration> walls = [];

    public List<Decoration> leftWalls = [];

    public DecorationGroup()
    {
    }

    public DecorationGroup(DecorationGroup other) => CopyFrom(other);

    /// <summary>
    /// Built afresh on each read, because ResetValues and TakeLists replace the list objects.
    /// </summary>
    private List<Decoration>[] Lists => [grounds, ceilings, walls, leftWalls];

    public static Decoration CreateDecoration(Sprite s) => new(s, NAME_PREFIX + s.Name);

    public static Decoration CreateDecoration(Template<SceneObject> obj) => new(obj, NAME_PREFIX + obj.Build().Name);

    public static void MoveLeft(List<Decoration> list, Decoration d) => Move(list, d, -1);

    public static void MoveRight(List<Decoration> list, Decoration d) => Move(list, d, 1);

    /// <summary>
    /// The name and disabledForEveryone keep their values.
    /// </summary>
    public void ResetValues()
    {
        (grounds, ceilings, walls, leftWalls) = ([], [], [], []);
        groupData.ResetValues();
    }

    public void CopyFrom(DecorationGroup other)
    {
        disabledForEveryone = other.disabledForEveryone;
        groupData.CopyFrom(other.groupData);
        // OfType skips null entries, and each decoration is copied so that editing one group
        // leaves the other's alone.
        TakeLists(other, list => list.OfType<Decoration>().Select(decoration => new Decoration(decoration)));
    }

    /// <summary>Drops every decoration that has nothing to place.</summary>
    public void Purge() => TakeLists(this, list => list.Where(decoration => decoration?.IsValid() == true));

    public bool IsEmpty() => grounds.Count + ceilings.Count + walls.Count + leftWalls.Count == 0;

    /// <summary>For a type that is not a side, whether the whole group is empty.</summary>
    public bool IsEmpty(TerrainType type) => GetListFromType(type) is { } list ? list.Count == 0 : IsEmpty();

    /// <summary>
    /// Hands out the group's own list, not a copy, so a caller that changes it changes the group.
    /// </summary>
    public List<Decoration>? GetListFromType(TerrainType type) => type switch
    {
        TerrainType.GROUND => grounds,
        TerrainType.LEFT_WALL => leftWalls,
        TerrainType.RIGHT_WALL => walls,
        TerrainType.CEILING => ceilings,
        _ => null,
    };

    public int GetDecorationCountFromType(TerrainType type) => GetListFromType(type)?.Count ?? 0;

    /// <summary>The index wraps round the list.</summary>
    public Decoration? GetDecorationByTypeAndIndex(TerrainType type, int index) =>
        GetListFromType(type) is { Count: > 0 } list ? list[Maths.Repeat(index % list.Count, list.Count)] : null;

    /// <summary>
    /// Draws from the shared generator and not from a holder's seed, so the pick is not tied to the
    /// repeatable scenery.
    /// </summary>
    public Decoration? GetRandomDecorationByTerrainType(TerrainType type) =>
        GetListFromType(type) is { Count: > 0 } list ? Rng.Shared.Pick(list) : null;

    public TerrainType GetCurrentSegmentType(TerrainType terrType) => groupData.GetCurrentSegmentType(terrType);

    public void ResetAllDecorationValues()
    {
        foreach (var decoration in Lists.SelectMany(list => list))
            decoration.ResetValues();
    }

    /// <summary>Rebuilds every decorator that uses the group, after it has been edited.</summary>
    public void RefreshAffectedSplinesInScene()
    {
        foreach (var decorator in Stage.FindAll<SplineDecorator>().Where(found => found.ContainsEnabledDecorationGroup(this)))
        {
            // Has to be set before the refresh, since a rebuild reads this flag to decide whether
            // to recalculate the material's ranges, and then clears it.
            decorator.needsToUpdateDecorationMaterial = true;
            decorator.Refresh(false);
        }
    }

    /// <summary>
    /// Swaps with a neighbour: in [A, B, C], moving B by -1 gives [B, A, C], and moving A by -1
    /// does nothing. The test on from matters for an absent decoration, whose index of -1 plus 1
    /// would otherwise pass as position 0.
    /// </summary>
    private static void Move(List<Decoration> list, Decoration decoration, int places)
    {
        int from = list.IndexOf(decoration);
        int to = from + places;
        if (from >= 0 && to >= 0 && to < list.Count)
            (list[from], list[to]) = (list[to], list[from]);
    }

    /// <summary>
    /// Each new list is filled completely before its field is assigned, which lets Purge pass the
    /// group itself as the source.
    /// </summary>
    private void TakeLists(DecorationGroup source, Func<List<Decoration>, IEnumerable<Decoration>> pick)
    {
        grounds = [.. pick(source.grounds)];
        ceilings = [.. pick(source.ceilings)];
        walls = [.. pick(source.walls)];
        leftWalls = [.. pick(source.leftWalls)];
    }
}
