namespace ScrumbleDorrin;

/// <summary>What Nibbs needs of the game he bounces in, whichever frame leads into it.</summary>
public interface IBedspringGame
{
    BedspringBounce_SequenceHandler Sequences { get; }

    bool IsFinished { get; }

    void SetBedIndentActive(bool active);

    void SetFinished();
}
