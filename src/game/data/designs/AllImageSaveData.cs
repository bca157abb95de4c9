/*
 * Holds the paintings as one flat list, where Expect finds an entry by its body and image indexes,
 * not by its place.
 */
namespace ScrumbleDorrin;

/// <summary>Every freehand painting: three for each body.</summary>
public sealed class AllImageSaveData : ISaveRecord
{
    public const int TOTAL_KART_BODIES = AllStickerSaveData.TOTAL_KART_BODIES;
    public const int IMAGES_PER_BODY = 3;

    private const int TOTAL_IMAGES = TOTAL_KART_BODIES * IMAGES_PER_BODY;

    public List<ImageSaveData> images = BlankImages();

    public bool CheckArrayLength() => images is { Count: TOTAL_IMAGES };

    /// <summary>
    /// Leaves a list of another length alone, so CheckArrayLength still fails afterwards and the
    /// loader starts a new record.
    /// </summary>
    public void Repair()
    {
        if (CheckArrayLength())
            images = [.. SaveRecords.Complete(images, BlankImages(), image => (image.bodyIndex, image.imageIndex))];
    }

    internal ImageSaveData? Expect(int bodyIndex, int imageIndex)
    {
        var found = images.Find(image => image.bodyIndex == bodyIndex && image.imageIndex == imageIndex);
        if (found == null)
            Log.Error("Image body or index is out of range");

        return found;
    }

    /// <summary>
    /// Fills one body before the next: n = 7 gives body 2, image 1.
    /// </summary>
    private static List<ImageSaveData> BlankImages() =>
        [.. Enumerable.Range(0, TOTAL_IMAGES).Select(n => new ImageSaveData(n / IMAGES_PER_BODY, n % IMAGES_PER_BODY))];
}
