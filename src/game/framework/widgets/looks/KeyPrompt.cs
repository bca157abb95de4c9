namespace ScrumbleDorrin;

/// <summary>Keeps the image on its object showing an action's key or pad button, whichever the player is using.</summary>
public sealed class KeyPrompt : Component
{
    /// <summary>As <see cref="KeyPictures"/> takes it.</summary>
    public required string action;

    /// <summary>A <see cref="player"/> for a screen that every player works, such as a race's pause: it shows the keys
    /// or buttons of whoever pressed last.</summary>
    public const int ANYONE = -1;

    public int player;

    /// <summary>How large it is against the picture's own size.</summary>
    public float size = 1f;

    protected override void Enabled() => LateFrameStep();

    protected override void LateFrameStep()
    {
        var image = Require<Image>();
        image.Sprite = KeyPictures.Find(action, player);
        image.IsEnabled = image.Sprite is not null;
        image.Rect.Size = (image.Sprite?.Size ?? Vector2.Zero) * size;
    }
}
