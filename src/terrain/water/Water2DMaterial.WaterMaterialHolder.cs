namespace Zarvel2d;

public sealed partial class Water2DMaterial
{
    /// <summary>One water's use of a material, with any of its four records replaced by the water's own.</summary>
    [ClonedWithOwner]
    public sealed class WaterMaterialHolder
    {
        public bool enabled = true;
        public Water2DMaterial? waterMat;
        public bool useOverrideWaves;
        public bool useOverrideRender;
        public bool useOverrideCollisions;
        public bool useOverridePhysics;
        public WaterWavesSettings overrideWaves = new();
        public WaterRenderSettings overrideRender = new();
        public WaterCollisionsSettings overrideCollisions = new();
        public WaterPhysicsSettings overridePhysics = new();

        /// <summary>Raised with the splash force after a body's entering splash.</summary>
        public WaterEvent? onEnterEvent;

        /// <summary>Raised with the splash force after a body's leaving splash.</summary>
        public WaterEvent? onExitEvent;

        public WaterWavesSettings? Waves => useOverrideWaves ? overrideWaves : waterMat?.waves;

        public WaterRenderSettings? Render => useOverrideRender ? overrideRender : waterMat?.render;

        public WaterCollisionsSettings? Collisions => useOverrideCollisions ? overrideCollisions : waterMat?.collisions;

        public WaterPhysicsSettings? Physics => useOverridePhysics ? overridePhysics : waterMat?.physics;

        /// <summary>Handlers that a scene binds to a splash; each is given the splash force.</summary>
        public sealed class WaterEvent
        {
            public event Action<float>? Raised;

            public void Invoke(float force) => Raised?.Invoke(force);
        }
    }
}
