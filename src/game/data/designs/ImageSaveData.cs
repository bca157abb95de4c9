using System.Text.Json.Serialization;

namespace ScrumbleDorrin;

/// <summary>One freehand painting of a kart body.</summary>
public sealed class ImageSaveData(int bodyIndex, int imageIndex)
{
    public int bodyIndex = bodyIndex;
    public int imageIndex = imageIndex;

    /// <summary>The painting as a PNG file; nothing while the body is unpainted.</summary>
    [JsonInclude]
    internal byte[]? imageData;
}
