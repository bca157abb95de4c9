namespace ScrumbleDorrin;

/// <summary>Which end of a movement is gentle: its start, its finish or both.</summary>
public enum EasingForm
{
    In,
    Out,
    InOut,
}
