/*
 * Lays a stretch of the spline out as a two-row grid of vertices, derives the drawn pieces from
 * it, and later moves the grid to the simulated column heights. CreateWaterMesh is the full build:
 * it clears, samples the spline, lays out the columns, then makes the pieces and triggers.
 * UpdateMeshes reuses the arrays of that build and falls back to building when a piece is missing.
 * The upper row has the indices 0 to nodecount - 1 and the lower row the next nodecount;
 * baseVertices keeps the rest pose, meshVertices the moved one.
 */
using static Zarvel2d.MaterialTextureInfo.RotationMode;
using static Zarvel2d.Water2DMaterial;

namespace Zarvel2d;

public sealed partial class SplineWater2DSurface
{
    /// <summary>
    /// Sampling step at one point per unit. TrySample divides it by pointsPerUnit, so a setting of
    /// 5 asks for a sample every 0.5 units.
    /// </summary>
    private const float COLUMN_SPACING = 2.5f;
    private const float DIVISIONS_PER_UNIT = 2f;
    private const float LINE_WIDTH = 0.1f;

    /// <summary>The bottom of the body is drawn a little darker than its top, so that the water has some depth.</summary>
    private static readonly Colour BottomShade = new(0.72f, 0.72f, 0.78f);

    /// <summary>
    /// Set when the spline range could not be sampled. It stops UpdateMeshes from starting the same
    /// failing build, and logging the same error, on each later call; a direct call of
    /// CreateWaterMesh clears it and tries again.
    /// </summary>
    [NotCloned]
    private bool buildRefused;

    /// <summary>Lays the columns out along the range and builds the textured mesh, the line and the triggers.</summary>
    public void CreateWaterMesh()
    {
        // Has to come first: it drops the old grid and pieces, so a build that stops early below
        // leaves no stale mesh behind.
        ClearAll();
        buildRefused = false;
        if (Render is not { } render || spline is null || water is null)
            return;

        // Around a loop no single direction suits all columns, so a looped spline takes the normal
        // of each sample whatever the settings ask for.
        localMeshSegmentType = spline.Loop ? MeshSegmentType.Curve : render.meshSegmentType;
        ValidateIndices();
        spline.RefreshIfMissingData();
        if (!TrySample(render, out var positions, out var lengths, out var fractions, out var directions))
        {
            // ClearAll leaves the column arrays alone, so they are emptied here; otherwise the old
            // columns would outlive their grid.
            ForgetColumns();
            buildRefused = true;
            return;
        }

        LayOutColumns(render, positions, fractions, directions);
        BuildTexturedMesh(render, fractions, lengths[^1] - lengths[0]);
        BuildLine(render, positions);
        CreateMaskMesh();
        if (water.currCollisions is { } collisions)
        {
            if (string.IsNullOrEmpty(collisions.groupObjectTag))
                collisions.groupObjectTag = WaterCollisionsSettings.UNTAGGED;
            if (collisions.useColliderGroups)
                CreateInnerColliders_withGroups(false);
            else
                CreateInnerColliders(false);
            if (water.createExtraColliders)
                CreateExtraCollidersForComposite();
        }

        // The surfaces of a water share this count and a build can only lower it. With 7 columns
        // it becomes at most 3, which keeps the two damped ends from sharing a column.
        water.restrictedEdgePointCount = Math.Min(water.restrictedEdgePointCount, ColumnCount / 2);
    }

    /// <summary>
    /// Builds the strip between the moving water line and a fixed line beyond it. CreateWaterMesh
    /// does not call this; UpdateMeshes does, once the grid exists and this mesh is still missing.
    /// </summary>
    public void CreateSubtractiveMesh()
    {
        if (Render is not { IsMasked: true, createSubtractiveMaskMesh: true } render || baseVertices is null || meshVertices is null)
            return;

        subtractiveMaskObject = FindOrCreatePiece("NegativeMesh", out subtractiveMaskMeshRenderer);
        subtractiveMaskVertices = new Vector2[baseVertices.Length];
        PlaceSubtractiveVertices(render);
        subtrativeMaskMesh = new Mesh { Vertices = subtractiveMaskVertices, Triangles = triangles };
        subtractiveMaskMeshRenderer.Mesh = subtrativeMaskMesh;
        if (render.subtractiveMaskMaterial is { } eraser)
        {
            subtractiveMaskMeshRenderer.Material = eraser;
            subtractiveMaskMeshRenderer.SortingOrder = 0;
        }

        ApplyOrderToNegativeMask();
    }

