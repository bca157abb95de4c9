using Zarvel2d;

namespace ScrumbleDorrin.Scenes;

/// <summary>A rope of pennants that hangs between two poles behind the road, well above the karts' heads.</summary>
internal static class Bunting
{
    /// <summary>Where the rope is tied, up the pole from the road's far edge.</summary>
    private const float TIE_HEIGHT = 2.75f;

    /// <summary>How far the middle hangs below the ties, as a share of the span, and at most.</summary>
    private const float SAG = 0.08f;
    private const float MOST_SAG = 1.4f;

    public static void Rope(TrackSite site, TrackItem item)
    {
        var (from, to) = (item.X, item.End);
        RoadsideItems.Stand(site, "course/flag_pole", from);
        RoadsideItems.Stand(site, "course/flag_pole", to);

        var lift = TIE_HEIGHT + (item.Height ?? 0f);
        var (left, right) = (site.RoadsideAt(from, RoadsideItems.ON_THE_EDGE + lift), site.RoadsideAt(to, RoadsideItems.ON_THE_EDGE + lift));
        var middle = (left + right) / 2f - new Vector2(0f, MathF.Min((right.X - left.X) * SAG, MOST_SAG));

        var knot = new MaterialAssetInfo { sprite = Assets.Sprite("course/bunting_knot") };
        var layer = Scenery.LayerOf(SceneryOrder.Signs);
        var spline = new BezierSpline();
        var rope = new SplineTexture
        {
            textureBase = new MaterialTextureInfo(Assets.Sprite("course/bunting")),
            assetBegin = knot,
            assetEnd = knot,
            material = new Material { Name = WaterBuiltInMaterials.SPRITE },

            // Its own tint keeps the time of day's light through a rebuild.
            useTint = true,
            tint = site.Track.Sky.Light,
            sortingLayerIDBegin = layer,
            sortingLayerIDSpline = layer,
            sortingLayerIDEnd = layer,

            // The rope runs behind the poles' tops, and its knots are tied on their fronts.
            orderInLayerSpline = (int)SceneryOrder.Stands,
            orderInLayerBegin = (int)SceneryOrder.Signs,
            orderInLayerEnd = (int)SceneryOrder.Signs,
        };
        site.AddScenery(new SceneObject("Bunting", spline, rope).OnLayer(GameLayers.BACKGROUND).At(0f, 0f));
        spline.SetPoints([left, middle, right]);
        rope.Refresh(true);
    }
}
