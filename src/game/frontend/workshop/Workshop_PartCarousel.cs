namespace ScrumbleDorrin;

/// <summary>A carousel of parts of one kind, for the older workshop panel.</summary>
public sealed class Workshop_PartCarousel : VKPIDCarousel
{
    /// <summary>Part i goes onto entry i, as far as both reach; an entry without its component is passed over.</summary>
    public void SetupBodyParts(KartBodyData[] parts) => SetupParts(parts);

    public void SetupEngineParts(KartEngineData[] parts) => SetupParts(parts);

    public void SetupWheelParts(KartWheelData[] parts) => SetupParts(parts);

    public KartPartData? GetSelectedKartPart() =>
        entries.ElementAtOrDefault(selectedIndex)?.Get<Workshop_PartCarouselEntry>()?.GetPartData();

    private void SetupParts(IReadOnlyList<KartPartData> parts)
    {
        for (var i = 0; i < Math.Min(parts.Count, entries.Count); i++)
            entries[i]?.Get<Workshop_PartCarouselEntry>()?.SetupForPart(parts[i]);
    }
}