    public void CreateMaskMesh()
    {
        if (Render is not { IsMasked: true, createMaskMesh: true } render || meshVertices is null)
            return;

        maskMeshObject = FindOrCreatePiece("Mask Mesh", out maskMeshRenderer);
        // The mask gets its own copy of the vertices, while the textured mesh is handed the array
        // itself; UpdateMeshes therefore has to copy the heights over for the mask.
        maskMesh = new Mesh { Vertices = [.. meshVertices], Triangles = triangles };
        maskMeshRenderer.Mesh = maskMesh;
        if (render.watermaskMaterial is { } material)
            maskMeshRenderer.Material = material;
        ApplyOrderToMask();
    }

    /// <summary>How often the sprite repeats along the surface and down its depth.</summary>
    public Vector2 GetScaleAfterStretch(MaterialTextureInfo info, float totalLen)
    {
        if (Render is not { } render)
            return Vector2.One;

        // A rotated sprite lies with its height along the surface, so its sides are swapped for
        // the division and the two results are swapped back on return.
        var rotated = info.IsSpriteRotated();
        // The lower bound keeps a zero scale from dividing by zero and a negative one from turning
        // the repeats negative.
        var sx = Math.Clamp(info.scale.X, 0.01f, float.MaxValue);
        var sy = Math.Clamp(info.scale.Y, 0.01f, float.MaxValue);
        var size = info.sprite?.Bounds.Size ?? Vector2.One;
        var (w, h) = rotated ? (size.Y, size.X) : (size.X, size.Y);
        var u = totalLen / (sx * w);
        var v = render.depth / (sy * h);
        if (info.stretchType == MaterialTextureInfo.SpriteStretchType.ADAPTATIVE)
            (u, v) = (Whole(u, info.stretchValue), Whole(v, info.stretchValue));

        return rotated ? new Vector2(v, u) : new Vector2(u, v);

        static float Whole(float repeats, float stretch)
        {
            // Rounds up only if the fraction exceeds the stretch: a length of 10 over a sprite 4
            // wide is 2.5 repeats, which becomes 3 with a stretch of 0.4 and 2 with 0.6. The
            // result is at least 1, so a surface shorter than the sprite still shows it once.
            var whole = MathF.Floor(repeats);
            if (repeats - whole > stretch)
                whole++;
            return whole <= 0f ? 1f : whole;
        }
    }

    /// <summary>
    /// Searches for a child named "Line" before making one, because ClearAll leaves that object in
    /// place and a second line would otherwise be added. The points come later, from BuildLine.
    /// </summary>
    public void CreateLineRendererIfNeeded()
    {
        if (lineRenderer is null)
        {
            lineRendererObject ??= Transform.Find("Line")?.SceneObject;
            if (lineRendererObject is null)
            {
                lineRendererObject = SceneObject.Create("Line", this);
                lineRenderer = lineRendererObject.Add(new LineRenderer
                {
                    StartWidth = LINE_WIDTH,
                    EndWidth = LINE_WIDTH,
                    Loops = IsLooped,
                    SortingOrder = water?.additiveSortInLayer ?? 0,
                    Material = Render?.material,
                });
            }
            else
            {
                lineRenderer = lineRendererObject.GetOrAdd<LineRenderer>();
            }
        }

        lineRendererObject ??= lineRenderer.SceneObject;
    }

    /// <summary>
    /// A line that the field does not refer to yet is looked up and switched off too, but none is
    /// created for the purpose.
    /// </summary>
    public void DisableLineRenderer()
    {
        if (lineRenderer is null)
        {
            lineRendererObject ??= Transform.Find("Line")?.SceneObject;
            lineRenderer = lineRendererObject?.Get<LineRenderer>();
        }

        lineRenderer?.IsEnabled = false;
    }

