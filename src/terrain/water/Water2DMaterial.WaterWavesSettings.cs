namespace Zarvel2d;

public sealed partial class Water2DMaterial
{
    /// <summary>How the columns spring back and pass their motion on, and how hard bodies splash.</summary>
    public sealed class WaterWavesSettings
    {
        public enum DefaultAppearence { WATER, JELLY, SLOW_WATER, SOFT }

        private const float MIN_MASS = 0.001f;
        private const float DAMPING_MARGIN = 0.001f;

        public bool onEnter = true;
        public bool onExit = true;

        /// <summary>A splash also slows the body: to 0.6 on entering, 0.9 on leaving.</summary>
        public bool slowdownOnEnterOrLeave = true;
        public bool fastCalculation;
        public float mass = 1f;
        public float spread = 0.05f;
        public float springconstant = 0.02f;
        public float damping = 0.03f;

        /// <summary>Its sign chooses whether entering pushes the surface down (positive) or up.</summary>
        public float forceMultiplier = 1f;
        public float forceThreshold;
        public float forceClampLow;
        public float forceClampHigh = 1000f;
        public bool waveLimitTop;
        public float waveLimitDistance = 1f;
        public float restrictForceOnEdgesAbove;
        public float restrictForceOnEdgesUnder;
        public DefaultAppearence lastAppearence = DefaultAppearence.WATER;

        public void ResetValues()
        {
            var kept = lastAppearence;
            CopyFrom(new WaterWavesSettings());
            damping = 0.04f;
            lastAppearence = kept;
        }

        public void ResetAppearance(DefaultAppearence appearance)
        {
            (mass, springconstant, damping) = appearance switch
            {
                DefaultAppearence.JELLY => (3f, 1f, 1.4f),
                DefaultAppearence.SLOW_WATER => (30f, 0.5f, 0.7f),
                DefaultAppearence.SOFT => (20f, 0.2f, 1f),
                _ => (1f, 0.02f, 0.03f),
            };
            spread = 0.05f;
        }

        /// <summary>Makes the columns settle: each step they move by their whole velocity, so a spring stronger than
        /// the damping, or a column so light that its damping more than stops it, swings wider every step.</summary>
        public void ValidateValues()
        {
            if (!(mass > MIN_MASS))
                mass = MIN_MASS;
            if (waveLimitDistance < 0f)
                waveLimitDistance = 0f;
            if (springconstant >= damping)
                damping = springconstant + DAMPING_MARGIN;
            if (mass < damping)
                mass = damping;
        }

        public void CopyFrom(WaterWavesSettings? other)
        {
            if (other is null)
                return;

            onEnter = other.onEnter;
            onExit = other.onExit;
            slowdownOnEnterOrLeave = other.slowdownOnEnterOrLeave;
            fastCalculation = other.fastCalculation;
            mass = other.mass;
            spread = other.spread;
            springconstant = other.springconstant;
            damping = other.damping;
            forceMultiplier = other.forceMultiplier;
            forceThreshold = other.forceThreshold;
            forceClampLow = other.forceClampLow;
            forceClampHigh = other.forceClampHigh;
            waveLimitTop = other.waveLimitTop;
            waveLimitDistance = other.waveLimitDistance;
            restrictForceOnEdgesAbove = other.restrictForceOnEdgesAbove;
            restrictForceOnEdgesUnder = other.restrictForceOnEdgesUnder;
        }
    }
}
