/*
 * Holds the decorations and placement settings for one spline and decides which decoration comes
 * next. A caller reads GetCurrentDecoration, then calls MoveToNextDecoration; order selects
 * whether the index comes from the random stream, a shuffled bag or a running counter. The stream
 * is created from seed on first use. A repeatable run needs all three back at their start:
 * RestartgroupRandomizer handles the stream and the bag, Clear or ResetOrderedIndices the counter.
 */
using static Zarvel2d.DecorationGroupData;

namespace Zarvel2d;

/// <summary>Dresses the spline on the same object with one flat list of decorations and one set of placement settings.</summary>
public sealed partial class QuickDecorator : SplineModifierWithCallbacks
{
    /// <summary>
    /// Clear finds what to destroy by this name, so placed objects have to hang under a child node
    /// called this to be removed.
    /// </summary>
    public const string decorationNodeName = "simple decorations";

    public enum OffsetType { Relative, Units }

    /// <summary>Kept for scenes that set it; placement does not read it.</summary>
    public float scale = 1f;
    public SortingLayerOptions sortingLayerOptions = new();

    /// <summary>Shared by every placed sprite.</summary>
    public Material? material;

    /// <summary>Kept for scenes that set it; placement does not read it.</summary>
    public List<SceneObject> objects = [];
    public List<Decoration> decorations = [];
    public float scaleMin = 0.5f;
    public float scaleMax = 2f;

    /// <summary>Across the spline, in heights of the placed object.</summary>
    public float relativeOffsetMin;
    public float relativeOffsetMax;

    /// <summary>Across the spline, in world units.</summary>
    public float absoluteOffsetMin;
    public float absoluteOffsetMax;
    public DistributionType distribution = DistributionType.EVENLY_WITH_EDGES;
    public SequenceType order = SequenceType.SORT;
    public float margin;

    /// <summary>Clamped into its range, and kept so, at each rebuild that uses it.</summary>
    public float density = 0.5f;
    public int distributedAmount = 10;

    /// <summary>Kept for scenes that set it; placement does not read it.</summary>
    public bool distributionPerSegment = true;
    public RenderOrderType renderOrderType = RenderOrderType.LAYERS_2D;
    public float renderZDepthDelta;
    public float renderZDepthMin;
    public float renderZDepthMax;
    public bool setObjectLayer;
    public Colour tint = Colour.White;
    public bool useTint;
    public object[]? draggedObjectsFromInspector;

    /// <summary>The tinted copies the last rebuild gave to placed renderers.</summary>
    public List<Material> createdMaterials = [];
    public int maxCreatedObjects = 1000;
    public bool facingTowardsSpline;

    /// <summary>Every rebuild starts the random stream from here.</summary>
    public int seed;
    public DistanceDistributionSettings distanceDistributionSettings = new();

    /// <summary>
    /// Left out of clones, so that a clone makes its own from seed when it first needs the stream.
    /// </summary>
    [NotCloned]
    private DecorationGroupRandomizer? groupRandomizer;
    /// <summary>
    /// The bag for the no-repeat orders: the front entry is the current pick, and moving on removes
    /// it.
    /// </summary>
    private List<int> noRepeatIndices = [];
    /// <summary>
    /// Grows without wrapping; GetDecorationByIndex brings it back into the list's range.
    /// </summary>
    private int orderedIndex;
    private List<int> indicesRenderOder = [];

    public override void ImmediateCallback() => Purge();

    public override void OnUpdateCallback() => Redecorate();

    /// <summary>Drops the decorations that have nothing to show.</summary>
    public void Purge() => decorations.RemoveAll(decoration => decoration is null || !decoration.IsValid());

    /// <summary>Removes all that the last rebuild made, at once.</summary>
    public void Clear()
    {
        createdMaterials.Clear();
        Utils.DestroyChildNodes(this, decorationNodeName);
        // Without this the next ordered run would carry on from where the last one stopped.
        orderedIndex = 0;
    }

    /// <summary>
    /// With randomize, the new common seed is copied into seed, so that later restarts can repeat
    /// the result. Without it, an existing randomizer does not pick up a changed seed here; call
    /// LoadSeeds first. The ordered counter is left alone.
    /// </summary>
    public void RestartgroupRandomizer(bool randomize)
    {
        if (groupRandomizer is null)
        {
            groupRandomizer = new DecorationGroupRandomizer(seed);
            groupRandomizer.Restart();
        }

        if (randomize)
        {
            groupRandomizer.Randomize();
            seed = groupRandomizer.commonSeed;
        }
        else
        {
            groupRandomizer.Restart();
        }

        // Indices shuffled before the restart would otherwise be used up first and make the run
        // differ.
        noRepeatIndices = [];
    }

    public void LoadSeeds() => groupRandomizer?.commonSeed = seed;

