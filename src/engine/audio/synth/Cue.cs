namespace Cutout;

/// <summary>When, for how long, how high, how loud and where something sounds. Pitch and gain are factors.</summary>
internal readonly record struct Cue(float Start, float Length, float Pitch, float Gain, float Pan)
{
    /// <summary>As written, from the start, and held for ever where no length is written.</summary>
    public static Cue Whole => new(0f, float.PositiveInfinity, 1f, 1f, 0f);

    /// <summary>This cue, taken as relative to another.</summary>
    public Cue Within(Cue outer) =>
        new(outer.Start + Start, Length, outer.Pitch * Pitch, outer.Gain * Gain, Math.Clamp(outer.Pan + Pan, -1f, 1f));
}