    /// <summary>Moves the grid to the columns' heights. Writes only into the arrays that the build made.</summary>
    public void UpdateMeshes()
    {
        // Stays false on each early return below, and SimulateStep then calls this method again
        // instead of moving the columns.
        isMeshCreated = false;
        if (water is null)
            return;

        FindSpline();
        if (spline is null || Render is not { } render)
            return;

        var textured = render.IsTextured;
        var masked = render.IsMasked && render.createMaskMesh;
        var subtractive = render.IsMasked && render.createSubtractiveMaskMesh;
        if (!textured && !masked && lineRenderer is not { IsEnabled: true })
            return;

        // Every other piece is built from the grid, so a surface that has none yet gets its whole build first.
        if (baseVertices is null || meshVertices is null || normals is null)
        {
            if (!buildRefused)
                CreateWaterMesh();
            return;
        }

        // Happens when texturing is switched on after the grid was built. The full build also puts
        // the columns back to rest.
        if (textured && mesh is null)
        {
            CreateWaterMesh();
            return;
        }

        if (subtractive && subtrativeMaskMesh is null)
        {
            CreateSubtractiveMesh();
            return;
        }

        if (masked && maskMesh is null)
        {
            CreateMaskMesh();
            return;
        }

        var columns = ColumnCount;
        for (var i = 0; i < nodecount; i++)
        {
            // A closed surface has one sample more than it has columns, as the last sample repeats
            // the first. That sample takes the height of column 0, so the seam stays shut.
            var height = y[i < columns ? i : 0];
            // Heights count from the lower row, not from the spline: with a depth of 3, a height
            // of 3 puts the vertex on its rest place and 3.5 lifts it 0.5 beyond.
            meshVertices[i] = baseVertices[nodecount + i] + ColumnDirection(i) * height;
            meshVertices[nodecount + i] = baseVertices[nodecount + i];
        }

        if (textured && mesh is not null)
            mesh.Vertices = meshVertices;
        if (masked && maskMesh is not null)
        {
            // Filling the array is no assignment to Vertices, so the same array is assigned back
            // once the copy is done. The line's points below are handled alike.
            meshVertices.CopyTo(maskMesh.Vertices, 0);
            maskMesh.Vertices = maskMesh.Vertices;
        }

        // The count check skips a line whose points were not laid out for these columns, such as
        // one created since the last build.
        if (water.updateLineRenderer && lineRenderer is not null && lineRenderer.PointCount == columns)
        {
            for (var k = 0; k < columns; k++)
                lineRenderer.Points[k] = meshVertices[k];
            lineRenderer.Points = lineRenderer.Points;
        }

        if (subtractive && subtrativeMaskMesh is not null && subtractiveMaskVertices is not null)
        {
            PlaceSubtractiveVertices(render);
            subtrativeMaskMesh.Vertices = subtractiveMaskVertices;
        }

        isMeshCreated = true;
    }

    /// <summary>Takes down everything built; the line's object and the touches stay.</summary>
    public void ClearAll()
    {
        internalColliderGroups.Clear();
        internalColliders.Clear();
        collidersObject?.DestroyNow();
        meshObject?.DestroyNow();
        // Children are destroyed by name as well as through the fields, which reaches pieces that
        // no field refers to.
        Utils.DestroyChildNodes(this, "Triggers");
        Utils.DestroyChildNodes(this, "Textured Mesh");
        lineRenderer?.IsEnabled = false;
        (mesh, meshRenderer, meshObject, baseVertices, meshVertices, normals, collidersObject) = (null, null, null, null, null, null, null);
        Utils.DestroyChildNodes(this, "NegativeMesh");
        (subtractiveMaskObject, subtrativeMaskMesh, subtractiveMaskMeshRenderer, subtractiveMaskVertices) = (null, null, null, null);
        Utils.DestroyChildNodes(this, "Mask Mesh");
        extraCollidersObject ??= Transform.Find("Additional Collider")?.SceneObject;
        extraCollidersObject?.DestroyNow();
        extraCollidersObject = null;
        (maskMeshObject, maskMesh, maskMeshRenderer) = (null, null, null);
    }

    /// <summary>
    /// Joining the ends is right only for a range that covers the full loop; a partial range would
    /// get a straight line across from its end to its start.
    /// </summary>
    private bool IsLooped => IsClosed && indexBegin == 0 && indexEnd == spline!.SegmentCount;

    private Vector2 ColumnDirection(int sample) =>
        localMeshSegmentType == MeshSegmentType.Curve ? normals![sample] : flatNormal;

