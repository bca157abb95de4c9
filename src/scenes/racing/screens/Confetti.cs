/*
 * Builds the emitter of paper scraps that ResultSheet places on its page and hands to the results
 * screen.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>Paper scraps that rain down over the whole screen, in the game's colours.</summary>
public static class Confetti
{
    /// <summary>
    /// A burst of 90 and then 120 a second for 0.6 seconds make 162 scraps, which stays under
    /// MostParticles.
    /// </summary>
    private static readonly ParticleStyle scraps = new()
    {
        Colours = [Palette.Sun, Palette.Coral, Palette.Mint, Palette.Sky, Palette.Grape, Palette.Paper],
        Duration = 0.6f,
        Burst = 90,
        Rate = 120f,
        MostParticles = 260,
        Area = new Vector2(1900f, 20f),
        Direction = -90f,
        Spread = 50f,
        Speed = new Between(150f, 420f),
        Lifetime = new Between(2.6f, 3.6f),
        Size = new Between(16f, 30f),
        Rotation = new Between(0f, 360f),
        Spin = new Between(-240f, 240f),
        Tumble = new Between(1f, 3f),
        Sway = 30f,
        Gravity = new Vector2(0f, -420f),
        Drag = 0.8f,
    };

    /// <summary>
    /// Pinned 30 above the top edge, so that the scraps fall in from out of sight.
    /// </summary>
    public static ParticleEmitter Build() =>
        new ParticleEmitter(scraps) { InRealTime = true }
            .Named("Confetti")
            .Pinned(Anchor.Top, 0f, 30f)
            .With(new ParticleGraphic());
}
