namespace ScrumbleDorrin;

/// <summary>
/// The painter's kart: the workshop's own picture of it, so that a sticker sits where the workshop and the race will put
/// it. The outlines say where the body is, to tell a sticker on the body from one beside it.
/// </summary>
public sealed class Customisation_DisplayKart : Component
{
    public required Workshop_KartSkeletonDisplay preview;

    /// <summary>By <see cref="KartBodyArrayIndex"/>: what each body looks like.</summary>
    public KartBodyData[] bodies = [];

    /// <summary>By <see cref="KartBodyArrayIndex"/>: the body's outline, in canvas units from the point between the axles.</summary>
    public Vector2[][] bodyMaskColliders = [];

    public string[] engineSkins = [];
    public string[] wheelSkins = [];
    public int bodyIndex;
    public int engineIndex;
    public int wheelIndex;

    public enum KartBodyArrayIndex
    {
        bat,
        blue,
        boat,
        hotrod,
        modern,
        pink,
    }

    public enum KartWheelArrayIndex
    {
        sleek,
        offroad,
        spiked,
    }

    public enum KartEngineArrayIndex
    {
        pedal,
        jet,
        electric,
    }

    public Transform StickerHolder => preview.stickerHolder;

    public void SetupDisplayKart(KartBodyData body, KartEngineData engine, KartWheelData wheels)
    {
        bodyIndex = IndexOf<KartBodyArrayIndex>(body.skeletonSkinName);
        engineIndex = IndexOf<KartEngineArrayIndex>(engine.skeletonSkinName);
        wheelIndex = IndexOf<KartWheelArrayIndex>(wheels.skeletonSkinName);
        SetupDisplayKart();
    }

    public void SetupDisplayKart()
    {
        var body = Enum.GetName((KartBodyArrayIndex)bodyIndex)!;
        var engine = Enum.GetName((KartEngineArrayIndex)engineIndex)!;
        var wheels = Enum.GetName((KartWheelArrayIndex)wheelIndex)!;
        preview.SetupKartSkeletonSkins(
            KartSkins.Body(body, KartSkins.MEDIUM),
            KartSkins.Engine(body, engine, KartSkins.MEDIUM),
            KartSkins.Wheels(body, wheels, KartSkins.MEDIUM));
        if (bodies.ElementAtOrDefault(bodyIndex) is { } data)
            preview.LoadKartMask(data);
        preview.patternImage.SetActive(true);
    }

    /// <summary>A point of the screen, in canvas units from the point between the axles.</summary>
    public Vector2 KartPoint(Vector2 screenPoint) =>
        preview.mask.Rect.ScreenToLocal(screenPoint) + preview.mask.Rect.AnchoredPosition;

    public bool MaskContainsPoint(Vector2 screenPoint) =>
        bodyMaskColliders.ElementAtOrDefault(bodyIndex) is { } outline && Inside(outline, KartPoint(screenPoint));

    private static int IndexOf<T>(string name) where T : struct, Enum =>
        Enum.TryParse<T>(name, ignoreCase: false, out var value) ? Convert.ToInt32(value) : 0;

    private static bool Inside(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }

        return inside;
    }
}
