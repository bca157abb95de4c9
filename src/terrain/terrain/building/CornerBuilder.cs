/*
 * Builds the pieces that hide the seams between neighbouring runs of an outline.
 * CreateTerrainCorners walks the joints, and CoverJointAfter works out each one's type and side
 * and picks one of two ways to fill it. AddCornerTo places an unbent sprite or quad by moving and
 * turning its transform, while CreateMorphedCorner computes six vertices around the joint and
 * CreateCornerMesh bakes them into a mesh. The runs hold indices into the step points, so both
 * lists must come from the same state of the spline.
 */
using static Zarvel2d.MaterialTextureInfo;
using static Zarvel2d.Terrain2DMaterial;

namespace Zarvel2d;

/// <summary>Covers the joints where an outline changes side, and the two ends of a lone stretch of ground.</summary>
internal sealed class CornerBuilder(TerrainPass pass)
{
    private const float SHARP_ANGLE = 45f;
    private const float RIGHT_ANGLE = 90f;

    /// <summary>Bent to a joint any flatter than this, a piece would fold over itself.</summary>
    private const float MAX_MORPHED_ANGLE = 150f;

    /// <summary>How far a sharp corner's inner vertex is drawn out, so that the piece does not fold over.</summary>
    private const float SHARP_INNER_REACH = 1.2f;

    /// <summary>
    /// These three are read once, at construction, so a pass whose lists are replaced later needs a
    /// new builder.
    /// </summary>
    private readonly List<Vector2> points = pass.Spline.allStepPoints;
    private readonly List<SplineSegmentInfo> runs = pass.Runs;
    private readonly Terrain2DMaterial material = pass.Material;

    public void CreateTerrainCorners()
    {
        if (!pass.Holder.splineUseCorners)
            return;

        if (!pass.Spline.Loop && runs is [{ terrType: TerrainType.GROUND } only])
            CapEnds(only);

        // A loop has one joint more than an open line, from its last run back to its first.
        for (var i = 0; i < (pass.Spline.Loop ? runs.Count : runs.Count - 1); i++)
            CoverJointAfter(i);
    }

    /// <summary>
    /// Each cap repeats the joint as its missing neighbour. EdgeDirection picks the real neighbour
    /// for both, and tells the start cap by Before being equal to Joint.
    /// </summary>
    private void CapEnds(SplineSegmentInfo run)
    {
        var (first, last) = pass.Arch.IsFacing
            ? (CornerType.TopLeft, CornerType.TopRight)
            : (CornerType.TopRight, CornerType.TopLeft);
        AddCornerTo(new Corner(points[0], points[0], points[1], first, CornerSide.Exterior, WidthAt(0f)), run);
        AddCornerTo(new Corner(points[^2], points[^1], points[^1], last, CornerSide.Exterior, WidthAt(run.lengthEnd)), run);
    }

    private void CoverJointAfter(int index)
    {
        var run = runs[index];
        var nextRun = runs[(index + 1) % runs.Count];
        var (current, next) = (pass.SideOf(run), pass.SideOf(nextRun));
        // At a loop's closing joint the next run is the first, so the point after is counted from
        // that run's begin and not from run.end.
        var (a, b, c) = (points[run.end - 1], points[run.end], points[nextRun.begin + 1]);
        var angle = Utils.GetAngleABC(a, b, c);
        // Neighbouring runs can share a side: PER_SPLINE_POINT mode makes one run for each control
        // point, whatever its type, and a loop may begin and end on the same side.
        if (current == next || !material.cornerSprites.AllowsAngle(MathF.Abs(angle)))
            return;

        var type = GetCornerTypeWithTerrainTypeV3(a, b, c, current, next, pass.Spline.isClockwise, pass.Arch.IsInverted());
        // The angle's sign tells which way the line bends and IsFacing where the solid is. Facing
        // with a positive angle is exterior, and so is neither; just one of the two is interior.
        var side = pass.Arch.IsFacing == angle > 0f ? CornerSide.Exterior : CornerSide.Interior;
        var corner = new Corner(a, b, c, type, side, WidthAt(run.lengthEnd));
        if (InfoOf(corner).sprite is null)
        {
            // Where the ground's strip just stops, its own end piece finishes it off.
            var endPiece = corner.IsRight ? CornerType.TopRight : CornerType.TopLeft;
            if (type is CornerType.BottomLeft or CornerType.BottomRight && GroundEndsBare(index, current, next))
                AddCornerTo(corner with { Type = endPiece, Side = CornerSide.Exterior }, run);
        }
        else if (material.cornerSprites.morphCorners && MathF.Abs(angle) <= MAX_MORPHED_ANGLE)
        {
            CreateMorphedCorner(corner, current, next);
        }
        else
        {
            AddCornerTo(corner, run);
        }
    }

