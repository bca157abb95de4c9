namespace Zarvel2d;

public partial class Terrain2D
{
    /// <summary>Where the two ends of an open line are carried to, so that it encloses something.</summary>
    public enum SkirtType { NONE, TOP, BOTTOM, LEFT, RIGHT, FIRST_LAST_POINT, Y_GLOBAL_POSITION, X_GLOBAL_POSITION }

    /// <summary>How far each kind of skirt reaches.</summary>
    [ClonedWithOwner]
    public sealed class SkirtData
    {
        /// <summary>With <see cref="offsetAngle"/>, for <see cref="SkirtType.FIRST_LAST_POINT"/>.</summary>
        public float offsetMagnitude = 5f;
        public float offsetAngle = -90f;

        /// <summary>A line in the world, for the two global kinds.</summary>
        public float posX = -10f, posY = -10f;

        /// <summary>Beyond the line's furthest point that way.</summary>
        public float topOffsetMagnitude = 10f, bottomOffsetMagnitude = 10f, leftOffsetMagnitude = 10f, rightOffsetMagnitude = 10f;
    }

    /// <summary>The step points and the two that close them into a polygon; null without a skirt.</summary>
    public List<Vector2>? GetSkirtOutline()
    {
        var points = spline.allStepPoints;
        return skirtType == SkirtType.NONE ? null : [.. points, HemOf(points[^1]), HemOf(points[0])];
    }

    private Vector2 HemOf(Vector2 end) => skirtType switch
    {
        SkirtType.TOP => end with { Y = spline.FindHighestPoint().Y + skirtData.topOffsetMagnitude },
        SkirtType.BOTTOM => end with { Y = spline.FindLowestPoint().Y - skirtData.bottomOffsetMagnitude },
        SkirtType.LEFT => end with { X = spline.FindMostLeftPoint().X - skirtData.leftOffsetMagnitude },
        SkirtType.RIGHT => end with { X = spline.FindMostRightPoint().X + skirtData.rightOffsetMagnitude },
        SkirtType.Y_GLOBAL_POSITION => end with { Y = spline.Transform.ToLocal(new Vector2(0f, skirtData.posY)).Y },
        SkirtType.X_GLOBAL_POSITION => end with { X = spline.Transform.ToLocal(new Vector2(skirtData.posX, 0f)).X },
        _ => end + Maths.Direction(skirtData.offsetAngle) * skirtData.offsetMagnitude,
    };
}
