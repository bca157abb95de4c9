namespace ScrumbleDorrin;

/// <summary>Where one body carries its engine on the painter's kart.</summary>
public sealed class Customisation_DisplayEngine : Component
{
    public required Image engineSpriteRenderer;

    /// <summary>Under the block, for a part such as a flame.</summary>
    public Image[] partsBehind = [];

    /// <summary>Over the block, for parts such as a crank or sparks, in the order they are drawn.</summary>
    public Image[] partsInFront = [];

    public void SetEngineSprite(Sprite?[] sprites, int index)
    {
        SceneObject.SetActive(true);
        var sprite = sprites.ElementAtOrDefault(index);
        engineSpriteRenderer.SetActive(sprite is not null);
        Customisation_DisplayKart.ShowAtOrigin(engineSpriteRenderer, sprite);
    }

    /// <summary>Puts on the engine's own parts; holders that it has no part for stay hidden.</summary>
    public void SetEngineParts(KartEnginePart[] parts)
    {
        Show(partsBehind, [.. parts.Where(part => part.behind)]);
        Show(partsInFront, [.. parts.Where(part => !part.behind)]);
    }

    private static void Show(Image[] holders, KartEnginePart[] parts)
    {
        for (var i = 0; i < holders.Length; i++)
        {
            var part = parts.ElementAtOrDefault(i);
            var sprite = part?.sprite;
            holders[i].SetActive(sprite is not null);
            Customisation_DisplayKart.ShowAtOrigin(holders[i], sprite);
            if (sprite is not null)
                holders[i].Rect.AnchoredPosition += part!.offset * (Workshop_KartSkeletonDisplay.CANVAS_POSITION_SCALE / sprite.PixelsPerUnit);
        }
    }
}
