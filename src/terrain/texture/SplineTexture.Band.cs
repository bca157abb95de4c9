using static Zarvel2d.MaterialTextureInfo;

namespace Zarvel2d;

public sealed partial class SplineTexture
{
    /// <summary>How near the end of the spline a piece may start and still be left out, so that no sliver is drawn.</summary>
    private const float END_TOLERANCE = 0.01f;

    /// <summary>How far either side of a length its direction is read, so that a loop's seam sees both of its steps.</summary>
    private const float DIRECTION_PROBE = 0.0001f;

    private const float CORNER_WIDENING = 0.76f;
    private const float SHARP_CORNER_WIDENING = 1.3f;
    private const float SHARP_CORNER_ANGLE = 50f;

    private readonly List<Vector2> piecePoints = [];
    private readonly List<Vector2> pieceNormals = [];
    private readonly List<float> pieceUvs = [];

    /// <summary>One sprite tiled from the first control point to the second.</summary>
    public void CreateSpriteBase()
    {
        if (textureBase.sprite is not { Texture: not null } sprite)
            return;

        var rotation = orientation == OrientationMode.HORIZONTAL ? RotateLeft(textureBase.rotation) : textureBase.rotation;
        if (!CanTile(IsSpriteRotated(rotation) ? sprite.Bounds.Width : sprite.Bounds.Height))
            return;

        var renderer = new SpriteRenderer
        {
            Sprite = sprite,
            DrawMode = textureBase.stretchType == SpriteStretchType.ADAPTATIVE ? SpriteDrawMode.TiledToFit : SpriteDrawMode.Tiled,
            StretchThreshold = textureBase.stretchValue,
            SortingOrder = orderInLayerSpline + additionalOrderInLayer,
            SortingLayer = sortingLayerIDSpline,
        };
        var along = spline.Length / scale;
        renderer.Size = IsSpriteRotated(rotation) ? new Vector2(along, renderer.Size.Y) : new Vector2(renderer.Size.X, along);
        if (useTint)
            renderer.Colour = tint;

        // As a child the band takes on the spline object's placement, so only its own turn and scale are set here.
        var band = new SceneObject($"Base Sprite - {sprite.Name}", renderer).Spawn(this);
        band.Transform.LocalPosition = (spline.GetPosition(0) + spline.GetPosition(1)) / 2f;
        band.Transform.LocalRotation = TurnAngle(rotation) - Utils.GetAngleFromDir(spline.GetDirectionAtT(0f));
        band.Transform.LocalScale = new Vector2(IsMirrored(rotation) ? -scale : scale, scale);
        PutOnObjectLayer(band);
        BaseObject = band;
    }

    /// <summary>A mesh piece for each tile, each bent along the samples it covers.</summary>
    public void CreateMeshBase()
    {
        if (textureBase.sprite is not { } sprite)
            return;

        var rotation = orientation == OrientationMode.VERTICAL ? RotateRight(textureBase.rotation) : textureBase.rotation;
        var size = sprite.Bounds.Size;
        var (tile, thickness) = IsSpriteRotated(rotation) ? (size.Y, size.X) : (size.X, size.Y);
        if (!CanTile(tile))
            return;

        var length = spline.Length;
        if (textureBase.stretchType == SpriteStretchType.ADAPTATIVE)
        {
            var repeats = length / (tile * scale);
            var count = MathF.Floor(repeats) + (repeats - MathF.Floor(repeats) > textureBase.stretchValue ? 1f : 0f);
            tile = length / MathF.Max(count, 1f);
        }

        var band = new SceneObject($"Base - {sprite.Name}") { Layer = SceneObject.Layer }.Spawn(this);
        BaseObject = band;
        sampleNormals = Utils.GetNormalsFromPositions(spline.allStepPoints, spline.Loop, 1);
        for (var start = 0f; start < length;)
        {
            var used = CreateMeshBase_Partial(band, 0f, start, tile, thickness, sprite, offsetUnits, relativeOffset);
            if (used <= 0f)
                break;

            start += used;
        }
    }

