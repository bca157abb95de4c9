using Character = ScrumbleDorrin.PlayerData.PlayerCharacter;

namespace ScrumbleDorrin.Scenes;

/// <summary>What the minigames' end cartoons are made of: their karts, their keys, their street and their title.</summary>
internal static class EndCartoon
{
    /// <summary>A driver in a kart of the parts at one place in each list, on a holder that the cartoon moves.</summary>
    public static (PrankMinigame_KartGraphic Graphic, RectTransform Holder) Kart(Character driver, int parts = 0) =>
        Kart(driver, parts, parts, parts);

    public static (PrankMinigame_KartGraphic Graphic, RectTransform Holder) Kart(Character driver, int body, int engine, int wheels)
    {
        var graphic = new SkeletonGraphic(KartRig.Skeleton());
        var kart = new PrankMinigame_KartGraphic
        {
            skeletonGraphic = graphic,
            character = driver,
            bodyData = KartParts.Bodies[body],
            engineData = KartParts.Engines[engine],
            wheelData = KartParts.Wheels[wheels],
            backWheelBoneString = KartRig.BACK_WHEEL,
            frontWheelBoneString = KartRig.FRONT_WHEEL,
        };
        var holder = Group(driver + "'s kart", graphic).With(kart).Sized(10f, 10f);
        kart.rectTransform = holder;
        return (kart, holder);
    }

    /// <summary>A place and angle that the cartoon moves something to; it shows nothing.</summary>
    public static RectTransform Key(string name, Vector2 anchor, float x, float y, float degrees = 0f) =>
        Group(name).Pinned(anchor, x, y).Turned(degrees);

    /// <summary>The prank's name on a banner across the top.</summary>
    public static Image Title(string term, Hue hue = Hue.Mint) => Banner(term, hue, 900f).Pinned(Anchor.Top, 0f, -160f);

    /// <summary>A fence of so many pieces of one picture, in a row from the left edge, standing on a line.</summary>
    public static StackLayout Fence(string id, int pieces, float pieceWidth, float height, float standsOn) =>
        Row(0f, Enumerable.Range(0, pieces).Select(_ => Picture(id, pieceWidth, height)))
            .Pivoted(Anchor.BottomLeft).Pinned(Anchor.BottomLeft, 0f, standsOn);

    public static ParticleEmitter Particles(string name, ParticleStyle style) =>
        new ParticleEmitter(style).Named(name).With(new ParticleGraphic());
}