    /// <summary>Refuses a range that would give columns without a place: none at all, or all on one spot.</summary>
    private bool TrySample(
        WaterRenderSettings render,
        out List<Vector2> positions,
        out List<float> lengths,
        out List<float> fractions,
        out List<Vector2> directions)
    {
        (positions, lengths, fractions, directions) = ([], [], [], []);
        var name = SceneObject.Path;
        // A setting of 0 would make the sampling step below infinite.
        if (render.pointsPerUnit < 1)
        {
            Log.Error($"The water '{name}' needs at least 1 point a unit, not {render.pointsPerUnit}; it is left empty.");
            return false;
        }

        if (indexBegin >= indexEnd || spline!.PointCount < 2)
        {
            Log.Error($"The water '{name}' covers no stretch of its spline ({indexBegin} to {indexEnd}); it is left empty.");
            return false;
        }

        spline.GetEvenlySpacedPointsVec2(
            COLUMN_SPACING / render.pointsPerUnit, out positions, out lengths, out fractions, out directions,
            indexBegin, indexEnd, includeLastPoint: true, DIVISIONS_PER_UNIT, touchPoints: false);
        // The negated comparison refuses NaN as well. BuildTexturedMesh divides by this span, so
        // it must be above zero.
        if (positions.Count < 2 || !(fractions[^1] > fractions[0]))
        {
            Log.Error($"The water '{name}' covers a stretch of its spline with no length; it is left empty.");
            return false;
        }

        return true;
    }

    private void ForgetColumns()
    {
        (nodecount, edgecount) = (0, 0);
        (x, y, velocities, accelerations, triangles) = ([], [], [], [], []);
        surfacePoints.Clear();
    }

    private void LayOutColumns(WaterRenderSettings render, List<Vector2> positions, List<float> fractions, List<Vector2> directions)
    {
        nodecount = positions.Count;
        edgecount = nodecount - 1;
        // Turns each direction by a quarter: (1, 0) becomes (0, -1). As the direction times the
        // depth is subtracted below, a depth of 3 on a curve then puts the lower vertex at +3 in Y
        // from the upper one.
        normals = [.. directions.Select(direction => new Vector2(direction.Y, -direction.X).Normalised())];
        var columns = IsClosed ? edgecount : nodecount;
        x = [.. fractions.Take(columns)];
        y = [.. Enumerable.Repeat(render.depth, columns)];
        velocities = new float[columns];
        accelerations = new float[columns];

        baseVertices = new Vector2[2 * nodecount];
        surfacePoints.Clear();
        for (var i = 0; i < nodecount; i++)
        {
            baseVertices[i] = positions[i];
            baseVertices[nodecount + i] = positions[i] - ColumnDirection(i) * render.depth;
            if (i < nodecount - 1)
                surfacePoints.Add(positions[i]);
        }

        meshVertices = [.. baseVertices];
        triangles = new int[6 * edgecount];
        for (var i = 0; i < edgecount; i++)
        {
            var b = nodecount + i;
            // Two triangles fill the gap between neighbouring samples: with 3 samples, cell 0 has
            // b = 3 and gives 0, 1, 4 and 4, 3, 0. A negative depth puts the lower row on the
            // other side of the upper, which would flip the winding, so the order is reversed.
            int[] cell = render.depth >= 0f ? [i, i + 1, b + 1, b + 1, b, i] : [i, b, b + 1, b + 1, i + 1, i];
            cell.CopyTo(triangles, 6 * i);
        }
    }

