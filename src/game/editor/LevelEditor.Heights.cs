using Zarvel2d;

namespace ScrumbleDorrin;

// Heights, the joins at the two ends, and the road band that follows them. Points are written without sampling; each
// edit samples every spline it touched once at its end, and the meshes on them rebuild on the next frame.
public sealed partial class LevelEditor
{
    private const float START_ROAD_LIFT = 1.25f;
    private const float SPAWN_LIFT = 1.75f;
    private const float FINISH_LIFT = 2.5f;

    public float GetPointHeight() => CurrentMarker.yPosition;

    /// <summary>A height asked for by a drag; the limits apply as for any other change.</summary>
    public void SetPointHeight(float y) => UpdatePointHeight(y, Floored(CurrentMarker.yPosition));

    /// <summary>The one way a height changes. The spline follows only when the height crosses a multiple of 4.</summary>
    public void UpdatePointHeight(float newY, float previous)
    {
        var marker = CurrentMarker;
        marker.yPosition = ClampY(currentMarkerIndex, newY, setButtons: true);
        var q = Floored(marker.yPosition);
        if (q == previous)
            return;

        int i = marker.bezierIndex;
        SetPointY(i, q);
        PlaceOnPoint(marker);
        UpdateCursorPosition();
        Audio.Play("ui_editor_adjust_height");
        AdjustPointsFromIndex(i);
        if (i == PointCount - 3)
            SetStartPosition(q);
        else if (i == 2)
            SetEndPosition(q);

        UpdateLevelBezierTangents();
        RefreshAll();
        UpdateMarkerPositions();
        UpdateCursorPosition();
        RequestDressing();
    }

    public float ClampY(int markerIndex, float y, bool setButtons = false)
    {
        if (markerIndex == 0)
            return Math.Clamp(y, MIN_HEIGHT, MAX_HEIGHT);

        var p = heightMarkers[markerIndex - 1].yPosition;
        var clamped = Math.Clamp(y, p + HEIGHT_DIFFERENCE_LOWERLIMIT, p + HEIGHT_DIFFERENCE_UPPERLIMIT);
        if (setButtons)
        {
            minusHeightButton?.SetActive(clamped != p + HEIGHT_DIFFERENCE_LOWERLIMIT);
            plusHeightButton?.SetActive(clamped != p + HEIGHT_DIFFERENCE_UPPERLIMIT);
        }

        return clamped;
    }

    /// <summary>+1 when the next point toward the finish lies more than 12 below, -1 when it lies more than 8 above.</summary>
    public int CalculateMoveDirection(int i)
    {
        var dy = levelBezier.GetPosition(i).Y - levelBezier.GetPosition(i - 1).Y;
        return dy > -HEIGHT_DIFFERENCE_LOWERLIMIT ? 1 : dy < -HEIGHT_DIFFERENCE_UPPERLIMIT ? -1 : 0;
    }

    /// <summary>Keeps the step after a changed point within the limits, by moving the rest of the track with it.</summary>
    public void AdjustPointsFromIndex(int i)
    {
        int d = CalculateMoveDirection(i);
        if (d == 0)
            return;

        for (int j = i - 1; j >= 2; j--)
            SetPointY(j, levelBezier.GetPosition(j).Y + HEIGHT_STEP * d);

        for (int k = 0; k < heightMarkers.Count; k++)
        {
            var marker = heightMarkers[k];
            marker.yPosition = ClampY(k, levelBezier.GetPosition(marker.bezierIndex).Y);
            SetPointY(marker.bezierIndex, marker.yPosition);
            PlaceOnPoint(marker);
        }

        SetEndPosition(levelBezier.GetPosition(2).Y);
    }

    public void SetStartPosition(float y)
    {
        for (int i = PointCount - 1; i >= PointCount - 3; i--)
            SetPointY(i, y);
        SetAll(startBezier, y);
        Lift(startRoadBezier?.Transform, startRoadBaseY + y - joinBaseY);
        Lift(spawnPosition, y + SPAWN_LIFT);
    }

    public void SetEndPosition(float y)
    {
        SetPointY(0, y);
        SetPointY(1, y);
        SetAll(endBezier, y);
        Lift(endRoadBezier?.Transform, endRoadBaseY + y - joinBaseY);
        Lift(finishLine, y + FINISH_LIFT);
    }

    /// <summary>Both tangents of a height point lie along the mean direction of its two segments.</summary>
    public void UpdateLevelBezierTangents()
    {
        for (int n = PointCount - 3; n >= 2; n--)
        {
            var (before, here, after) = (levelBezier.GetPosition(n - 1), levelBezier.GetPosition(n), levelBezier.GetPosition(n + 1));
            var a1 = Angle(before, here);
            var a2 = Angle(here, after);
            var a = (a1 + a2) * 0.5f + 90f;
            if (a > 180f)
                a -= 180f;
            if (a < 0f)
                a += 180f;

            var left = TANGENT_LENGTH * Direction(a - 90f);
            var right = TANGENT_LENGTH * Direction(a + 90f);
            levelBezier.SetLeftTangent(n, left, false);
            levelBezier.SetRightTangent(n, right, false);
            UpdateRoadBezierTangents(n, left, right);
        }
    }

    /// <summary>Samples what the edits touched and tells what is built on it.</summary>
    public void RefreshAll()
    {
        foreach (var spline in new[] { startBezier, levelBezier, endBezier, startRoadBezier, levelRoadBezier, endRoadBezier })
        {
            if (spline is null)
                continue;

            spline.Refresh();
            spline.Callbacks();
        }
    }

    public void UpdateLevelRoadSplineAtPosition(int i)
    {
        if (levelRoadBezier is null)
            return;

        var ground = levelBezier.GetPositionTransformed(i);
        levelRoadBezier.SetPointPositionInverted(i, ground, false);
        levelRoadBezier.SetPointPositionInverted(FarIndex(i), ground + new Vector2(0f, roadGenerator.RoadHeight), false);
    }

    public void UpdateRoadBezierTangents(int n, Vector2 left, Vector2 right)
    {
        if (levelRoadBezier is null)
            return;

        levelRoadBezier.SetLeftTangent(n, left, false);
        levelRoadBezier.SetRightTangent(n, right, false);

        // The far edge runs the other way.
        levelRoadBezier.SetLeftTangent(FarIndex(n), right, false);
        levelRoadBezier.SetRightTangent(FarIndex(n), left, false);
    }

    private static float Floored(float y) => MathF.Floor(y * 0.25f) * HEIGHT_STEP;

    private static float Angle(Vector2 from, Vector2 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X) * 57.29578f;

    private static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * 0.017453292f), MathF.Sin(degrees * 0.017453292f));

    private static void SetAll(BezierSpline spline, float y)
    {
        for (int i = 0; i < spline.PointCount; i++)
            spline.SetPointPositionInverted(i, spline.GetPositionTransformed(i) with { Y = y }, false);
    }

    private static void Lift(Transform? transform, float y)
    {
        if (transform is not null)
            transform.Position = transform.Position with { Y = y };
    }

    private int FarIndex(int i) => 2 * PointCount - 1 - i;

    /// <summary>The level spline is at the world's origin, so a point's height is a world height.</summary>
    private void SetPointY(int i, float y)
    {
        levelBezier.SetPointPosition(i, levelBezier.GetPosition(i) with { Y = y }, false);
        UpdateLevelRoadSplineAtPosition(i);
    }

    private void PlaceOnPoint(HeightMarker marker) =>
        marker.markerObject.Transform.Position = levelBezier.GetPositionTransformed(marker.bezierIndex);
}
