namespace ScrumbleDorrin;

/// <summary>The location of a race level; <see cref="Menu"/> for every other scene.</summary>
public enum LevelType
{
    Neighbourhood,
    Park,
    School,
    Zavevezuvu,
    Menu,
}
