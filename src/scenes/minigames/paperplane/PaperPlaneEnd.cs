namespace ScrumbleDorrin.Scenes;

/// <summary>The closing cartoon: the paper plane swoops over the street and Bellamine's kart hops along after it.</summary>
internal static class PaperPlaneEnd
{
    public static PaperPlane_EndScreen Build()
    {
        var (dorrin, dorrinObject) = Kart(PlayerData.PlayerCharacter.Dorrin, 0);
        var (bellamine, bellamineObject) = Kart(PlayerData.PlayerCharacter.Bellamine, 2);
        dorrinObject.Pinned(Anchor.BottomLeft, 330f, 330f);

        var plane = Picture("sky/plane", 340f, 186f).Named("Plane picture").Scaled(0f);
        var cloud = Picture("sky/puff").Named("Crash cloud").Scaled(3f).Pinned(Anchor.BottomRight, -400f, 420f);
        var screen = new PaperPlane_EndScreen
        {
            kartOneGraphic = dorrin,
            kartTwoGraphic = bellamine,
            paperPlaneGraphic = plane,
            kartAnimationTransforms =
            [
                Key("Kart start", 880f, 330f, 0f), Key("Kart hop top", 1180f, 560f, 10f),
                Key("Kart lands", 1440f, 330f, -6f), Key("Kart stops", 1640f, 330f, 0f),
            ],
            bananaAnimationTransforms = [Key("Plane in", 560f, 700f, 0f), Key("Plane out", 2200f, 700f, 0f)],
            crashCloudImage = cloud,
        };
        SceneNode[] keys = [.. screen.kartAnimationTransforms.Concat(screen.bananaAnimationTransforms).Select(key => key.SceneObject)];
        return ResultScreens.End(screen, [
            new RawImage { Texture = Assets.Sprite("sky/sky").Texture }.Named("Sky").Stretched(),
            Picture("sky/roof").Pinned(Anchor.BottomRight, -260f, 560f),
            Picture("sky/roof_blue").Scaled(0.8f).Pinned(Anchor.BottomLeft, 900f, 500f),
            Picture("sky/trunk").Pinned(Anchor.TopLeft, 250f, -330f),
            Picture("sky/crown").Pinned(Anchor.TopLeft, 250f, -330f),
            new Image { Colour = Palette.SoftInk }.Named("Street").Sized(1920f, 300f).Pinned(Anchor.Bottom, 0f, 150f),
            new Image { Colour = Palette.Paper }.Named("Kerb").Sized(1920f, 24f).Pinned(Anchor.Bottom, 0f, 300f),
            Banner("prank_perfect_plane", Hue.Sky, 900f).Pinned(Anchor.Top, 0f, -160f),
            cloud, dorrinObject, bellamineObject, plane, .. keys]);
    }

    private static (PrankMinigame_KartGraphic Graphic, RectTransform Holder) Kart(PlayerData.PlayerCharacter character, int body)
    {
        var skeleton = KartRig.Skeleton();
        var graphic = new SkeletonGraphic(skeleton);
        var kart = new PrankMinigame_KartGraphic
        {
            skeletonGraphic = graphic,
            character = character,
            bodyData = KartParts.Bodies[body],
            engineData = KartParts.Engines[body],
            wheelData = KartParts.Wheels[body],
            backWheelBoneString = KartRig.BACK_WHEEL,
            frontWheelBoneString = KartRig.FRONT_WHEEL,
        };
        var holder = Group(character + "'s kart", graphic).With(kart).Sized(10f, 10f);
        kart.rectTransform = holder;
        return (kart, holder);
    }

    // A key of the cartoon, in screen units from the bottom left.
    private static Transform Key(string name, float x, float y, float degrees) =>
        Group(name).Pinned(Anchor.BottomLeft, x, y).Turned(degrees).Transform;
}
