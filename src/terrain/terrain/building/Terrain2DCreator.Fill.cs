/*
 * Triangulates an outline into a mesh, subdivides it and dresses it with a tinted, optionally
 * textured material. CreatePolygonObject does this for a closed spline and hands back the object,
 * while FillPolygon does it for one holder's turn in a build, files the piece through the pass and
 * remembers it in fillMeshObject. Both go through CreatePolygonMesh and ApplyTintAndMaterial_Fill,
 * and the shape's TextureBox links the two steps by setting how often the sprite repeats.
 */
using static Zarvel2d.Terrain2DMaterial;

namespace Zarvel2d;

// The body of a terrain. An exterior fill is the inside of the outline; an interior one is a frame around it.
public sealed partial class Terrain2DCreator
{
    private const string FILL_NAME = "Polygon";
    private const float MIN_TEXTURE_SCALE = 0.0001f;

    /// <summary>A loose object that fills a closed spline, drawn with that very material; null if it cannot be filled.</summary>
    public static SceneObject? CreatePolygonObject(
        BezierSpline spline,
        MaterialTextureInfo textureInfo,
        Colour tint,
        Material? mat,
        bool exterior,
        float exteriorMargin,
        bool useTint,
        bool ignoreTexture,
        bool useGridMesh,
        float gridSize,
        int meshSubdivision)
    {
        if (spline.PointCount < 3)
            return null;

        var shape = new FillShape(spline.allStepPoints, exterior, exteriorMargin, useGridMesh ? gridSize : null);
        if (CreatePolygonMesh(spline, shape, meshSubdivision) is not { } mesh)
            return null;

        // Writes into the caller's own material, so whatever else draws with it changes too.
        if (mat is not null)
            ApplyTintAndMaterial_Fill(mat, ignoreTexture ? default : textureInfo, useTint ? tint : null, shape.TextureBox);
        return new SceneObject(FILL_NAME, new MeshRenderer { Mesh = mesh, Material = mat });
    }

    private void FillPolygon(TerrainPass pass)
    {
        var fillType = pass.Material.fillType;
        var texture = fillType == FillType.TEXTURE ? pass.Material.fills.materialInfos.FirstOrDefault() : default;
        // The sprite is looked up only for TEXTURE, so a fill type other than TEXTURE or COLOR
        // ends here.
        if (fillType != FillType.COLOR && texture.sprite is null)
            return;
        // An open spline has no inside, so the skirt outline stands in for its step points.
        if ((terrain.spline.Loop ? terrain.spline.allStepPoints : terrain.GetSkirtOutline()) is not { } outline)
            return;

        var exterior = pass.Arch.aspect != Terrain2DArchitecture.Aspect.INTERIOR;
        var shape = new FillShape(outline, exterior, pass.Arch.exteriorMargin, terrain.useGridMesh ? terrain.gridSize : null);
        // The rounded level is stored back on the terrain: a setting of 7 reads 6 after a build.
        terrain.meshSubdivision = UsableSubdivision(terrain.meshSubdivision);
        if (CreatePolygonMesh(terrain.spline, shape, terrain.meshSubdivision) is not { } mesh)
            return;

        var copy = pass.CreateCopyOfCurrentMaterial();
        ApplyTintAndMaterial_Fill(copy, texture, pass.Holder.GetColors(TerrainType.FILL), shape.TextureBox);
        fillMeshObject = pass.Add(FILL_NAME, new MeshRenderer { Mesh = mesh, Material = copy }, TerrainType.FILL);
    }

    private static Mesh? CreatePolygonMesh(BezierSpline owner, FillShape shape, int subdivision)
    {
        // A null mesh is logged here, so callers just stop.
        var mesh = shape.Triangulate();
        if (mesh is null)
            Log.Error($"The outline of '{owner.SceneObject.Path}' encloses nothing or crosses itself, so it gets no fill.");
        else
            Utils.MeshHelper2.Subdivide(mesh, subdivision);
        return mesh;
    }

    /// <summary>Repeats the sprite at its own size across the box; without a sprite, the fill is flat colour.</summary>
    private static void ApplyTintAndMaterial_Fill(Material material, MaterialTextureInfo info, Colour? tint, Rect box)
    {
        material.Colour = tint ?? material.Colour;
        material.Texture = info.sprite?.Texture;
        if (info.sprite is null)
            return;

        // A box 10 wide with a sprite 2 wide at scale 1 gives 5 repeats; the minimum keeps a zero
        // size from dividing.
        material.TextureScale = box.Size / Vector2.Max(info.sprite.Bounds.Size * info.scale, new Vector2(MIN_TEXTURE_SCALE));
        material.TextureOffset = info.offset;
    }

    /// <summary>
    /// Rounds down to 1, 2, 4, 6, 8, 9 or 12, and raises anything below 1 to 1.
    /// </summary>
    private static int UsableSubdivision(int level) => level switch
    {
        < 2 => 1,
        < 4 => 2,
        < 6 => 4,
        < 8 => 6,
        8 => 8,
        < 12 => 9,
        _ => 12,
    };
}
