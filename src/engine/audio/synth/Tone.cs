namespace Cutout;

/// <summary>One sounding of a layer.</summary>
internal readonly record struct Tone(SynthLayer Layer, Cue Cue)
{
    public float End => Cue.Start + Cue.Length + Layer.Envelope.Release;
}
