using static Zarvel2d.MaterialTextureInfo;

namespace Zarvel2d;

/// <summary>Lines each run of an outline with whole sprites, squeezed to fit it and bent along it.</summary>
internal sealed class StripBuilder(TerrainPass pass, SpritePicker picker)
{
    /// <summary>Anything shorter is too small to see.</summary>
    private const float MIN_LENGTH = 0.01f;

    private readonly BezierSpline spline = pass.Spline;
    private readonly List<float> columns = [];

    public void CreateTerrainSegments()
    {
        foreach (var run in pass.Runs)
        {
            var picks = PickSprites(run, out var naturalLength);
            var start = run.lengthBegin;
            var laid = 0.0;
            foreach (var pick in picks)
            {
                // Each end is measured from the run's start, so that rounding cannot pile up along a track.
                laid += SizeOnSide(pick, pass.SideOf(run)).X;
                var end = Math.Min((float)(run.lengthBegin + laid / naturalLength * run.GetLength()), run.lengthEnd);
                if (end - start < MIN_LENGTH)
                    continue;

                MorphSpriteToSegment_Partial(run, pick, start, end);
                start = end;
            }
        }
    }

    /// <summary>As many sprites as it takes to cover the run; none if none of the side's has any length.</summary>
    private List<MaterialTextureInfo> PickSprites(SplineSegmentInfo run, out double naturalLength)
    {
        var side = pass.SideOf(run);
        var list = pass.Material.GetMaterialList(side);
        if (list.textureOrder == TerrainTextureList.TextureOrder.SORT_RESTART_ON_EACH_SEGMENT)
            picker.RestartOrderedIndex(side);

        List<MaterialTextureInfo> picks = [];
        naturalLength = 0.0;
        var canCover = list.materialInfos.Exists(info => SizeOnSide(info, side).X > 0f);
        while (canCover && run.GetLength() - naturalLength >= MIN_LENGTH)
        {
            picks.Add(list.materialInfos[picker.GetIndexFromTerrainType(list, side)]);
            naturalLength += SizeOnSide(picks[^1], side).X;
        }

        return picks;
    }

    /// <summary>A sprite's length along the outline and its height across it. Wall sprites are drawn standing.</summary>
    private Vector2 SizeOnSide(MaterialTextureInfo info, TerrainType side)
    {
        var size = info.GetSpriteRotatedSize() * pass.Material.scale;
        return side is TerrainType.LEFT_WALL or TerrainType.RIGHT_WALL ? new Vector2(size.Y, size.X) : size;
    }

    /// <summary>Lays one sprite between two lengths, with a column of vertices at each end and each step point.</summary>
    private void MorphSpriteToSegment_Partial(SplineSegmentInfo run, MaterialTextureInfo info, float start, float end)
    {
        var side = pass.SideOf(run);
        var firstStep = spline.GetStepPointIndexFromLengthTotal(start);
        columns.Clear();
        columns.Add(start);
        for (var step = firstStep + 1; spline.allStepLengths[step] < end; step++)
            columns.Add(spline.allStepLengths[step]);
        columns.Add(end);

        var climbs = spline.GetPositionFromLengthTotal(start).Y < spline.GetPositionFromLengthTotal(end).Y;
        var rotation = GetGameRotationFromUIRotationForTerrType(info.rotation, side, climbs);
        var along = columns.ConvertAll(length => (length - start) / (end - start));
        var mesh = new Mesh
        {
            Vertices = GetMeshVerticesFromSplinePoints(run, firstStep, SizeOnSide(info, side).Y),
            Triangles = SplineMeshCreator.GetMeshTrianglesFromPoints(columns.Count),
            Uvs = SplineMeshCreator.GetMeshUVsFromPointsAndUV01(along, info.sprite!, rotation),
        };
        pass.Add($"{side} {firstStep}", pass.ApplyTintAndMaterial(mesh, info.sprite!), side);
    }

    /// <summary>The outer row of vertices, then the inner one.</summary>
    private Vector2[] GetMeshVerticesFromSplinePoints(SplineSegmentInfo run, int firstStep, float height)
    {
        var offset = pass.Material.GetOffsetByType(pass.SideOf(run));
        var outwards = pass.Arch.IsFacing ? 1f : -1f;
        var vertices = new Vector2[columns.Count * 2];
        for (var i = 0; i < columns.Count; i++)
        {
            var step = firstStep + Math.Min(i, columns.Count - 2);
            var share = Maths.InverseLerp(spline.allStepLengths[step], spline.allStepLengths[step + 1], columns[i]);
            var point = Maths.Lerp(spline.allStepPoints[step], spline.allStepPoints[step + 1], share);
            var normal = Maths.Lerp(NormalAtStep(run, step), NormalAtStep(run, step + 1), share).Normalised() * outwards;
            var halfHeight = height / 2f * pass.Terrain.GetTerrainWidthAtLen(columns[i]);
            vertices[i] = point + normal * (offset + halfHeight);
            vertices[columns.Count + i] = point + normal * (offset - halfHeight);
        }

        return vertices;
    }

    /// <summary>Smooth within a run, so that its strips meet without wedges; square at its ends when paths are split.</summary>
    private Vector2 NormalAtStep(SplineSegmentInfo run, int step)
    {
        var isRunEnd = step == run.begin || step == run.end;
        return pass.Holder.splineSplithPath && isRunEnd && !CarriesOnRoundLoop(step)
            ? spline.allStepNormals[Math.Min(step, run.end - 1)]
            : spline.allStepNormalsSmooth[step];
    }

    private bool CarriesOnRoundLoop(int step) =>
        spline.Loop && (step == 0 || step == pass.Runs[^1].end) && pass.SideOf(pass.Runs[0]) == pass.SideOf(pass.Runs[^1]);

    /// <summary>The mode that shows a sprite as drawn; with mirrored walls, a left wall shows it mirrored.</summary>
    private RotationMode GetGameRotationFromUIRotationForTerrType(RotationMode designed, TerrainType side, bool climbs)
    {
        var facing = pass.Arch.IsFacing;
        var mode = facing ? designed : MirrorHorizontal(designed);
        if (side == TerrainType.CEILING)
            return Rotate180(mode);
        if (side is not (TerrainType.LEFT_WALL or TerrainType.RIGHT_WALL))
            return mode;
        if (!pass.Material.mirrorWallSprites)
            return facing == (side == TerrainType.RIGHT_WALL) ? RotateLeft(mode) : RotateRight(mode);

        mode = climbs ? RotateRight(MirrorHorizontal(mode)) : RotateLeft(mode);
        return facing ? mode : InvertRotation(mode);
    }
}
