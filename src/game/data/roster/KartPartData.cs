namespace ScrumbleDorrin;

/// <summary>A part of a kart. Its values are signed contributions: those of a kart's parts add up to between -1 and 1.</summary>
public abstract class KartPartData
{
    public required string partName;

    /// <summary>The part's name inside the skin names of the kart's skeleton.</summary>
    public required string skeletonSkinName;
}
