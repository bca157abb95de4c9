/*
 * Scales the entries of a location row: at once on a reset, then gradually in each entry update.
 */
namespace ScrumbleDorrin;

/// <summary>The locations in a row; the one nearest the middle grows, unless the row is flying past.</summary>
public sealed class LocationSelectCarousel : VKPIDCarousel
{
    public const float SelectedScale = 1f;
    public const float UnselectedScale = 0.85f;
    public const float MaxVelocityForScale = 900f;

    private const float SCALE_RATE = 10f;

    public override void ResetCarousel()
    {
        base.ResetCarousel();
        for (var i = 0; i < entries.Count; i++)
            entries[i].Transform.LocalScale = new Vector2(i == selectedIndex ? SelectedScale : UnselectedScale);
    }

    protected override void UpdateEntry(SceneObject entry, float ratio, float side, float entryValue)
    {
        var target = MathF.Abs(velocity) < MaxVelocityForScale ? Maths.Lerp(UnselectedScale, SelectedScale, ratio) : UnselectedScale;
        // Moves a share of the remaining gap: with a 1/60 s frame that is a sixth, so 0.85 heading
        // for 1 becomes 0.875.
        var scale = Maths.Lerp(entry.Transform.LocalScale.X, target, Time.Delta * SCALE_RATE);
        entry.Transform.LocalScale = new Vector2(scale);
    }
}
