/*
 * Checks how emitters time, place and seed their particles and when a finished effect goes away.
 * The tests share one style and override what they need, then run the engine for a while and look
 * at counts, bounds and flags.
 */
namespace Cutout.Tests;

public sealed class ParticleTests : EngineTest
{
    private static readonly ParticleStyle sparks = new() { Burst = 5, Rate = 10f, Duration = 1f, Lifetime = 2f, Speed = 3f };

    [Fact]
    public void AGoEmitsItsBurstAndItsRateAndPlaysUntilTheLastParticleDies()
    {
        // The burst gives 5 and 0.55 seconds at 10 a second give 5 more, so 10 are alive after one
        // second. The last was born by 0.55 and lives 2 seconds, so all are gone before 3.
        var emitter = new ParticleEmitter(sparks) { Duration = 0.55f }.Spawn();

        emitter.Play();
        Run(1f);
        Assert.Equal((10, false, true), (emitter.Count, emitter.IsEmitting, emitter.IsPlaying));
        Run(2f);
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 100f)]
    public void ParticlesStayBehindUnlessTheyFollowTheirEmitter(bool follow, float x)
    {
        // Without speed, the bounds show only whether the particles moved along with the emitter.
        var emitter = new ParticleEmitter(sparks with { FollowsEmitter = follow, Speed = 0f }).Spawn();
        emitter.Emit(3);

        emitter.At(100f, 0f);
        Step();

        Assert.Equal(x, emitter.Bounds.Centre.X, 0.01f);
    }

    [Fact]
    public void TheSameSeedMakesTheSameParticlesWithoutTouchingTheRunsGenerator()
    {
        // Takes a copy of the shared generator's state, so the last check fails if any emitter
        // drew from it.
        var generator = Rng.Shared;
        ParticleEmitter[] emitters = [.. new[] { 1, 1, 2 }.Select(seed => new ParticleEmitter(sparks) { Seed = seed }.Spawn())];

        Array.ForEach(emitters, emitter => emitter.Play());
        Run(0.5f);

        Assert.Equal(emitters[0].Bounds, emitters[1].Bounds);
        Assert.NotEqual(emitters[0].Bounds, emitters[2].Bounds);
        Assert.Equal(generator, Rng.Shared);
    }

    [Fact]
    public void AnEffectOfSeveralEmittersGoesOnlyWhenAllAreDone()
    {
        // The outer emitter is done after about 3 seconds, its duration plus its lifetime, but
        // "Smoke" lasts until about 5. The object must therefore still live at 4 and be gone at
        // 5.2.
        var effect = new ParticleEmitter(sparks) { PlaysWhenEnabled = true, Afterwards = AfterParticles.Destroy }
            .With(new SceneObject("Smoke", new ParticleEmitter(sparks with { Lifetime = 4f })))
            .Spawn();

        Run(4f);
        Assert.True(effect.IsAlive);
        Run(1.2f);
        Assert.False(effect.IsAlive);
    }
}
