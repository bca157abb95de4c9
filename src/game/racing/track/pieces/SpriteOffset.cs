namespace ScrumbleDorrin;

/// <summary>Draws a body's picture away from the body, such as up in its racer's lane.</summary>
public sealed class SpriteOffset : Component
{
    public required Transform followTransform;
    public required Transform sprite;
    public float offsetX;
    public float offsetY;
    public bool includeRotation = true;

    /// <summary>Keeps the picture upright, whatever <see cref="includeRotation"/> says.</summary>
    public bool ignoreRotation;

    protected override void LateFrameStep()
    {
        sprite.Position = followTransform.Position + new Vector2(offsetX, offsetY);
        if (ignoreRotation)
            sprite.Rotation = 0f;
        else if (includeRotation)
            sprite.Rotation = followTransform.Rotation;
    }
}
