/*
 * Builds a level sheet of water behind the road from a track item. Pond samples the road's far
 * edge to choose the surface height and the depth, lays a straight spline at that height, and
 * hands SplineWater2D the material that Material prepares. Points, surface, refresh and line
 * widths follow in that order, as each step works on what the one before set up. PondRipples sits
 * on the same object and stirs the surfaces it finds there.
 */
using Zarvel2d;
using static Zarvel2d.Water2DMaterial.WaterWavesSettings;

namespace ScrumbleDorrin.Scenes;

/// <summary>Water that lies behind the road as scenery: a pond, or in the cavern a pool of slime.</summary>
internal static class Ponds
{
    /// <summary>How far above the road's far edge the surface lies, unless the track file says.</summary>
    private const float LIFT = 1.4f;

    /// <summary>How far the body reaches below the road's far edge, so that the road hides its bottom.</summary>
    private const float TUCK = 0.3f;

    private const float LINE_WIDTH = 0.08f;
    private const int COLUMNS_PER_UNIT = 8;

    private static readonly Look Water = new(DefaultAppearence.WATER, new(0.3f, 0.56f, 0.86f, 0.96f), new(0.86f, 0.95f, 1f));
    private static readonly Look Slime = new(DefaultAppearence.JELLY, new(0.46f, 0.82f, 0.2f, 0.92f), new(0.82f, 1f, 0.5f));

    public static void Pond(TrackSite site, TrackItem item)
    {
        var look = site.Track.Location == Location.Zavevezuvu ? Slime : Water;
        var (from, to) = (item.X, item.End);
        // Nine samples, both ends included, since the road may rise and dip along the stretch
        // while the water stays level.
        var edges = Enumerable.Range(0, 9).Select(i => site.RoadsideAt(Maths.Lerp(from, to, i / 8f)).Y).ToList();
        // Measured from the lowest sample. With edges between 2 and 3 and no height given, the
        // surface lies at 3.4 and the depth passed on below is 1.4 + 0.3 + 1 = 2.7, where the last
        // term is the road's own rise.
        var surface = edges.Min() + (item.Height ?? LIFT);
        var left = site.RoadsideAt(from).X;
        var right = site.RoadsideAt(to).X;

        var spline = new BezierSpline();
        var water = new SplineWater2D
        {
            holder = { waterMat = Material(look, site.Track.Sky.Light, surface - edges.Min() + TUCK + edges.Max() - edges.Min()) },
            updateLineRenderer = true,
            useLineRendererGradient = true,
            lineRendererGradient = new Gradient(look.Line * site.Track.Sky.Light, look.Line * site.Track.Sky.Light),
        };
        var node = site.Add(new SceneObject("Pond", spline, water, new PondRipples()).OnLayer(GameLayers.BACKGROUND).At(0f, 0f));
        // The object stands at the origin, so these track positions serve unchanged as the
        // spline's points.
        spline.SetPoints([new(left, surface), new((left + right) / 2f, surface), new(right, surface)], false, ShapeTangentMode.Linear);
        water.AddSurface(0, spline.SegmentCount);
        water.Refresh(true);
        foreach (var line in node.GetAllInChildren<LineRenderer>())
            (line.StartWidth, line.EndWidth) = (LINE_WIDTH, LINE_WIDTH);
    }

    private static Water2DMaterial Material(Look look, Colour light, float depth)
    {
        var material = new Water2DMaterial { name = look.Preset.ToString() };
        material.waves.ResetAppearance(look.Preset);
        material.render.ValidateDefaultMaterials();
        material.render.material = new Material { Name = WaterBuiltInMaterials.SPRITE };
        (material.render.depth, material.render.pointsPerUnit) = (depth, Maths.RoundToInt(COLUMNS_PER_UNIT * 2.5f));
        (material.render.meshSegmentType, material.render.useTint, material.render.tint) = (Water2DMaterial.MeshSegmentType.Vertical, true, look.Body * light);
        (material.render.sortingLayer, material.render.orderInLayer) = (Scenery.LayerOf(SceneryOrder.Landmarks), (int)SceneryOrder.Landmarks);
        material.collisions.useColliderGroups = true;
        return material.Loaded();
    }

    private sealed record Look(DefaultAppearence Preset, Colour Body, Colour Line);
}
