/*
 * Lets physics bodies enter, cross and leave water, and checks the forces reported, the surface's
 * response and its list of touching colliders. Each test builds water with the WaterTest helpers
 * and attaches its listeners or panel before spawning the moving body, so the first contact is not
 * missed. It then runs until a condition holds or for a set time, and the later checks build on
 * the contact already made.
 */
using static Zarvel2d.Water2DMaterial;
using static Zarvel2d.Water2DMaterial.WaterWavesSettings;

namespace Zarvel2d.Tests;

public sealed class WaterBodyTests : WaterTest
{
    [Theory]
    [InlineData(DefaultAppearence.WATER)]
    [InlineData(DefaultAppearence.JELLY)]
    [InlineData(DefaultAppearence.SLOW_WATER)]
    [InlineData(DefaultAppearence.SOFT)]
    public void ADroppedBodySplashesFloatsAndTheWavesDieDown(DefaultAppearence preset)
    {
        // At depth 3 a resting column has height 3 and the water's bottom lies at y -3, level with
        // the top of the Pond Bottom box (centre -3.5, height 1).
        var material = Material(material => (material.render.depth, material.collisions.useColliderGroups) = (3f, true));
        material.waves.ResetAppearance(preset);
        var water = Water(Line(new(0, 0), new(8, 0), new(16, 0)), material);
        var splashes = new List<float>();
        water.holder.onEnterEvent = new();
        water.holder.onEnterEvent.Raised += splashes.Add;
        var surface = Surface(water);
        var crate = new PhysicsBody { Mass = 1f }.With(new BoxCollider { Size = new(0.6f, 0.6f) }).At(8f, 1.5f).Spawn();
        new SceneObject("Pond Bottom", new BoxCollider { Size = new(20f, 1f) }).At(8f, -3.5f).Spawn();

        RunUntil(() => splashes.Count > 0, 3f);
        Assert.True(splashes[0] < 0f, "Entering pushes the surface down.");
        RunUntil(() => LargestRise(surface, 3f) > 0.01f, 1f);
        // Column 56 stands at x 7 (56 × 0.125), clear of the crate dropped at x 8 with half width
        // 0.3, so movement here means the wave has travelled.
        RunUntil(() => MathF.Abs(surface.y[56] - 3f) > 0.001f, 4f);

        Run(15f);
        // A crate lying on the pond bottom would have its centre near -2.7, so this range tells
        // floating from sinking.
        Assert.InRange(crate.Position.Y, -1f, 0.8f);
        Assert.Single(surface.touchingCollidersOther);

        // The crate is destroyed while still touching, so the list must empty without the body
        // moving out.
        crate.SceneObject.DestroyNow();
        Run(25f);
        Assert.Empty(surface.touchingCollidersOther);
        Assert.True(LargestRise(surface, 3f) < 0.02f, $"{preset} still has waves {LargestRise(surface, 3f)} high.");
    }

    /// <summary>
    /// With a multiplier of 1 a downward entry gives a negative force and an upward exit a positive
    /// one; -1 flips both.
    /// </summary>
    [Theory]
    [InlineData(1f, -1f, 1f)]
    [InlineData(-1f, 1f, -1f)]
    public void TheMultipliersSignChoosesWhichWayTheSurfaceIsPushed(float multiplier, float enterSign, float exitSign)
    {
        var material = Material(material => (material.waves.forceMultiplier, material.waves.slowdownOnEnterOrLeave) = (multiplier, false));
        var water = Water(Flat(), material);
        var surface = Surface(water);
        var (entered, left) = (0f, 0f);
        water.holder.onEnterEvent = new();
        water.holder.onEnterEvent.Raised += force => entered = force;
        water.holder.onExitEvent = new();
        water.holder.onExitEvent.Raised += force => left = force;
        var ball = new PhysicsBody { Mass = 2f, GravityScale = 0f, Velocity = new(0f, -10f) }
            .With(new CircleCollider { Radius = 0.05f }).At(6.3f, 0.5f).Spawn();

        // Zero means "not raised yet" for both captured forces.
        RunUntil(() => entered != 0f, 1f);
        Assert.Equal(enterSign, MathF.Sign(entered));
        Assert.Equal(1f, MathF.Abs(entered), 1);
        Assert.Equal(enterSign, MathF.Sign(surface.velocities.Sum()));

        ball.Velocity = new(0f, 10f);
        RunUntil(() => left != 0f, 1f);
        Assert.Equal(exitSign, MathF.Sign(left));
    }

    /// <summary>
    /// The sled starts at x 1 and must pass x 4. Triggers are 3 columns (0.375) wide by default, so
    /// it crosses several, yet it counts as one entry and is listed once.
    /// </summary>
    [Fact]
    public void MovingBetweenTriggersMakesNoNewSplash()
    {
        var water = Water(Flat(), Material(material => material.physics.physicsEnabled = false));
        var splashes = 0;
        water.holder.onEnterEvent = new();
        water.holder.onEnterEvent.Raised += _ => splashes++;
        var surface = Surface(water);
        var sled = new PhysicsBody { GravityScale = 0f, Velocity = new(3f, 0f) }.With(new CircleCollider { Radius = 0.1f }).At(1f, -0.5f).Spawn();
        Run(2f);
        Assert.Equal(1, splashes);
        Assert.True(sled.Position.X > 4f);
        Assert.Single(surface.touchingCollidersOther);
    }

    [Fact]
    public void TheSplashPanelShowsHowTheForceWasTreated()
    {
        var material = Material(material => (material.waves.forceClampHigh, material.waves.forceMultiplier) = (0.5f, 2f));
        var surface = Surface(Water(Flat(), material));
        var panel = surface.SceneObject.Add(new Water2DTestPanel());
        surface.SetTestPanel(panel);
        Assert.Same(surface, panel.water);
        new PhysicsBody { Mass = 2f, GravityScale = 0f, Velocity = new(0f, -10f) }.With(new CircleCollider { Radius = 0.05f }).At(6.3f, 0.5f).Spawn();

        // The wait relies on lastForceRaw being negative until a force arrives. The panel then
        // holds magnitudes: raw 1, doubled to 2 by the multiplier, cut to 0.5 by the clamp.
        RunUntil(() => panel.lastForceRaw >= 0f, 1f);
        Assert.Equal((1f, 2f, 0.5f), (panel.lastForceRaw, panel.lastForceAfterMultiplier, panel.lastForceAfterClamp));
        Assert.True(panel.lastForceClamped);
        Assert.False(panel.lastForceIgnored);
    }
}
