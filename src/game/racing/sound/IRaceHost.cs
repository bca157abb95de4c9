namespace ScrumbleDorrin;

/// <summary>A game manager in whose scene karts drive.</summary>
public interface IRaceHost
{
    DistanceBasedAudio? RaceSounds { get; }
}
