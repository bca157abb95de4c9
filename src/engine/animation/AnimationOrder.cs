namespace Cutout;

/// <summary>Animation takes the first late steps of a frame, and what trails the finished picture takes the last.</summary>
internal static class AnimationOrder
{
    public const int ANIMATORS = -2000;
    public const int SKELETONS = -1000;
    public const int FOLLOWERS = 1000;
    public const int PARTICLES = 2000;
}