    /// <summary>
    /// Only a loop gets here with the last index. If its last run is ground, that end counts as
    /// bare even where the next side has a texture.
    /// </summary>
    private bool GroundEndsBare(int index, TerrainType current, TerrainType next) =>
        !material.IsMaterialTextureInfoEmpty(TerrainType.GROUND)
        && ((next == TerrainType.GROUND && material.IsMaterialTextureInfoEmpty(current))
            || (current == TerrainType.GROUND && (material.IsMaterialTextureInfoEmpty(next) || index == runs.Count - 1)));

    /// <summary>Places a piece unbent, turned to the level edge that meets the joint.</summary>
    private void AddCornerTo(Corner corner, SplineSegmentInfo run)
    {
        var info = InfoOf(corner);
        if (info.sprite is not { } sprite)
            return;

        var isSprite = material.cornerSprites.cornerDisplayType == CornerSpritesData.CornerDisplayType.SPRITE;
        Renderer renderer = isSprite ? SpriteOf(sprite) : QuadOf(info, sprite);
        var piece = pass.Add($"corner  {corner.Side}-{corner.Type}", renderer, TerrainType.NONE).Transform;

        // EdgeDirection keeps the solid on its right, so a level ceiling heads left at 180
        // degrees; the added 180 makes a full turn and leaves the piece upright.
        var turn = EdgeDirection(corner, run).Angle() + (corner.IsOnGround ? 0f : 180f);
        // The offset is a fraction of the sprite's size: 0.1 of a size of 4 at width 2 and scale
        // 0.5 moves the piece by 0.4. The shift is summed unturned, then rotated with the piece.
        var shift = (StripOffsets(corner) + info.offset * sprite.Bounds.Size * corner.Width) * material.scale;
        piece.LocalRotation = turn;
        piece.LocalPosition = corner.Joint + shift.Rotated(turn);
        piece.LocalScale = new Vector2(material.scale * corner.Width);
        if (isSprite)
            Utils.RotateSprite(piece, info.rotation);
    }

    /// <summary>The direction of the level edge at a corner, with the solid on its right.</summary>
    private Vector2 EdgeDirection(Corner corner, SplineSegmentInfo run)
    {
        var facing = pass.Arch.IsFacing;
        // Reads as (IsRight != IsOnGround) == facing. On a facing line a top right exterior corner
        // gives false, as the ground comes before the joint; a bottom right one gives true, as the
        // ceiling comes after it.
        var levelEdgeFollows = corner.IsRight != corner.IsOnGround == facing;
        var direction = levelEdgeFollows ? corner.After - corner.Joint : corner.Joint - corner.Before;
        if (material.cornersFollowsPath)
            direction = -pass.Spline.allStepNormalsSmooth[corner.Joint == corner.Before ? run.begin : run.end].Perpendicular();
        return facing ? direction : -direction;
    }

    /// <summary>Bends a piece so that two of its sides lie along the edges that meet at the joint.</summary>
    private void CreateMorphedCorner(Corner corner, TerrainType current, TerrainType next)
    {
        // Ground is taken as the level edge before ceiling, and ceiling before a wall. Between two
        // walls the later one counts as level.
        var levelEdgeFollows = current != TerrainType.GROUND && (current != TerrainType.CEILING || next == TerrainType.GROUND);
        var (level, upright) = levelEdgeFollows ? (corner.After, corner.Before) : (corner.Before, corner.After);

        // Both pairs of axes point out past the joint: along each edge, and square to it.
        var alongLevel = Utils.GetDirFromPoints(level, corner.Joint);
        var alongUpright = Utils.GetDirFromPoints(upright, corner.Joint);
        var turn = Maths.Sign(alongLevel.Cross(alongUpright));
        var acrossLevel = alongLevel.Perpendicular() * turn;
        var acrossUpright = alongUpright.Perpendicular() * -turn;

        var info = InfoOf(corner);
        var size = info.GetSpriteRotatedSize() * material.scale * corner.Width;
        // Mirroring makes positive mean past the joint for all four types, so the strip offsets
        // come out positive at exterior corners and negative at interior ones.
        var mirror = new Vector2(corner.IsRight ? 1f : -1f, corner.IsTop ? 1f : -1f);
        var box = Rect.FromCentre((StripOffsets(corner) + info.offset * size) * mirror, size);
        // At a right angle these four are simply the corners of the box; at other angles the front
        // pair leans with the upright edge.
        var outerBack = alongLevel * box.Left + acrossLevel * box.Top;
        var outerFront = alongLevel * box.Right + alongUpright * box.Top;
        var innerBack = alongLevel * box.Left + acrossLevel * box.Bottom;
        var innerFront = alongLevel * box.Right + alongUpright * box.Bottom;
        var middleBack = (outerBack + innerBack) / 2f;
        var meanWidth = (Vector2.Distance(outerBack, outerFront) + Vector2.Distance(innerBack, innerFront)) / 2f;
        var middleFront = middleBack + alongLevel * meanWidth;

        var angle = float.RadiansToDegrees(Utils.DotProductAngle(alongLevel, alongUpright));
        // Keeps the vertex a full box.Right from the upright edge; measured along the level edge
        // at 60 degrees it would be only about 0.87 of that. The middle pair is already fixed and
        // stays put.
        if (angle < RIGHT_ANGLE)
            innerFront = acrossUpright * box.Right + alongUpright * box.Bottom;
        // Must come after the step above, because it uses the length of the moved innerFront.
        if (angle < SHARP_ANGLE)
            innerBack = (alongUpright * box.Bottom).Normalised() * SHARP_INNER_REACH * innerFront.Length();

        CreateCornerMesh(corner, info, [outerBack, outerFront, middleBack, middleFront, innerBack, innerFront]);
    }

