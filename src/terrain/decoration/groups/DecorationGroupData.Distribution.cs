namespace Zarvel2d;

public sealed partial class DecorationGroupData
{
    public enum DistributionType
    {
        /// <summary>At a fixed spacing.</summary>
        DISTANCE,

        /// <summary>Side by side.</summary>
        CONTIGUOUS,

        /// <summary>In clumps, with gaps between.</summary>
        RANDOM,

        /// <summary>A fixed number, with one at each end.</summary>
        EVENLY_WITH_EDGES,

        /// <summary>A fixed number, with a gap at each end.</summary>
        EVENLY,

        /// <summary>A fixed number, with a gap at the start only.</summary>
        EVENLY_FOR_LOOP,
    }

    /// <summary>What the even and distance distributions measure along.</summary>
    public enum EvenlyDistributionType { ALL_SPLINE, ALL_SPLINE__ONLY_SEGMENTS_WITH_DECORATIONS, ON_EACH_SEGMENT }

    /// <summary>How the next decoration of a list is chosen.</summary>
    public enum SequenceType { SORT, RANDOM, RANDOM_NO_REPEAT, RANDOM_REPEAT_MAX_3 }

    public enum AmountLimitType { TOTAL_COUNT, PER_SEGMENT, PER_SEGMENT_TYPE }

    /// <summary>How many objects a group may make. A plain value, so a copy never shares its limits.</summary>
    public struct AmountLimitData
    {
        public AmountLimitType amountLimitType;

        private int limit;

        public void SetLimitToEachTerrainType(int amount) => limit = amount;

        public readonly int GetLimit() => limit;

        /// <summary>Every side has the same limit, though each may be counted by itself.</summary>
        public readonly int GetLimit(TerrainType type) => limit;
    }

    public sealed class ContinuousDistributionSettings()
    {
        /// <summary>The room kept on each side of a decoration, in world units.</summary>
        public float margin;

        public ContinuousDistributionSettings(ContinuousDistributionSettings other) : this() => margin = other.margin;
    }

    public sealed class RandomDistributionSettings()
    {
        private const float MIN_DENSITY = 0.001f;
        private const float MAX_DENSITY = 20f;

        /// <summary>Higher packs decorations closer.</summary>
        public float density = 0.5f;

        public RandomDistributionSettings(RandomDistributionSettings other) : this() => density = other.density;

        public void Validate() => density = Maths.Clamp(density, MIN_DENSITY, MAX_DENSITY);
    }

    public sealed class EvenlyDistributionSettings()
    {
        public EvenlyDistributionType distributionType = EvenlyDistributionType.ALL_SPLINE__ONLY_SEGMENTS_WITH_DECORATIONS;
        public int distributedAmount = 10;

        public EvenlyDistributionSettings(EvenlyDistributionSettings other) : this() =>
            (distributionType, distributedAmount) = (other.distributionType, other.distributedAmount);
    }

    public sealed class DistanceDistributionSettings()
    {
        private const float MIN_DISTANCE = 0.1f;

        public float distance = 1f;
        public float startAt;

        /// <summary>The length covered from <see cref="startAt"/>; 0 goes on to the end.</summary>
        public float coverage;

        public EvenlyDistributionType distributionType = EvenlyDistributionType.ALL_SPLINE__ONLY_SEGMENTS_WITH_DECORATIONS;

        public DistanceDistributionSettings(DistanceDistributionSettings other) : this()
        {
            distance = MathF.Max(other.distance, MIN_DISTANCE);
            (startAt, coverage, distributionType) = (other.startAt, other.coverage, other.distributionType);
        }

        public void Validate()
        {
            distance = MathF.Max(distance, MIN_DISTANCE);
            startAt = MathF.Max(startAt, 0f);
            coverage = MathF.Max(coverage, 0f);
        }
    }
}
