namespace Cutout;

/// <summary>One property of one bone or slot through a clip: keys, or else a steady wave.</summary>
internal sealed record Channel(int Subject, Channel.Property Drives, Keyframe[] Keys, Channel.Wave Swing = default)
{
    public enum Property { X, Y, Turn, Scale, ScaleX, ScaleY, Alpha, Show }

    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return Swing.Middle + Swing.Amplitude * MathF.Sin(MathF.Tau * (time * Swing.Frequency + Swing.Phase));

        return Drives == Property.Show ? Keys[Keyframe.IndexAt(Keys, time)].Value : Keyframe.Evaluate(Keys, time);
    }

    public readonly record struct Wave(float Middle, float Amplitude, float Frequency, float Phase);
}
