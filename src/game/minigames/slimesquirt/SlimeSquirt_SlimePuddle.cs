namespace ScrumbleDorrin;

/// <summary>A splat of slime on the path that trips whoever walks into it, until it soaks away.</summary>
public sealed class SlimeSquirt_SlimePuddle : Component
{
    public const float LIFETIME = 0.625f;
    public const float FADE_SECONDS = 0.125f;

    public SpriteRenderer spriteRenderer = null!;

    private Routine? despawn;

    protected override void Enabled() => despawn = StartRoutine(DespawnRoutine());

    protected override void Disabled()
    {
        despawn?.Stop();
        despawn = null;
    }

    public IEnumerator<Wait> DespawnRoutine()
    {
        spriteRenderer.KillTweens();
        spriteRenderer.Colour = spriteRenderer.Colour.WithAlpha(1f);
        yield return Wait.Seconds(LIFETIME);

        spriteRenderer.FadeTo(0f, FADE_SECONDS);
        yield return Wait.Seconds(FADE_SECONDS);

        SceneObject.SetActive(false);
    }
}
