namespace ScrumbleDorrin.Scenes;

/// <summary>The sorting order of everything along a track, from back to front. All but the last two are behind the karts.</summary>
public enum SceneryOrder
{
    Backdrop = -100,
    Lawn,
    Trees,
    Buildings,
    Landmarks,
    Bushes,
    Fence,
    Road,
    RoadPaint,
    RoadMarks,
    Spills,
    Pavement,
    Soil,
    Rocks,
    Buried,
    Kerb,
    Decking,
    Roadside,
    Spectators,
    Stands,
    Signs,
    Foreground,
    Covers,
}
