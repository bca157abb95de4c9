namespace Cutout;

/// <summary>A value at a time, and the ease by which it is reached from the key before.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    /// <summary>The value between keys in order of time; the first and the last hold beyond the ends.</summary>
    internal static float Evaluate(ReadOnlySpan<Keyframe> keys, float time)
    {
        var index = IndexAt(keys, time);
        var from = keys[index];
        if (index == keys.Length - 1 || time <= from.Time)
            return from.Value;

        var to = keys[index + 1];
        return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    /// <summary>The last key at or before the time, or else the first.</summary>
    internal static int IndexAt(ReadOnlySpan<Keyframe> keys, float time)
    {
        var index = 0;
        while (index + 1 < keys.Length && keys[index + 1].Time <= time)
            index++;

        return index;
    }
}
