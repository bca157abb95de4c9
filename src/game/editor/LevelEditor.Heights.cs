using Zarvel2d;

namespace ScrumbleDorrin;

// Heights, the joins at the two ends, and the road band that follows them. Points are written without sampling; each
// edit samples every spline it touched once at its end, and the meshes on them rebuild on the next frame.
public sealed partial class LevelEditor
{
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

        GameData.Instance.userLevelUnsaved = true;
        int i = marker.bezierIndex;
        SetPointY(i, q);
        marker.UpdatePosition(levelBezier);
        UpdateCursorPosition();
        Audio.Play("ui_editor_adjust_height");
        AdjustPointsFromIndex(i);
        if (i == BEZIER_START_INDEX)
            SetStartPosition(q);
        else if (i == BEZIER_END_INDEX)
            SetEndPosition(q);

        UpdateLevelBezierTangents();
        RefreshAll(onlyTouched: true);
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

        for (int j = i - 1; j >= BEZIER_END_INDEX; j--)
        {
            MoveBezierYPosition(levelBezier, j, d);
            UpdateLevelRoadSplineAtPosition(j);
        }

        for (int k = 0; k < heightMarkers.Count; k++)
        {
            var marker = heightMarkers[k];
            marker.yPosition = ClampY(k, levelBezier.GetPosition(marker.bezierIndex).Y);
            SetPointY(marker.bezierIndex, marker.yPosition);
            marker.UpdatePosition(levelBezier);
        }

        SetEndPosition(levelBezier.GetPosition(BEZIER_END_INDEX).Y);
    }

    public void SetStartPosition(float y)
    {
        for (int i = BEZIER_START_INDEX + STARTING_POINT; i >= BEZIER_START_INDEX; i--)
            SetPointY(i, y);
        for (int i = 0; i < startBezier.PointCount; i++)
            SetBezierYPosition(startBezier, i, y);
        Lift(startRoadBezier?.Transform, y + ROAD_HEIGHT_OFFSET);
        Lift(spawnPosition, y + START_HEIGHT_OFFSET);
    }

    public void SetEndPosition(float y)
    {
        for (int i = 0; i < END_POINT; i++)
            SetPointY(i, y);
        for (int i = 0; i < endBezier.PointCount; i++)
            SetBezierYPosition(endBezier, i, y);
        Lift(endRoadBezier?.Transform, y + ROAD_HEIGHT_OFFSET);
        Lift(finishLine, y + FINISH_HEIGHT_OFFSET);
    }

    /// <summary>Both tangents of a height point lie along the mean direction of its two segments.</summary>
    public void UpdateLevelBezierTangents()
    {
        for (int n = BEZIER_START_INDEX; n >= BEZIER_END_INDEX; n--)
        {
            var (before, here, after) = (levelBezier.GetPosition(n - 1), levelBezier.GetPosition(n), levelBezier.GetPosition(n + 1));
            var a1 = GetAngleFromTwoVectors(before, here);
            var a2 = GetAngleFromTwoVectors(here, after);
            var a = (a1 + a2) * 0.5f + 90f;
            if (a > 180f)
                a -= 180f;
            if (a < 0f)
                a += 180f;

            var left = TANGENT_LENGTH * AngleToNormalisedVector(a - 90f);
            var right = TANGENT_LENGTH * AngleToNormalisedVector(a + 90f);
            levelBezier.SetLeftTangent(n, left, false);
            levelBezier.SetRightTangent(n, right, false);
            UpdateRoadBezierTangents(n, left, right);
        }
    }

    /// <summary>
    /// Samples the splines and tells what is built on them. A height change asks only for those whose points it
    /// touched: most changes leave the joins alone, and each spline told rebuilds its meshes on the next frame.
    /// </summary>
    public void RefreshAll(bool onlyTouched = false)
    {
        foreach (var spline in new[] { startBezier, levelBezier, endBezier, startRoadBezier, levelRoadBezier, endRoadBezier })
        {
            if (spline is null || (onlyTouched && !spline.HasDirtyPoints))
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
        levelRoadBezier.SetPointPositionInverted(FarIndex(i), ground + new Vector2(0f, ROAD_HEIGHT), false);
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

    /// <summary>A random track: each height a step of -12 to +8 from the one before, none below the ground line.</summary>
    public void GenerateProceduralLevel() => GenerateProceduralLevel(ref Rng.Shared);

    public void GenerateProceduralLevel(ref Rng rng)
    {
        float y = BEZIER_START_HEIGHT;
        for (int i = BEZIER_START_INDEX; i >= BEZIER_END_INDEX; i--)
        {
            y = MathF.Round(rng.Range((int)y + HEIGHT_DIFFERENCE_LOWERLIMIT, (int)y + HEIGHT_DIFFERENCE_UPPERLIMIT) * 0.25f, MidpointRounding.ToEven) * HEIGHT_STEP;
            y = MathF.Max(y, MIN_HEIGHT);
            SetPointY(i, y);
        }

        SetStartPosition(levelBezier.GetPosition(BEZIER_START_INDEX).Y);
        SetEndPosition(levelBezier.GetPosition(BEZIER_END_INDEX).Y);

        // The markers follow, so that what is edited and encoded next is the track that is shown.
        foreach (var marker in heightMarkers)
        {
            marker.yPosition = levelBezier.GetPosition(marker.bezierIndex).Y;
            marker.UpdatePosition(levelBezier);
        }

        UpdateLevelBezierTangents();
        RefreshAll(onlyTouched: true);
        UpdateMarkerPositions();
        UpdateCursorPosition();
        RequestDressing();
    }

    /// <summary>The direction from a to b, in degrees.</summary>
    public static float GetAngleFromTwoVectors(Vector2 a, Vector2 b) => MathF.Atan2(b.Y - a.Y, b.X - a.X) * 57.29578f;

    public static Vector2 AngleToNormalisedVector(float degrees) =>
        new(MathF.Cos(degrees * 0.017453292f), MathF.Sin(degrees * 0.017453292f));

    /// <summary>Sets the height of one point, which is a world height: the editor's splines stand at the world's origin.</summary>
    public static void SetBezierYPosition(BezierSpline spline, int index, float y) =>
        spline.SetPointPosition(index, spline.GetPosition(index) with { Y = y }, false);

    /// <summary>Moves one point by a number of height steps.</summary>
    public static void MoveBezierYPosition(BezierSpline spline, int index, int amount) =>
        SetBezierYPosition(spline, index, spline.GetPosition(index).Y + amount * HEIGHT_STEP);

    private static float Floored(float y) => MathF.Floor(y * 0.25f) * HEIGHT_STEP;

    private static void Lift(Transform? transform, float y)
    {
        if (transform is not null)
            transform.Position = transform.Position with { Y = y };
    }

    private static int FarIndex(int i) => ROAD_BEZIER_SIZE - i;

    private void SetPointY(int i, float y)
    {
        SetBezierYPosition(levelBezier, i, y);
        UpdateLevelRoadSplineAtPosition(i);
    }
}
