namespace ScrumbleDorrin;

/// <summary>The blur behind the whirling goo: it follows the arm and grows clearer as the spin builds.</summary>
public sealed class GrossGoo_Whirl : Component
{
    private const float CLEAREST = 0.9f;

    public GrossGoo_GameManager game = null!;
    public SpriteRenderer blur = null!;

    protected override void LateFrameStep()
    {
        bool held = game.currentProjectileState is GrossGoo_GameManager.ProjectileState.Spinning
            or GrossGoo_GameManager.ProjectileState.ReadyToFire;
        float spin = MathF.Abs(game.projectile.GetSpinVelocity()) / GrossGoo_Projectile.MAX_VELOCITY;
        blur.Colour = Colour.White.WithAlpha(held ? CLEAREST * spin : 0f);
        Transform.Rotation = game.dorrinArm.Rotation;
    }
}
