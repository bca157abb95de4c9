namespace ScrumbleDorrin.Scenes;

/// <summary>The kart's puppet. Its origin is midway between the axles, and so is the pivot of every body's mask.</summary>
public static class KartRig
{
    public const string BACK_WHEEL = "wheel_back";
    public const string FRONT_WHEEL = "wheel_front";

    /// <summary>The pattern and the ten stickers take the sorting orders between the kart's two layers.</summary>
    public const int OVER_DESIGN_ORDER = 12;

    private const string FIRST_SLOT_OVER_DESIGN = "hull_trim";

    /// <summary>The middle of the box that all masks share, in canvas units from the origin.</summary>
    public static Vector2 MaskCentre => new(0f, 102f);

    /// <summary>A kart that shows nothing until it wears some <see cref="KartSkins"/>.</summary>
    public static Skeleton Skeleton() => new("karts/kart");

    /// <summary>Plays the driver's reactions on the triggers "cheer", "defeat" and "crash".</summary>
    public static Animator Animator(Skeleton kart) => new(
        new AnimatorState("idle"),
        AnimatorState.OnTrigger("cheer", then: "idle"),
        AnimatorState.OnTrigger("defeat", then: "idle"),
        AnimatorState.OnTrigger("crash", then: "idle"))
    {
        Skeleton = kart,
    };

    /// <summary>The slots of the engine, the driver and the hull.</summary>
    public static Range UnderDesign(Skeleton kart) => kart.SlotRange(null, FIRST_SLOT_OVER_DESIGN);

    /// <summary>The slots of the hull's outline and fittings, the driver's arm and the wheels.</summary>
    public static Range OverDesign(Skeleton kart) => kart.SlotRange(FIRST_SLOT_OVER_DESIGN, null);
}
