namespace ScrumbleDorrin;

/// <summary>
/// A note or a cloud in the trail of a singing flight. It is a prank object so that the lap seam copies it like any
/// other, but it has no thrower and nothing to hit with: nothing collects it and it knocks nothing over.
/// </summary>
public sealed class SongNote : PrankObject
{
    private const float NOTE_JITTER = 0.5f;
    private const int NOTE_ORDER_RISE = 10;

    public Sprite[] cloudSprites = [];
    public Sprite[] noteSprites = [];

    public int playerIndex;

    public void SetSortingLayer(int sortingLayer) => sprite?.SortingLayer = sortingLayer;

    public void SetSpriteOffset(Vector2 offset)
    {
        if (sprite is not null)
            sprite.Transform.LocalPosition += offset;
    }

    public void RandomiseSprite(bool note)
    {
        if (sprite is null)
            return;

        var choices = note ? noteSprites : cloudSprites;
        if (choices.Length > 0)
            sprite.Sprite = choices[Rng.Looks.Range(0, choices.Length)];
        if (!note)
            return;

        sprite.Transform.LocalPosition = new Vector2(0f, sprite.Transform.LocalPosition.Y + Rng.Looks.Range(-NOTE_JITTER, NOTE_JITTER));
        sprite.SortingOrder += NOTE_ORDER_RISE;
    }

    public void Reset()
    {
        previousCollisions.Clear();
        SceneObject.SetActive(true);
    }
}
