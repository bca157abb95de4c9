/*
 * Turns the steps of one track into tones by playing an instrument, which is itself a recipe. The
 * constructor reads the name, the instrument and then any options; Strike is called for each step
 * and adds the instrument's tones to the list it is given.
 */
namespace Cutout;

/// <summary>A player in a tune. Two tracks of the same name play the same steps.</summary>
internal sealed class TuneTrack
{
    private const float ACCENT_GAIN = 1.4f;
    private const float GHOST_GAIN = 0.45f;
    private const float CHORD_GAIN = 0.55f;

    /// <summary>
    /// Kept after reading because Strike looks up the instrument only when the tune is composed.
    /// </summary>
    private readonly RecipeLine line;
    private readonly string instrument;
    private readonly float gain = 1f;
    private readonly float pan;
    /// <summary>
    /// The share of a step that sounds: at 0.9, a step of 0.5 seconds is held for 0.45. Above 1,
    /// notes overlap.
    /// </summary>
    private readonly float gate = 0.9f;
    private readonly float strum;
    private readonly int shift;
    private readonly int lowest = 4 * Pitches.OCTAVE;

    public TuneTrack(RecipeLine line)
    {
        this.line = line;
        Name = line.Word();
        instrument = line.Word();
        while (line.HasMore)
        {
            switch (line.Word())
            {
                case "gain": gain = line.Positive(); break;
                case "pan": pan = line.Number(); break;
                case "gate": gate = line.Positive(); break;
                case "strum": strum = line.Positive(); break;
                case "shift": shift = (int)line.Number(); break;
                case "above": lowest = line.Note(); break;
                default: throw line.Unexpected("an option");
            }
        }
    }

    public string Name { get; }

    /// <summary>Adds one step. The pitch of <paramref name="cue"/> transposes notes and leaves drums alone.</summary>
    public void Strike(string step, Chord chord, Cue cue, List<Tone> tones, SoundLibrary library)
    {
        Recipe player = library.Require(instrument, line);
        // Within keeps the inner length but combines start, pitch, gain and pan with those of the
        // outer cue.
        cue = new Cue(0f, cue.Length * gate, 1f, gain, pan).Within(cue);
        if (step is "o" or "O" or "g")
        {
            float weight = step switch { "O" => ACCENT_GAIN, "g" => GHOST_GAIN, _ => 1f };
            player.AddTo(tones, cue with { Pitch = Pitches.Ratio(shift), Gain = cue.Gain * weight }, library);
        }
        else if (step == "x")
        {
            // The voicing runs from low to high, so a strum of 0.02 starts the notes 0, 0.02 and
            // 0.04 seconds late.
            foreach (var (index, note) in chord.Voicing(lowest).Index())
                Play(note, cue with { Start = cue.Start + strum * index, Gain = cue.Gain * CHORD_GAIN });
        }
        else
        {
            Play(Pitches.TryParseNote(step, out int note) ? note : chord.Degree(step[0], lowest), cue);
        }

        // A layer's pitch is multiplied by the cue's, so here it acts as a multiple of the note: 1
        // sounds A4 at 440 hertz, 2 an octave higher.
        void Play(int note, Cue at) => player.AddTo(tones, at with { Pitch = at.Pitch * Pitches.Hertz(note + shift) }, library);
    }
}
