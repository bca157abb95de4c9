namespace ScrumbleDorrin;

/// <summary>Where one body carries its engine on the painter's kart.</summary>
public sealed class Customisation_DisplayEngine : Component
{
    public required Image engineSpriteRenderer;

    public void SetEngineSprite(Sprite?[] sprites, int index)
    {
        SceneObject.SetActive(true);
        var sprite = sprites.ElementAtOrDefault(index);
        engineSpriteRenderer.SetActive(sprite is not null);
        Customisation_DisplayKart.ShowAtOrigin(engineSpriteRenderer, sprite);
    }
}
