/*
 * Lays out the plane's closing cartoon and gives the end screen what it animates. Karts, plane and
 * cloud are real pictures, while the keys are marker objects whose transforms give the places to
 * move through. ResultScreens.End receives the screen and every piece, keys included, so that the
 * markers share the layout of the pictures.
 */
using static ScrumbleDorrin.Scenes.EndCartoon;

namespace ScrumbleDorrin.Scenes;

/// <summary>The closing cartoon: the paper plane swoops over the street and Bellamine's kart hops along after it.</summary>
internal static class PaperPlaneEnd
{
    public static PaperPlane_EndScreen Build()
    {
        // Kart returns two things: the graphic goes to the end screen, the object into the layout.
        // Only Dorrin's object is pinned here; Bellamine's has its places in the kart keys.
        var (dorrin, dorrinObject) = Kart(PlayerData.PlayerCharacter.Dorrin);
        var (bellamine, bellamineObject) = Kart(PlayerData.PlayerCharacter.Bellamine, 2);
        dorrinObject.Pinned(Anchor.BottomLeft, 330f, 330f);

        // Scaled to nothing, so the plane is unseen until its scale is raised.
        var plane = Picture("sky/plane", 340f, 186f).Named("Plane picture").Scaled(0f);
        var cloud = Picture("sky/puff").Named("Crash cloud").Scaled(3f).Pinned(Anchor.BottomRight, -400f, 420f);
        // The order is the path: the hop rises from 330 to 440 and returns to 330, tipping 10
        // degrees one way and then 6 the other.
        RectTransform[] kartKeys =
        [
            Key("Kart start", Anchor.BottomLeft, 880f, 330f), Key("Kart hop top", Anchor.BottomLeft, 1180f, 440f, 10f),
            Key("Kart lands", Anchor.BottomLeft, 1440f, 330f, -6f), Key("Kart stops", Anchor.BottomLeft, 1640f, 330f),
        ];
        // These two go into bananaAnimationTransforms, which here holds the plane's path.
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
            Picture("outdoors/house_cottage").Scaled(1.1f).Pinned(Anchor.BottomRight, -300f, 380f),
            Picture("outdoors/house_cottage").Scaled(0.9f).Pinned(Anchor.BottomLeft, 980f, 380f),
            Picture("outdoors/tree_apple").Scaled(1.3f).Pinned(Anchor.BottomLeft, 260f, 380f),
            TownStreet.Build(),
            cloud, dorrinObject, bellamineObject, plane,
            // In front of the karts, and above the top of Bellamine's hop, so that the name is never covered.
            Title("prank_perfect_plane", Hue.Sky), .. kartKeys, .. planeKeys]);
    }
}
