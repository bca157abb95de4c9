namespace Cutout;

/// <summary>Where frames go: a window, or a picture in memory.</summary>
public interface IDisplay
{
    /// <summary>The whole surface in real pixels; the game's screen is letterboxed inside it.</summary>
    Vector2 PixelSize { get; }

    int MaxTextureSize { get; }

    /// <summary>Takes a texture's fresh pixels before it is first drawn, so that drawing it causes no hitch.</summary>
    void Prepare(Texture texture);

    /// <summary>The frame stays as it is until the next one is built.</summary>
    void Show(Frame frame);
}
