namespace ScrumbleDorrin;

/// <summary>
/// A note or a cloud in the trail of a singing flight. It is only a picture: it has nothing to touch with, so it can
/// neither be collected nor knock anything over.
/// </summary>
public sealed class SongNote : Component
{
    private const float NOTE_JITTER = 0.5f;
    private const int NOTE_ORDER_RISE = 10;

    public required SpriteRenderer picture;
    public Sprite[] cloudSprites = [];
    public Sprite[] noteSprites = [];

    public int playerIndex;

    public void SetSortingLayer(int sortingLayer) => picture.SortingLayer = sortingLayer;

    public void SetSpriteOffset(Vector2 offset) => picture.Transform.LocalPosition += offset;

    public void RandomiseSprite(bool note)
    {
        var choices = note ? noteSprites : cloudSprites;
        if (choices.Length > 0)
            picture.Sprite = choices[Rng.Shared.Range(0, choices.Length)];
        if (!note)
            return;

        picture.Transform.LocalPosition = new Vector2(0f, picture.Transform.LocalPosition.Y + Rng.Shared.Range(-NOTE_JITTER, NOTE_JITTER));
        picture.SortingOrder += NOTE_ORDER_RISE;
    }

    public void Reset() => SceneObject.SetActive(true);
}
