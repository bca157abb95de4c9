namespace ScrumbleDorrin;

/// <summary>The bar on the spin button: how fast the goo whirls, and so how far it will fly.</summary>
public sealed class GrossGoo_SpinMeter : Component
{
    public GrossGoo_Projectile projectile = null!;
    public Image fill = null!;

    protected override void LateFrameStep() =>
        fill.FillAmount = MathF.Abs(projectile.GetSpinVelocity()) / GrossGoo_Projectile.MAX_VELOCITY;
}
