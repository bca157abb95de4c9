namespace ScrumbleDorrin;

/// <summary>One part on a carousel of the older workshop panel.</summary>
public sealed class Workshop_PartCarouselEntry : Component
{
    public Label? entryText;
    public KartPartData? kartPartData;

    public void SetupForPart(KartPartData part)
    {
        kartPartData = part;
        entryText?.Term = $"part_{part.skeletonSkinName}";
    }

    public KartPartData? GetPartData() => kartPartData;
}
