/*
 * Raises effects on a kart's particle handler and checks what shows on its own drawing and on the
 * two copies used at the lap seam. A second test follows tyre dust and mud through standing,
 * driving and flying.
 */
namespace ScrumbleDorrin.Tests;

public sealed class EffectTests : RaceTest
{
    private CarSprite Drawing => Car.kart.carSprite;

    [Fact]
    public void AnEffectShowsOnTheKartAndOnItsCopyAtTheLapSeamButAHiddenCopyKeepsOnlyWhatItWears()
    {
        Go();
        // A copy is tied to its kart by particleSeed, which equals the player's index.
        var copies = Stage.FindAll<PlayerClone>().Where(copy => copy.carParticleSystem.particleSeed == Human.playerIndex).ToArray();
        Assert.Equal(2, copies.Length);
        // One copy is switched on and the other left hidden, so the loop below sees both
        // behaviours after a single set of calls.
        copies[0].SetActive(true);

        var hub = Car.particleHandler;
        hub.PlayBoostEffect(1f);
        hub.PlayStarEffect();
        hub.PlaySlimeSquirtEffect(1f);
        hub.PlayGrossGooEffect(1f);
        hub.PlayHeadacheEffect();
        Step(1);

        foreach (var (drawing, shown) in new[] { (Drawing, true), (copies[0].kart.carSprite, true), (copies[1].kart.carSprite, false) })
        {
            Assert.Equal(shown, Emitting(drawing, "Flames"));
            Assert.Equal(shown, Emitting(drawing, "Flip"));
            Assert.All(drawing.slimeDripParticles, drips => Assert.True(drips.IsEmitting));
            Assert.All(drawing.grossGooWheelEffects, goo => Assert.True(goo.IsActiveSelf));
            Assert.True(drawing.headacheEffect.IsActiveSelf);
        }

        // Long enough for the one-second goo and the headache to end, on the hidden copy as well.
        Run(3.2f);
        Assert.All(copies.Select(copy => copy.kart.carSprite).Append(Drawing), drawing =>
        {
            Assert.DoesNotContain(drawing.grossGooWheelEffects, goo => goo.IsActiveSelf);
            Assert.False(drawing.headacheEffect.IsActiveSelf);
        });
    }

    [Theory]
    [InlineData("road_city", false)]
    [InlineData("road_mud", true)]
    public void ATyreSpinningOnTheGroundThrowsUpDustAndInMudClodsButNotStandingOrInTheAir(string surface, bool clods)
    {
        Go(surface: surface);
        Run(0.5f);
        Assert.False(Drawing.trail.IsEmitting);

        Devices.Hold(Key.Up);
        Run(2f);
        Assert.True(Drawing.trail.IsEmitting);
        Assert.Equal(clods, Drawing.mudParticle!.IsEmitting);

        // The throttle is still held and the kart still moves, so the dust can stop here for no
        // reason but the lost ground contact.
        Place(Car, Chassis.Position.X, height: 4f, new Vector2(15f, 0f));
        Step(2);
        Assert.False(Drawing.trail.IsEmitting);
    }

    /// <summary>
    /// True as soon as one emitter of that name under the root is emitting.
    /// </summary>
    private static bool Emitting(SceneNode root, string effect) =>
        root.GetAllInChildren<ParticleEmitter>().Any(emitter => emitter.SceneObject.Name == effect && emitter.IsEmitting);
}
