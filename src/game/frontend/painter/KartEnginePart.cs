namespace ScrumbleDorrin;

/// <summary>
/// A piece that an engine carries besides its block, such as a crank, a propeller, a flame or sparks: what tells one
/// engine from another at a glance. Placed as the kart's rig places it, from the engine's own origin.
/// </summary>
/// <param name="offset">In the picture's own units, up and to the right, as the rig counts.</param>
/// <param name="behind">Drawn under the block, as a flame leaving its nozzle is.</param>
public sealed record KartEnginePart(Sprite? sprite, Vector2 offset, bool behind);