    private void CreateCornerMesh(Corner corner, MaterialTextureInfo info, Vector2[] aroundJoint)
    {
        // The mesh is laid out like a top right corner, so the other three are mirrored onto it.
        var rotation = corner.IsRight ? info.rotation : MirrorHorizontal(info.rotation);
        rotation = corner.IsTop ? rotation : InvertRotation(rotation);
        var uvs = SplineMeshCreator.GetMeshUVsFromPointsAndUV01([0f, 1f], info.sprite!, rotation);
        // Vertices come in rows from outer to inner, back before front. The two quads share the
        // middle row, whose texture coordinates lie halfway between the others.
        var mesh = new Mesh
        {
            Vertices = Array.ConvertAll(aroundJoint, vertex => corner.Joint + vertex),
            Triangles = [0, 1, 3, 3, 2, 0, 2, 3, 5, 5, 4, 2],
            Uvs = [uvs[0], uvs[1], (uvs[0] + uvs[2]) / 2f, (uvs[1] + uvs[3]) / 2f, uvs[2], uvs[3]],
        };
        pass.Add($"corner {corner.Side}-{corner.Type}", pass.ApplyTintAndMaterial(mesh, info.sprite!), TerrainType.NONE);
    }

    private SpriteRenderer SpriteOf(Sprite sprite)
    {
        var look = pass.Holder.GetCurrentMaterial() ?? new Material();
        var colour = pass.Holder.GetColors(TerrainType.NONE) ?? look.Colour;
        return new SpriteRenderer { Sprite = sprite, Colour = colour, IsAdditive = look.IsAdditive };
    }

    /// <summary>
    /// The rotation is baked into vertices and texture coordinates here, so AddCornerTo calls
    /// RotateSprite for sprites alone.
    /// </summary>
    private MeshRenderer QuadOf(MaterialTextureInfo info, Sprite sprite)
    {
        var mesh = new Mesh
        {
            Vertices = info.GetMeshVerticesWithRotation(),
            Triangles = SplineMeshCreator.GetMeshTrianglesFromPoints(2),
            Uvs = SplineMeshCreator.GetMeshUVsFromPointsAndUV01([0f, 1f], sprite, info.rotation),
        };
        return pass.ApplyTintAndMaterial(mesh, sprite);
    }

    /// <summary>Where the middles of the two strips cross, seen from the joint.</summary>
    private Vector2 StripOffsets(Corner corner) => corner.Outwards * new Vector2(
        material.walls.IsEmpty() ? 0f : material.GetOffsetByType(TerrainType.RIGHT_WALL),
        material.GetOffsetByType(corner.IsOnGround ? TerrainType.GROUND : TerrainType.CEILING));

    private MaterialTextureInfo InfoOf(Corner corner) => material.cornerSprites.GetCornerTextureInfo(corner.Type, corner.Side);

    /// <summary>
    /// At the very end of a loop this gives the first point's width, since ValidatePerPointData
    /// copies that point to the end of the list.
    /// </summary>
    private float WidthAt(float length) => pass.Terrain.GetTerrainWidthAtLen(length);
}
