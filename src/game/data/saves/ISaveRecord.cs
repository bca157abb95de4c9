namespace ScrumbleDorrin;

/// <summary>The whole content of one save file.</summary>
public interface ISaveRecord
{
    /// <summary>Replaces whatever a file left missing or out of range by its default, so that the game can trust it.</summary>
    void Repair();
}