    private void BuildTexturedMesh(WaterRenderSettings render, List<float> fractions, float length)
    {
        if (!render.IsTextured)
            return;

        meshObject = FindOrCreatePiece("Textured Mesh", out meshRenderer);
        var uvs = new Vector2[2 * nodecount];
        var colours = new Colour[2 * nodecount];
        var span = fractions[^1] - fractions[0];
        for (var i = 0; i < nodecount; i++)
        {
            // Measured from the start of the range, so f runs from 0 to 1 for a surface that
            // begins midway: in a range from 0.4 to 0.8, a fraction of 0.6 gives 0.5.
            var f = (fractions[i] - fractions[0]) / span;
            (uvs[i], uvs[nodecount + i]) = UvsAt(render.textureInfo.rotation, f);
            (colours[i], colours[nodecount + i]) = (Colour.White, BottomShade);
        }

        mesh = new Mesh { Vertices = meshVertices!, Uvs = uvs, Colours = colours, Triangles = triangles };
        meshRenderer.Mesh = mesh;
        // Texture, offset, scale and tint are written to the copy, so that they stay out of the
        // material held by the settings.
        copyMaterial = render.material?.Copy();
        meshRenderer.Material = copyMaterial;
        if (copyMaterial is not null)
        {
            if (render.textureInfo.sprite?.Texture is { } texture)
            {
                copyMaterial.Texture = texture;
                copyMaterial.TextureOffset = render.textureInfo.offset;
                copyMaterial.TextureScale = GetScaleAfterStretch(render.textureInfo, length);
            }

            if (render.useTint)
                copyMaterial.Colour = render.tint;
        }

        ApplyOrderToTexturedMesh();
    }

    /// <summary>
    /// By default f runs along U: 0.25 gives (0.25, 1) over (0.25, 0). LEFT, RIGHT and their flips
    /// put f into V instead, which lays the sprite on its side.
    /// </summary>
    private static (Vector2 Top, Vector2 Bottom) UvsAt(MaterialTextureInfo.RotationMode rotation, float f) => rotation switch
    {
        LEFT => (new(1f, 1f - f), new(0f, 1f - f)),
        RIGHT => (new(0f, f), new(1f, f)),
        _180 or FLIP_180 => (new(1f - f, 0f), new(1f - f, 1f)),
        FLIP_HORIZONTAL => (new(1f - f, 1f), new(1f - f, 0f)),
        FLIP_LEFT => (new(0f, 1f - f), new(1f, 1f - f)),
        FLIP_RIGHT => (new(1f, f), new(0f, f)),
        _ => (new(f, 1f), new(f, 0f)),
    };

    private void BuildLine(WaterRenderSettings render, List<Vector2> positions)
    {
        if (!water!.updateLineRenderer)
        {
            DisableLineRenderer();
            return;
        }

        CreateLineRendererIfNeeded();
        if (lineRenderer is null)
            return;

        lineRenderer.IsEnabled = true;
        // A line that hangs elsewhere in the scene keeps its own place.
        if (lineRenderer.Transform.Parent == Transform)
            lineRenderer.Transform.LocalPosition = Vector2.Zero;
        // One point for each column, without the repeated sample of a closed surface; UpdateMeshes
        // moves the line only while this count holds.
        lineRenderer.Points = [.. positions.Take(ColumnCount)];
        lineRenderer.Loops = IsLooped;
        lineRenderer.UsesWorldSpace = false;
        lineRenderer.SortingOrder = render.orderInLayer + water.additiveSortInLayer;
        lineRenderer.SortingLayer = render.sortingLayer;
        if (water.useLineRendererGradient)
            lineRenderer.Gradient = water.lineRendererGradient ??= Utils.CreateGradientFromColor(new Colour(1f, 0f, 0f));
    }

    /// <summary>
    /// The strip's second row follows the water line, while its first stays subtractiveMaskDepth
    /// beyond the rest line. With a mask depth of 4 and a wave 1 above rest, the strip is 3 tall
    /// there.
    /// </summary>
    private void PlaceSubtractiveVertices(WaterRenderSettings render)
    {
        for (var i = 0; i < nodecount; i++)
        {
            var up = (baseVertices![i] - baseVertices[nodecount + i]).Normalised();
            subtractiveMaskVertices![nodecount + i] = meshVertices![i];
            subtractiveMaskVertices[i] = baseVertices[i] + up * render.subtractiveMaskDepth;
        }
    }

    /// <summary>
    /// A child of that name is reused. Its local placement is reset because the vertices are
    /// relative to the surface, and a leftover offset would shift this piece against the others.
    /// </summary>
    private SceneObject FindOrCreatePiece(string name, out MeshRenderer renderer)
    {
        var piece = Utils.CreateOrFindChildNode(this, name).SceneObject;
        (piece.Layer, piece.Tag) = (SceneObject.Layer, SceneObject.Tag);
        (piece.Transform.LocalPosition, piece.Transform.LocalRotation) = (Vector2.Zero, 0f);
        renderer = piece.GetOrAdd<MeshRenderer>();
        return piece;
    }
}
