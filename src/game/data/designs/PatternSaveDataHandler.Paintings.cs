/*
 * Keeps each painting as PNG bytes in its slot and turns them back into a texture or sprite on
 * request. LoadPaintSaveData fills paintPatterns, which the other methods share. Reads go through
 * PaintingOf, which gives null alike for an unloaded record, a missing slot and an unpainted body.
 */
using System.Diagnostics.CodeAnalysis;

namespace ScrumbleDorrin;

// Freehand paintings. Until LoadPaintSaveData is called there are none, and changes are dropped.
public sealed partial class PatternSaveDataHandler
{
    private const string PAINT_FILENAME = "ImageSaveData";

    private AllImageSaveData? paintPatterns;

    public void LoadPaintSaveData() => paintPatterns = LoadOrCreate<AllImageSaveData>(
        PAINT_FILENAME,
        paintings => paintings.CheckArrayLength(),
        missing: "Creating new save data",
        outdated: "Old save data detected, replacing with new",
        loaded: "Existing patterns loaded");

    /// <summary>Paintings last only for the run: no file is written.</summary>
    public void SaveImageData() => Log.Info("Saving Image data");

    /// <summary>
    /// Replaces the slot's earlier painting. With no record or no matching slot, the
    /// null-conditional assignment skips the encoding as well.
    /// </summary>
    public void AddNewPaintPattern(int bodyIndex, int imageIndex, PixelTexture patternTexture) =>
        paintPatterns?.Expect(bodyIndex, imageIndex)?.imageData = Png.Encode(patternTexture);

    public bool CheckPaintPatternExist(int bodyIndex, int imageIndex) => PaintingOf(bodyIndex, imageIndex) != null;

    /// <summary>
    /// Runs the PNG decoder on each call, so a caller that needs the texture repeatedly should hold
    /// on to it.
    /// </summary>
    public bool GetPaintPatternAsTexture(int bodyIndex, int imageIndex, [NotNullWhen(true)] out PixelTexture? texture)
    {
        texture = PaintingOf(bodyIndex, imageIndex) is { } png ? Png.Decode(png) : null;
        return texture != null;
    }

    public bool GetPaintPatternAsSprite(
        int bodyIndex, int imageIndex, [NotNullWhen(true)] out PixelTexture? texture, [NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = null;
        if (!GetPaintPatternAsTexture(bodyIndex, imageIndex, out texture))
            return false;

        sprite = SaveDataUtilities.GetSpriteFromTexture(texture);
        return true;
    }

    public int GetPaintPatternCount() => paintPatterns?.images.Count ?? 0;

    public void RemoveAllPaintPatterns() => paintPatterns?.images.Clear();

    /// <summary>
    /// An empty array counts as no painting, which keeps zero bytes from the decoder.
    /// </summary>
    private byte[]? PaintingOf(int bodyIndex, int imageIndex) =>
        paintPatterns?.Expect(bodyIndex, imageIndex)?.imageData is { Length: > 0 } png ? png : null;
}
