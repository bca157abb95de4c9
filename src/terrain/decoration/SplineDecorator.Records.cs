namespace Zarvel2d;

public sealed partial class SplineDecorator
{
    /// <summary>One holder's random streams, for the length of a rebuild.</summary>
    public sealed class SplineDecoratorTemporalData(DecorationGroupHolder holder, int id = 0)
    {
        /// <summary>The holder's place in its material.</summary>
        public readonly int id = id;

        public readonly DecorationGroupHolder holder = holder;
        public readonly DecorationGroupRandomizer randomizer = new(0);

        public bool SameAs(SplineDecoratorTemporalData? other) =>
            other is not null
            && holder.Group == other.holder.Group
            && holder.overrideGroupData.IsEquivalentSettingsForDecoratePurposesThan(other.holder.overrideGroupData);

        /// <summary>A side's present value, from 0 to 1, without a draw.</summary>
        internal float CurrentUnit(TerrainType type) => SeedRandomizer.UnitValue(randomizer.GetCurrentIndex(type));

        internal float NextUnit(TerrainType type) => SeedRandomizer.UnitValue(randomizer.GetNextIndex(type));
    }

    /// <summary>One holder's tints and material on this spline alone.</summary>
    [ClonedWithOwner]
    public sealed class LocalTint
    {
        public bool useTint;
        public Colour manualTint = Colour.White;
        public Colour tintFromSplineGradient = Colour.White;
        public Colour tintFromSceneDecoratorGradient = Colour.White;
        public Material? material;
    }

    /// <summary>A decoration about to be placed. Its widths are fractions of the spline's length.</summary>
    internal record struct SplineDecorationData(Decoration decoration, TerrainType beginType, Vector2 vecScale, bool flipX)
    {
        public float halfWidth;
        public float halfWidthPlusMargin;

        /// <summary>In the world.</summary>
        public Vector2 pos;

        /// <summary>The compass heading of the outline there.</summary>
        public float angle;

        public TerrainType middleType;
    }
}
