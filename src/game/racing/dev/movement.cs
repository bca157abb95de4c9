namespace ScrumbleDorrin;

// Scenes that carry it know it by this name.
#pragma warning disable CS8981

/// <summary>Slides its object steadily along x.</summary>
public sealed class movement : Component
{
    /// <summary>Units a second.</summary>
    public float speed = 3f;

    protected override void FrameStep() => Transform.Position += new Vector2(speed * Time.Delta, 0f);
}
#pragma warning restore CS8981
