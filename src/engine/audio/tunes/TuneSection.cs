namespace Cutout;

/// <summary>A stretch of a tune, as many bars long as its chords. A track with fewer bars repeats them.</summary>
internal sealed class TuneSection(TuneSection? basis)
{
    private const string SINGLE_STEPS = ".-xoOg12345678v";

    private readonly Dictionary<string, List<string[]>> steps = [];
    private readonly List<Chord[]> chords = [];

    public int BarCount => Chords.Count;

    private List<Chord[]> Chords => chords.Count == 0 && basis != null ? basis.Chords : chords;

    public void ReadChords(RecipeLine line)
    {
        foreach (string[] bar in line.Bars())
            chords.Add([.. bar.Select(symbol => Chord.Parse(symbol) ?? throw line.Error($"\"{symbol}\" is not a chord"))]);
    }

    /// <summary>Has one track play what another would have, and that one rest.</summary>
    public void Pass(string from, string to, RecipeLine line)
    {
        steps[to] = FindSteps(from) ?? throw line.Error($"\"{from}\" has nothing to pass on");
        steps[from] = [["."]];
    }

    public void ReadSteps(string track, RecipeLine line)
    {
        steps.TryAdd(track, []);
        foreach (string[] bar in line.Bars())
            steps[track].Add([.. bar.SelectMany(word => ToSteps(word, line))]);
    }

    /// <summary>The chord at a time given in bars.</summary>
    public Chord ChordAt(float bars)
    {
        Chord[] bar = Chords[(int)bars];
        return bar[(int)(bars % 1f * bar.Length)];
    }

    /// <summary>What a track strikes, with its start and end in bars. The steps of a bar share it evenly.</summary>
    public List<(string Step, float Start, float End)> Strikes(string track)
    {
        List<(string Step, float Start, float End)> strikes = [];
        List<string[]>? bars = FindSteps(track);
        for (int bar = 0; bars != null && bar < BarCount; bar++)
        {
            string[] written = bars[bar % bars.Count];
            for (int i = 0; i < written.Length; i++)
            {
                float end = bar + (i + 1f) / written.Length;
                if (written[i] != "-")
                    strikes.Add((written[i], bar + (float)i / written.Length, end));
                else if (strikes.Count > 0)
                    strikes[^1] = strikes[^1] with { End = end };
            }
        }

        strikes.RemoveAll(strike => strike.Step == ".");
        return strikes;
    }

    private static IEnumerable<string> ToSteps(string word, RecipeLine line)
    {
        if (Pitches.TryParseNote(word, out _))
            return [word];

        return word.All(SINGLE_STEPS.Contains) ? word.Select(char.ToString) : throw line.Error($"\"{word}\" is not a step");
    }

    private List<string[]>? FindSteps(string track) => steps.GetValueOrDefault(track) ?? basis?.FindSteps(track);
}
