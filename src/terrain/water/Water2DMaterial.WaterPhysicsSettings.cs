namespace Zarvel2d;

public sealed partial class Water2DMaterial
{
    /// <summary>How the water holds up and pushes the bodies in it.</summary>
    public sealed class WaterPhysicsSettings
    {
        public bool physicsEnabled = true;

        /// <summary>A body farther from the bottom than the water is deep is only slowed, not lifted.</summary>
        public bool stayOnEdge = true;
        public ForceDirection forceDirection = ForceDirection.NormalToSpline;
        public float forceMagnitude = 1f;

        /// <summary>The depth at which the lift has fallen to nothing.</summary>
        public float floatThreshold = 50f;

        /// <summary>How much of a body's vertical speed is taken off its lift, which damps the bobbing.</summary>
        public float waterDensity = 0.125f;
        public bool forceDependsOnDistance = true;
        public bool forceProportionalToMass = true;

        public void ResetValues() => CopyFrom(new WaterPhysicsSettings());

        public void CopyFrom(WaterPhysicsSettings? other)
        {
            if (other is null)
                return;

            physicsEnabled = other.physicsEnabled;
            stayOnEdge = other.stayOnEdge;
            forceDirection = other.forceDirection;
            forceMagnitude = other.forceMagnitude;
            floatThreshold = other.floatThreshold;
            waterDensity = other.waterDensity;
            forceDependsOnDistance = other.forceDependsOnDistance;
            forceProportionalToMass = other.forceProportionalToMass;
        }
    }
}
