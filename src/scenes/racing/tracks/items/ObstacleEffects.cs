/*
 * Builds the particle bursts that obstacles set off. Pieces gives the common style, and the other
 * methods copy it with changes of their own; Leaves does so once for both kinds of leaves.
 * Obstacles calls these methods for each obstacle it builds and then sets the emitter's sorting
 * layer, so each call must return a new emitter.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>What bursts out of an obstacle that a kart drives into. Each is cut from the obstacle's own drawing.</summary>
internal static class ObstacleEffects
{
    /// <summary>
    /// The full pull on solid pieces; lighter ones take a share of it, washing a half (-8) and
    /// leaves a fifth (-3.2).
    /// </summary>
    private static readonly Vector2 fall = new(0f, -16f);

    /// <summary>Solid pieces that fly up and forward, tumbling, and drop away.</summary>
    private static ParticleStyle Pieces(params string[] names) => new()
    {
        Sprites = [.. names.Select(name => Assets.Sprite($"obstacles/{name}"))],
        Duration = 0.05f,
        Burst = 8,
        Radius = 0.3f,
        Direction = 65f,
        Spread = 70f,
        Speed = (5f, 10f),
        Gravity = fall,
        Lifetime = (0.7f, 1f),
        Size = (0.8f, 1.1f),
        Rotation = (0f, 360f),
        Spin = (-400f, 400f),
        AlphaOverLife = null,
    };

    public static ParticleEmitter Chairs() => new ParticleEmitter(Pieces("chair_seat", "chair_leg", "chair_leg") with { Burst = 7 }).Named("Chairs");

    public static ParticleEmitter Washing() =>
        new ParticleEmitter(Pieces("sock", "shirt", "pants") with { Burst = 9, Gravity = fall / 2f, Drag = 1.5f, Sway = 40f }).Named("Washing");

    public static ParticleEmitter FallenLeaves() => Leaves("leaf_orange", "leaf_red").Named("Leaves");

    public static ParticleEmitter HedgeLeaves() => Leaves("leaf_green").Named("Leaves");

    /// <summary>
    /// Serves both the rubbish pile and the bin, with pieces smaller than the common 0.8 to 1.1.
    /// </summary>
    public static ParticleEmitter Rubbish() => new ParticleEmitter(Pieces("rubbish_can", "rubbish_core", "rubbish_paper") with { Size = (0.45f, 0.7f) }).Named("Rubbish");

    /// <summary>
    /// Drops point along their flight, so the rotation and spin from Pieces are cleared. Each stays
    /// opaque for 0.7 of its life and then fades out.
    /// </summary>
    public static ParticleEmitter Splash() => new ParticleEmitter(Pieces("splash_drop") with
    {
        Burst = 14,
        Direction = 90f,
        Spread = 80f,
        Speed = (4f, 9f),
        Lifetime = (0.4f, 0.6f),
        Size = (0.35f, 0.65f),
        Rotation = default,
        Spin = default,
        FacesTravel = true,
        AlphaOverLife = Curve.Smooth((0f, 1f), (0.7f, 1f), (1f, 0f)),
    }).Named("Splash");

    // Light, so they float down and drift rather than drop.
    private static ParticleEmitter Leaves(params string[] names) => new(Pieces(names) with
    {
        Burst = 16,
        Spread = 120f,
        Speed = (3f, 7f),
        Gravity = fall / 5f,
        Drag = 2f,
        Sway = 60f,
        Lifetime = (1f, 1.5f),
        AlphaOverLife = Curve.Smooth((0f, 1f), (0.75f, 1f), (1f, 0f)),
    });
}
