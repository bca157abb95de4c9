namespace Cutout;

/// <summary>A chord symbol such as "F#m7": its root, and the semitones from there to each of its notes.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private const int MINOR_SEVENTH = 10;

    public static Chord? Parse(string symbol)
    {
        if (!Pitches.TryParseLetter(symbol, out int root, out string quality))
            return null;

        int[]? intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => null,
        };
        return intervals == null ? null : new Chord(root, intervals);
    }

    /// <summary>Every note, each in the octave above <paramref name="lowest"/>, so that chords join smoothly.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => Above(lowest, Root + interval)).Order();

    /// <summary>A degree from '1' to '8', or 'v' for the fifth below, of the first root from a note up.</summary>
    public int Degree(char degree, int lowest) => Above(lowest, Root) + degree switch
    {
        'v' => Intervals[2] - Pitches.OCTAVE,
        '2' => 2,
        '3' => Intervals[1],
        '4' => 5,
        '5' => Intervals[2],
        '6' => 9,
        '7' => Intervals.Length > 3 ? Intervals[3] : MINOR_SEVENTH,
        '8' => Pitches.OCTAVE,
        _ => 0,
    };

    private static int Above(int lowest, int note) => lowest + Maths.Repeat(note - lowest, Pitches.OCTAVE);
}
