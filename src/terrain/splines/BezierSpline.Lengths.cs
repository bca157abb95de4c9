namespace Zarvel2d;

// What lies at a length along the sampled line. Names ending in 01 take a fraction of the whole length.
public partial class BezierSpline
{
    public float Length => allStepLengths[^1];

    public float GetLength() => Length;

    public float GetSegmentLength(int index) => perPointData[index].segmentLength;

    public float GetSplineLengthUntilPoint(int index) => perPointData[index].lengths[0];

    /// <summary>How far a control point is along the way from the first to the last one.</summary>
    public float GetLength01FromIndex(int index)
    {
        if (index <= 0)
            return 0f;
        return index >= LastIndex ? 1f : GetSplineLengthUntilPoint(index) / GetSplineLengthUntilPoint(LastIndex);
    }

    /// <summary>The control point at or before a length.</summary>
    public int GetIndexFromLength(float length)
    {
        if (length <= 0f)
            return 0;

        var (low, high) = (0, LastIndex);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (GetSplineLengthUntilPoint(middle) - length < KEpsilon)
                low = middle;
            else
                high = middle - 1;
        }

        return low;
    }

    public int GetIndexFromLength01(float fraction) => GetIndexFromLength(fraction * Length);

    /// <summary>The step point at or before a length.</summary>
    public int GetStepPointIndexFromLengthTotal(float length) => StepPointAt(allStepLengths, length);

    public int GetStepPointIndexFromLength01(float fraction) => StepPointAt(allStepLengths01, fraction);

    public int GetStepPointIndexFromLengthTotalCyclic(float length) => GetStepPointIndexFromLengthTotal(length % Length);

    public int GetStepPointIndexFromLength01Cyclic(float fraction) => GetStepPointIndexFromLength01(fraction % 1f);

    public Vector2 GetPositionFromLengthTotal(float length) => PositionAt(allStepLengths, length);

    public Vector2 GetPositionFromLength01(float fraction) => PositionAt(allStepLengths01, fraction);

    public Vector2 GetPositionFromLengthTotalCyclic(float length) => GetPositionFromLengthTotal(length % Length);

    /// <summary>The unit direction of the step that holds a length.</summary>
    public Vector2 GetDirectionFromLengthTotal(float length) =>
        allStepDirections[StepHolding(allStepLengths, length)].Normalised();

    public Vector2 GetDirectionFromLength01(float fraction) =>
        allStepDirections[StepHolding(allStepLengths01, fraction)].Normalised();

    /// <summary>A blend of the chords on either side; not of unit length.</summary>
    public Vector2 GetDirectionFromLengthTotal_Interpolated(float length) => Blend(allStepDirections, allStepLengths, length);

    public Vector2 GetNormalFromLengthTotal(float length) => NormalAt(allStepNormals, length);

    public Vector2 GetNormalSmoothFromLengthTotal(float length) => NormalAt(allStepNormalsSmooth, length);

    /// <summary>A normal that turns evenly from one step point to the next.</summary>
    public Vector2 GetNormalFromLengthTotal_Interpolated(float length) =>
        Blend(allStepNormalsSmooth, allStepLengths, length).Normalised();

    /// <summary>The first step that ends at or after a mark, else the last step.</summary>
    private static int StepHolding(List<float> marks, float mark)
    {
        var (low, high) = (0, marks.Count - 2);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (mark <= marks[middle + 1])
                high = middle;
            else
                low = middle + 1;
        }

        return low;
    }

    private static int StepPointAt(List<float> marks, float mark)
    {
        var step = StepHolding(marks, mark);
        return mark >= marks[step + 1] ? step + 1 : step;
    }

    private static Vector2 Blend(IReadOnlyList<Vector2> values, List<float> marks, float mark)
    {
        if (mark <= 0f)
            return values[0];

        var step = StepHolding(marks, mark);
        var (from, to) = (marks[step], marks[step + 1]);
        return mark >= to ? values[step + 1] : values[step] + (values[step + 1] - values[step]) * ((mark - from) / (to - from));
    }

    private Vector2 PositionAt(List<float> marks, float mark) => mark <= 0f ? GetPosition(0) : Blend(allStepPoints, marks, mark);

    private Vector2 NormalAt(Vector2[] normals, float length)
    {
        if (length <= 0f)
            return normals[0];

        var step = StepHolding(allStepLengths, length);
        return step < normals.Length - 2 ? normals[step] : normals[^1];
    }
}
