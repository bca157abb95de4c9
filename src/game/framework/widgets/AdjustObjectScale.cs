namespace ScrumbleDorrin;

/// <summary>Enlarges a backdrop drawn for 16:9 until it covers a wider screen.</summary>
public sealed class AdjustObjectScale : Component
{
    private const float DESIGNED_ASPECT = 16f / 9f;

    protected override void FrameStep()
    {
        var ratio = Screen.Size.X / Screen.Size.Y / DESIGNED_ASPECT;
        if (ratio > 1f)
            Transform.LocalScale = new Vector2(ratio);
    }
}
