namespace ScrumbleDorrin;

/// <summary>A wall in front of the road that can fade to show what is behind it.</summary>
public abstract class FadingCover : Component
{
    public float minAlpha = 0.3f;
    public float speedOfAlphaChange = 0.7f;

    /// <summary>Faded along with the mesh on this object.</summary>
    public MeshRenderer[] additionalRenderers = [];

    protected bool visible = true;

    private MeshRenderer spriteRenderer = null!;
    private float alpha = 1f;

    protected override void Created() => spriteRenderer = Require<MeshRenderer>();

    protected override void FrameStep()
    {
        var goal = visible ? 1f : minAlpha;
        if (alpha == goal)
            return;

        alpha = Maths.MoveTowards(alpha, goal, speedOfAlphaChange * Time.Delta);
        Fade(spriteRenderer);
        foreach (var renderer in additionalRenderers)
            Fade(renderer);
    }

    private void Fade(MeshRenderer renderer)
    {
        if (renderer.Material is { } material)
            material.Colour = material.Colour.WithAlpha(alpha);
    }
}
