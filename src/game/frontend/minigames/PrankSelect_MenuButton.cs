namespace ScrumbleDorrin;

/// <summary>A minigame's button: its picture, its best stars, and a padlock that keeps it out of reach.</summary>
public sealed class PrankSelect_MenuButton : PaperMenuButton
{
    private static readonly Colour LOCKED_TINT = new(0.5f, 0.5f, 0.5f, 1f);

    public GameData.PrankMinigame minigame = GameData.PrankMinigame.None;

    public Image? starCountImage;

    /// <summary>By star count, from none; at least one.</summary>
    public List<Sprite> starCountSprites = [];

    public Image? prankIconImage;
    public SceneObject? padlockImage;

    public void SetStarCount(int count)
    {
        if (starCountSprites.Count == 0 || starCountImage is null)
            return;

        var sprite = starCountSprites[Math.Clamp(count, 0, starCountSprites.Count - 1)];
        starCountImage.Sprite = sprite;
        starCountImage.Rect.Size = sprite.Size;
    }

    public void SetLocked(bool locked)
    {
        padlockImage?.SetActive(locked);
        if (locked)
            SetStarCount(0);

        Get<Button>()?.IsEnabled = !locked;
        useEventSystem = !locked;
        var tint = locked ? LOCKED_TINT : Colour.White;
        starCountImage?.Colour = tint;
        prankIconImage?.Colour = tint;
    }
}
