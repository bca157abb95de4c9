namespace Cutout;

/// <summary>The description of a sound, as a sound file gives it: an effect, a tune or a spoken line.</summary>
internal abstract class Recipe(RecipeLine heading, SoundKind kind)
{
    private const int DEEPEST_NESTING = 8;

    private Score? score;
    private float gain = 1f;
    private float reverb = 0.12f;
    private float ducking;
    private int nesting;

    public SoundKind Kind => kind;

    /// <summary>Each playing is up to this many semitones higher or lower, so that repeats do not tire.</summary>
    public float Variation { get; private set; }

    protected RecipeLine Heading => heading;

    protected bool Loops { get; set; }

    /// <summary>The length that is written down; without one, the sound lasts as long as its tones.</summary>
    protected virtual float? Length => null;

    public virtual Score GetScore(SoundLibrary library) => score ??= Compose(library);

    /// <summary>Adds the sound's tones to a score, which may be that of another sound.</summary>
    public void AddTo(List<Tone> tones, Cue cue, SoundLibrary library)
    {
        try
        {
            if (++nesting > DEEPEST_NESTING)
                throw heading.Error("the sound contains itself");

            AddTones(tones, cue with { Gain = cue.Gain * gain }, library);
        }
        finally
        {
            nesting--;
        }
    }

    protected abstract void AddTones(List<Tone> tones, Cue cue, SoundLibrary library);

    protected Score Compose(SoundLibrary library)
    {
        List<Tone> tones = [];
        AddTo(tones, Cue.Whole, library);
        if (!Loops && tones.Exists(tone => float.IsInfinity(tone.End)))
            throw heading.Error("a layer never ends: give it \"for\", \"ring\" or \"swell\"");

        float length = Length ?? tones.Select(tone => tone.End).DefaultIfEmpty().Max();
        if (Loops && tones.Exists(tone => tone.Cue.Start >= length))
            throw heading.Error("a layer starts after the end of the loop");

        return new Score([.. tones.OrderBy(tone => tone.Cue.Start)], length, Loops, reverb, ducking);
    }

    /// <summary>Reads one of the options that every heading may have.</summary>
    protected void ReadOption(string option)
    {
        switch (option)
        {
            case "level": gain = MathF.Pow(10f, heading.Number() / 20f); break;
            case "reverb": reverb = heading.Number(); break;
            case "vary": Variation = heading.Positive(); break;
            case "duck": ducking = Maths.Clamp01(heading.Number()); break;
            default: throw heading.Unexpected("an option");
        }
    }
}