    /// <summary>Builds the piece that starts at a length and returns how much of the spline it took.</summary>
    public float CreateMeshBase_Partial(
        SceneNode transformParent, float startUV, float startLength, float sprWidth, float sprHeight, Sprite spr,
        float absoluteOffset, float proportionalOffset)
    {
        var (points, lengths, closed) = (spline.allStepPoints, spline.allStepLengths, spline.Loop);
        var total = spline.Length;
        if (MathF.Abs(total - startLength) < END_TOLERANCE)
            return total - startLength;

        var first = spline.GetStepPointIndexFromLengthTotal(startLength);
        piecePoints.Clear();
        pieceNormals.Clear();
        pieceUvs.Clear();
        AddColumn(spline.GetPositionFromLengthTotal(startLength), Utils.GetNormal(DirectionAt(startLength, atStart: true)), startUV);

        var target = startLength + sprWidth - startUV * sprWidth;
        var stop = MathF.Min(target, total);
        var last = first + 1;
        for (; last < points.Count && lengths[last] < stop; last++)
            AddColumn(points[last], sampleNormals[last], (lengths[last] - startLength) / sprWidth + startUV);

        var endsOnSample = target >= total;
        var endLength = endsOnSample ? total : target;
        var used = endsOnSample ? total - startLength : sprWidth - startUV * sprWidth;
        var endNormal = closed && MathF.Abs(endLength - total) <= END_TOLERANCE
            ? sampleNormals[0]
            : Utils.GetNormal(DirectionAt(endLength, atStart: false));
        AddColumn(endsOnSample ? points[^1] : spline.GetPositionFromLengthTotal(endLength), endNormal,
            (endLength - startLength) / sprWidth + startUV);

        if (used <= 0f)
        {
            Log.Error("SplineTexture: CreateMeshBase_Partial ERROR morphing sprite. Infinite loop avoided");
            used = sprWidth;
        }

        var widens = closed && endsOnSample && lengths[first] == startLength;
        var mesh = CreateMesh();
        mesh.Vertices = BandVertices(first, sprHeight, widens, absoluteOffset + sprHeight * proportionalOffset * scale);
        mesh.Triangles = SplineMeshCreator.GetMeshTrianglesFromPoints(piecePoints.Count);
        var rotation = orientation == OrientationMode.VERTICAL ? RotateRight(textureBase.rotation) : textureBase.rotation;
        mesh.Uvs = SplineMeshCreator.GetMeshUVsFromPointsAndUV01(pieceUvs, spr, rotation);

        var renderer = new MeshRenderer { Mesh = mesh };
        var piece = new SceneObject($"Mesh - {first}", renderer) { Layer = SceneObject.Layer }.Spawn(transformParent);
        ApplyMaterial(renderer);
        PutOnObjectLayer(piece);
        if (serializeMeshes)
            MeshSerializer.AddMeshSerializer(renderer, material);
        return used;
    }

    private void AddColumn(Vector2 point, Vector2 normal, float uv)
    {
        piecePoints.Add(point);
        pieceNormals.Add(normal);
        pieceUvs.Add(uv);
    }

    /// <summary>The outer row, then the inner. A whole loop built as one piece is widened at its corners, where a band of
    /// even thickness would pinch.</summary>
    private Vector2[] BandVertices(int first, float sprHeight, bool widens, float shift)
    {
        var count = piecePoints.Count;
        var vertices = new Vector2[count * 2];
        for (var k = 0; k < count; k++)
        {
            var widening = 0f;
            if (widens)
            {
                var angle = MathF.Abs(spline.GetStepPointAngle(Math.Min(first + k, spline.allStepPoints.Count - 1)));
                widening = (180f - angle) / 180f * sprHeight * CORNER_WIDENING * (angle < SHARP_CORNER_ANGLE ? SHARP_CORNER_WIDENING : 1f);
            }

            var normal = pieceNormals[k];
            var half = normal * sprHeight * (scale + widening) / 2f;
            var along = piecePoints[k] + normal * shift;
            (vertices[k], vertices[count + k]) = (along + half, along - half);
        }

        return vertices;
    }

    /// <summary>The way the line runs at a length; on a loop, blended with the step before, so that the seam is smooth.</summary>
    private Vector2 DirectionAt(float length, bool atStart)
    {
        var total = spline.Length;
        if (!spline.Loop)
            return spline.GetDirectionFromLengthTotal(atStart && length > 0f ? length + DIRECTION_PROBE : length);

        var after = spline.GetDirectionFromLengthTotal(atStart && length <= 0f ? 0f : length + DIRECTION_PROBE);
        var before = spline.GetDirectionFromLengthTotal(atStart && length <= 0f ? total : length - DIRECTION_PROBE);
        return after + before;
    }
}
