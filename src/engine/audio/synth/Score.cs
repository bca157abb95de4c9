namespace Cutout;

/// <summary>
/// A sound written out as tones in order of starting. The mixer synthesises it as it plays, so no samples are ever
/// stored, and the tail of a loop rings on over its beginning.
/// </summary>
/// <param name="Reverb">The share of the sound that goes to the reverb.</param>
/// <param name="Ducking">How far looping music is turned down while it plays, from 0 to 1.</param>
internal sealed record Score(Tone[] Tones, float Length, bool Loops, float Reverb, float Ducking);
