namespace ScrumbleDorrin;

public sealed partial class DistanceBasedAudio
{
    /// <summary>One slot of the pool: a sound and where it comes from.</summary>
    public sealed class DistanceAudioObject(float maxVolume = 0f, float minDistance = 0f, float maxDistance = 0f)
    {
        public readonly float maxVolume = maxVolume;
        public readonly float minDistance = minDistance;
        public readonly float maxDistance = maxDistance;

        public Transform? worldTransform;

        /// <summary>Used when there is no transform; zero means none.</summary>
        public Vector2 worldPosition;

        public Sound? audioObject;

        private float localVolume = 1f;

        public bool available => audioObject is null;

        internal float? SourceX => worldTransform is { IsAlive: true } source ? source.Position.X
            : worldPosition != Vector2.Zero ? worldPosition.X
            : null;

        public void SetVolume(float volume) => audioObject?.Volume = localVolume * volume;

        public void SetPitch(float pitch) => audioObject?.Pitch = Maths.Clamp01(pitch);

        /// <summary>The caller's own factor on the volume.</summary>
        public void SetLocalAudioPercentage(float value) => localVolume = value;

        public void Reset() => (worldTransform, worldPosition, audioObject) = (null, Vector2.Zero, null);
    }
}
