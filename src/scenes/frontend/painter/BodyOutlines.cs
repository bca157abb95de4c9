namespace ScrumbleDorrin.Scenes;

/// <summary>
/// Where each body is, for telling a sticker on it from one beside it: the edges of its mask, traced in the mask's own
/// units from the point between the axles, y up. A sticker hangs over the edge by up to half its size, and the mask
/// clips what hangs over.
/// </summary>
internal static class BodyOutlines
{
    /// <summary>In the order of the painter's bodies.</summary>
    private static readonly int[][] traced =
    [
        [-164, 140, -159, 152, -150, 161, -138, 167, -123, 169, -109, 168, -96, 164, -84, 153, -62, 146, -36, 142, -8, 144, 17, 149, 34, 160, 67, 159, 98, 152, 126, 140, 151, 123, 172, 101, 186, 76, 181, 59, 170, 44, 154, 31, 133, 21, 108, 15, 80, 12, -110, 12, -132, 21, -148, 38, -158, 60, -164, 86, -166, 114],
        [-158, 152, 158, 146, 152, 18, -150, 18],
        [-166, 156, -118, 149, -63, 145, -2, 146, 60, 152, 121, 165, 178, 184, 175, 142, 166, 103, 148, 68, 124, 40, 91, 20, 50, 12, -100, 12, -122, 19, -140, 36, -152, 61, -161, 90, -165, 123],
        [-168, 104, -166, 125, -160, 142, -150, 156, -136, 164, -119, 169, -100, 168, -89, 156, -68, 148, -42, 144, -15, 145, 9, 150, 24, 160, 140, 152, 151, 150, 159, 145, 165, 138, 169, 130, 171, 119, 172, 108, 168, 40, 166, 31, 162, 24, 156, 18, 148, 15, 140, 13, 130, 12, -110, 12, -128, 16, -142, 26, -153, 41, -161, 59, -166, 81],
        [-168, 164, -154, 167, -140, 169, -128, 169, -116, 168, -105, 167, -96, 164, -83, 155, -63, 148, -38, 144, -12, 144, 11, 146, 30, 152, 61, 144, 92, 134, 122, 121, 151, 105, 177, 88, 198, 70, 198, 58, 191, 45, 179, 34, 161, 23, 138, 16, 110, 12, -120, 12, -139, 24, -153, 45, -163, 72, -168, 103, -170, 135],
        [-164, 160, 164, 146, 163, 110, 156, 77, 144, 50, 126, 30, 101, 17, 70, 12, -70, 12, -101, 17, -125, 33, -143, 56, -155, 86, -162, 121],
    ];

    /// <summary>In canvas units, as the workshop's kart is drawn.</summary>
    public static Vector2[][] InCanvasUnits(float maskPixelsPerUnit)
    {
        var toCanvas = Workshop_KartSkeletonDisplay.CANVAS_POSITION_SCALE / maskPixelsPerUnit;
        return [.. traced.Select(outline => outline.Chunk(2).Select(xy => new Vector2(xy[0], xy[1]) * toCanvas).ToArray())];
    }
}
