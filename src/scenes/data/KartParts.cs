/*
 * Builds the tables of bodies, engines and wheels, each row made by a small factory from its type
 * and its signed stats. The enum member's name supplies the part's name, its skin and, for a body,
 * its mask path, so renaming a member changes them too. In the body table, mass is the exact
 * opposite of airRotation in every row.
 */
using static ScrumbleDorrin.KartBodyData;
using static ScrumbleDorrin.KartEngineData;
using static ScrumbleDorrin.KartWheelData;

namespace ScrumbleDorrin.Scenes;

/// <summary>Every kart part, in the order of its enumeration. Each pays for its strength with a weakness.</summary>
public static class KartParts
{
    // A heavy body holds its line over bumps and turns slowly in the air; a light one flips easily and is thrown about.
    public static readonly KartBodyData[] Bodies =
    [
        Body(BodyType.Boat, airRotation: -0.2f, mass: 0.2f),
        Body(BodyType.Bat, airRotation: 0.5f, mass: -0.5f),
        Body(BodyType.Modern, airRotation: 0.3f, mass: -0.3f),
        Body(BodyType.Blue, airRotation: 0f, mass: 0f),
        Body(BodyType.Hotrod, airRotation: -0.35f, mass: 0.35f),
        Body(BodyType.Pink, airRotation: -0.5f, mass: 0.5f),
    ];

    /// <summary>
    /// Electric, say, gains 0.5 acceleration and pays with -0.4 airRotation and -0.1 speed.
    /// </summary>
    public static readonly KartEngineData[] Engines =
    [
        Engine(EngineType.Electric, speed: -0.1f, acceleration: 0.5f, airRotation: -0.4f, mass: 0.3f),
        Engine(EngineType.Jet, speed: 0.5f, acceleration: -0.4f, airRotation: -0.1f, mass: 0.1f),
        Engine(EngineType.Pedal, speed: -0.4f, acceleration: 0f, airRotation: 0.5f, mass: -0.4f),
    ];

    public static readonly KartWheelData[] Wheels =
    [
        Wheel(WheelType.Offroad, speed: -0.3f, acceleration: 0.5f, grip: 0f),
        Wheel(WheelType.Sleek, speed: 0.5f, acceleration: 0f, grip: -0.6f),
        Wheel(WheelType.Spiked, speed: -0.2f, acceleration: -0.4f, grip: 0.9f),
    ];

    /// <summary>
    /// Hotrod becomes "hotrod", which also ends its mask path, karts/mask_hotrod; the invariant
    /// form gives the same result under any system language.
    /// </summary>
    private static string SkinOf(Enum type) => type.ToString().ToLowerInvariant();

    /// <summary>
    /// The template reads Bodies only when it is built, since the table is still null while its own
    /// rows are being made. It looks the row up by enum value, so a row out of order would build
    /// another body's kart.
    /// </summary>
    private static KartBodyData Body(BodyType type, float airRotation, float mass) => new()
    {
        partName = type.ToString(),
        skeletonSkinName = SkinOf(type),
        bodyType = type,
        bodyIndex = (int)type,
        airRotation = airRotation,
        mass = mass,
        kartTemplate = new Template<SceneObject>(() => KartTemplate.Build(Bodies[(int)type]).SceneObject),
        maskId = $"karts/mask_{SkinOf(type)}",
        maskPosition = KartRig.MaskCentre,
    };

    private static KartEngineData Engine(EngineType type, float speed, float acceleration, float airRotation, float mass) => new()
    {
        partName = type.ToString(),
        skeletonSkinName = SkinOf(type),
        engineType = type,
        speed = speed,
        acceleration = acceleration,
        airRotation = airRotation,
        mass = mass,
    };

    private static KartWheelData Wheel(WheelType type, float speed, float acceleration, float grip) => new()
    {
        partName = type.ToString(),
        skeletonSkinName = SkinOf(type),
        wheelType = type,
        speed = speed,
        acceleration = acceleration,
        grip = grip,
    };
}
