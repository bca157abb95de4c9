namespace Zarvel2d;

public sealed partial class Water2DMaterial
{
    /// <summary>How the triggers that notice bodies are laid over the water.</summary>
    public sealed class WaterCollisionsSettings
    {
        public const string UNTAGGED = "Untagged";

        public ColliderType colliderType = ColliderType.Box;

        /// <summary>Columns covered by one trigger; below 1 counts as 1.</summary>
        public int pointsPerCollider = 3;

        /// <summary>Switches a group's triggers on only while something is inside the group's box.</summary>
        public bool useColliderGroups;
        public uint collidersPerGroup = 30;
        public int groupObjectLayer;
        public string groupObjectTag = UNTAGGED;
        public float groupColliderMargin = 1f;

        /// <summary>A trigger must cover a column at least, or laying them out would never get past the first.</summary>
        public int ColumnsPerCollider => Math.Max(1, pointsPerCollider);

        public void ResetValues() => CopyFrom(new WaterCollisionsSettings());

        public void CopyFrom(WaterCollisionsSettings? other)
        {
            if (other is null)
                return;

            useColliderGroups = other.useColliderGroups;
            colliderType = other.colliderType;
            pointsPerCollider = other.pointsPerCollider;
            collidersPerGroup = other.collidersPerGroup;
            groupObjectLayer = other.groupObjectLayer;
            groupObjectTag = other.groupObjectTag;
            groupColliderMargin = other.groupColliderMargin;
        }
    }
}
