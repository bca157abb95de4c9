namespace ScrumbleDorrin.Scenes;

/// <summary>What the minigames' rooms are drawn with, in the world under the gameplay camera.</summary>
internal static class RoomSprites
{
    /// <summary>A picture of a bundle at a sorting order, named after the last part of its id.</summary>
    public static SpriteRenderer Sprite(string id, int order) =>
        new SpriteRenderer { Sprite = Assets.Sprite(id), SortingOrder = order }.Named(id[(id.LastIndexOf('/') + 1)..]);
}
