using static ScrumbleDorrin.Scenes.EndCartoon;

namespace ScrumbleDorrin.Scenes;

/// <summary>The closing cartoon: the paper plane swoops over the street and Bellamine's kart hops along after it.</summary>
internal static class PaperPlaneEnd
{
    public static PaperPlane_EndScreen Build()
    {
        var (dorrin, dorrinObject) = Kart(PlayerData.PlayerCharacter.Dorrin);
        var (bellamine, bellamineObject) = Kart(PlayerData.PlayerCharacter.Bellamine, 2);
        dorrinObject.Pinned(Anchor.BottomLeft, 330f, 330f);

        var plane = Picture("sky/plane", 340f, 186f).Named("Plane picture").Scaled(0f);
        var cloud = Picture("sky/puff").Named("Crash cloud").Scaled(3f).Pinned(Anchor.BottomRight, -400f, 420f);
        RectTransform[] kartKeys =
        [
            Key("Kart start", Anchor.BottomLeft, 880f, 330f), Key("Kart hop top", Anchor.BottomLeft, 1180f, 560f, 10f),
            Key("Kart lands", Anchor.BottomLeft, 1440f, 330f, -6f), Key("Kart stops", Anchor.BottomLeft, 1640f, 330f),
        ];
        RectTransform[] planeKeys = [Key("Plane in", Anchor.BottomLeft, 560f, 700f), Key("Plane out", Anchor.BottomLeft, 2200f, 700f)];
        var screen = new PaperPlane_EndScreen
        {
            kartOneGraphic = dorrin,
            kartTwoGraphic = bellamine,
            paperPlaneGraphic = plane,
            kartAnimationTransforms = [.. kartKeys.Select(key => key.Transform)],
            bananaAnimationTransforms = [.. planeKeys.Select(key => key.Transform)],
            crashCloudImage = cloud,
        };
        return ResultScreens.End(screen, [
            new RawImage { Texture = Assets.Sprite("sky/sky").Texture }.Named("Sky").Stretched(),
            Picture("sky/roof").Pinned(Anchor.BottomRight, -260f, 560f),
            Picture("sky/roof_blue").Scaled(0.8f).Pinned(Anchor.BottomLeft, 900f, 500f),
            Picture("sky/trunk").Pinned(Anchor.TopLeft, 250f, -330f),
            Picture("sky/crown").Pinned(Anchor.TopLeft, 250f, -330f),
            Street(),
            Title("prank_perfect_plane", Hue.Sky),
            cloud, dorrinObject, bellamineObject, plane, .. kartKeys, .. planeKeys]);
    }
}