    /// <summary>
    /// Sets seed to 0 when no randomizer has been created yet.
    /// </summary>
    public void StoreSeeds() => seed = groupRandomizer?.commonSeed ?? 0;

    public void ResetOrderedIndices() => orderedIndex = 0;

    public int GetCurrentIndex()
    {
        switch (order)
        {
            case SequenceType.RANDOM:
                return Stream.GetCurrentIndex(TerrainType.NONE);
            case SequenceType.RANDOM_NO_REPEAT or SequenceType.RANDOM_REPEAT_MAX_3:
                // Refilled only once it has run out; with no decorations it stays empty and the
                // index falls back to 0.
                if (noRepeatIndices.Count == 0)
                    GenerateNonRepeatedIndices();
                return noRepeatIndices.Count > 0 ? noRepeatIndices[0] : 0;
            default:
                return orderedIndex;
        }
    }

    /// <summary>
    /// Only looks: repeated calls give the same decoration until MoveToNextDecoration. Null when
    /// the list is empty.
    /// </summary>
    public Decoration? GetCurrentDecoration()
    {
        if (decorations.Count == 0)
            return null;

        var index = GetCurrentIndex();
        if (order is SequenceType.RANDOM_NO_REPEAT or SequenceType.RANDOM_REPEAT_MAX_3 && noRepeatIndices.Count == 0)
            return null;
        return GetDecorationByIndex(index);
    }

    public void MoveToNextDecoration()
    {
        switch (order)
        {
            case SequenceType.RANDOM:
                MoveToNextIndex();
                break;
            case SequenceType.RANDOM_NO_REPEAT or SequenceType.RANDOM_REPEAT_MAX_3:
                // Taking the last entry leaves the bag empty, and the next GetCurrentIndex fills
                // it again.
                if (noRepeatIndices.Count > 0)
                    noRepeatIndices.RemoveAt(0);
                break;
            default:
                orderedIndex++;
                // The ordered pick does not use the stream, but it moves on as well, so that
                // values read through Unit can differ from one decoration to the next.
                MoveToNextIndex();
                break;
        }
    }

    /// <summary>
    /// Appends, so the bag should be empty beforehand. For three decorations it shuffles 0, 1, 2,
    /// or with RANDOM_REPEAT_MAX_3 it shuffles 0, 1, 2, 0, 1, 2, which lets one decoration follow
    /// itself within a bag.
    /// </summary>
    public void GenerateNonRepeatedIndices()
    {
        var count = decorations.Count;
        noRepeatIndices.AddRange(Enumerable.Range(0, count));
        if (order == SequenceType.RANDOM_REPEAT_MAX_3)
            noRepeatIndices.AddRange(Enumerable.Range(0, count));
        Stream.Shuffle(noRepeatIndices, TerrainType.NONE);
    }

    public void MoveToNextIndex() => Stream.GetNextIndex(TerrainType.NONE);

    /// <summary>
    /// Wraps the index, so a growing counter or a bag filled before the list shrank still lands on
    /// an entry: with 3 decorations, index 7 gives 7 % 3 = 1. The unsigned cast keeps the remainder
    /// from being negative.
    /// </summary>
    public Decoration? GetDecorationByIndex(int index) =>
        decorations.Count == 0 ? null : decorations[(int)((uint)index % (uint)decorations.Count)];

    public Decoration CreateDecoration(Sprite sprite) => new(sprite, "deco - " + sprite.Name);

    public Decoration CreateDecoration(Template<SceneObject> template) => new(template, "deco - " + template.Build().Name);

    public void ResetAllDecorationValues() => decorations.ForEach(decoration => decoration.ResetValues());

    public void MoveLeft(Decoration decoration) => Swap(decoration, -1);

    public void MoveRight(Decoration decoration) => Swap(decoration, 1);

    private DecorationGroupRandomizer Stream
    {
        get
        {
            if (groupRandomizer is null)
                RestartgroupRandomizer(false);
            return groupRandomizer!;
        }
    }

    /// <summary>
    /// Reads the same stream value that picks the decoration in RANDOM order, so two reads with no
    /// Advance between them are not independent.
    /// </summary>
    private float Unit => SeedRandomizer.UnitValue(Stream.GetCurrentIndex(TerrainType.NONE));

    private void Advance() => MoveToNextIndex();

    private void Swap(Decoration decoration, int by)
    {
        var at = decorations.IndexOf(decoration);
        var to = at + by;
        // A decoration not in the list has at = -1, and moving it right would give to = 0, which
        // looks valid; hence the separate test of at. Moves past either end are ignored.
        if (at < 0 || to < 0 || to >= decorations.Count)
            return;

        (decorations[at], decorations[to]) = (decorations[to], decorations[at]);
    }
}
