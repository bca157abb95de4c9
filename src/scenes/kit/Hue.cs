namespace ScrumbleDorrin.Scenes;

/// <summary>The colours that buttons and banners come in. Mint goes on, coral goes back, sun is the usual one.</summary>
public enum Hue
{
    Sun,
    Coral,
    Mint,
    Sky,
    Grape,
    Paper,
}
