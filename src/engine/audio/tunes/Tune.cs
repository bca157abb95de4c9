/*
 * Reads a tune from its heading and body, and writes it out as tones. The constructor takes the
 * heading's options first, then ReadBody collects tracks, sections and the order in which the
 * sections play. When the score is composed, AddTones walks that order, asks each section what
 * each track strikes, and leaves it to the track to turn a strike into tones. Places are counted
 * in bars throughout, and only Seconds turns them into time.
 */
namespace Cutout;

/// <summary>A piece of music: tracks, sections of bars for them, and the order of the sections.</summary>
internal sealed class Tune : Recipe
{
    private const float BEATS_PER_BAR = 4f;

    private readonly List<TuneTrack> tracks;
    private readonly Dictionary<string, TuneSection> sections;
    private readonly List<(TuneSection Section, int Semitones)> order = [];
    private readonly float tempo;
    private readonly float swing;

    /// <param name="basis">A tune whose tempo, tracks and sections this one starts from.</param>
    public Tune(RecipeLine heading, List<RecipeLine> body, Tune? basis) : base(heading, SoundKind.Music)
    {
        // The list and the dictionary are copied, so additions here leave the basis as it was. The
        // order, looping and the common options are not taken over.
        tracks = [.. basis?.tracks ?? []];
        sections = basis == null ? [] : new(basis.sections);
        tempo = basis?.tempo ?? 120f;
        swing = basis?.swing ?? 0f;
        while (heading.HasMore)
        {
            switch (heading.Word())
            {
                case "tempo": tempo = heading.Positive(); break;
                case "swing": swing = heading.Positive(); break;
                case "loop": Loops = true; break;
                case var option: ReadOption(option); break;
            }
        }

        ReadBody(body);
        if (order.Count == 0)
            throw heading.Error("the tune has no \"order\"");
    }

    /// <summary>
    /// Tails that ring past the last bar do not count, so a loop comes round on the beat.
    /// </summary>
    protected override float? Length => Seconds(order.Sum(entry => entry.Section.BarCount));

    protected override void AddTones(List<Tone> tones, Cue cue, SoundLibrary library)
    {
        int firstBar = 0;
        foreach (var (section, semitones) in order)
        {
            foreach (TuneTrack track in tracks)
            {
                foreach (var (step, from, to) in section.Strikes(track.Name))
                {
                    float start = Seconds(firstBar + from);
                    // The length is the difference of two swung times, so swing stretches or
                    // shortens a step as well as moving it. Transposing is a pitch factor: 12
                    // semitones give 2.
                    var struck = new Cue(start, Seconds(firstBar + to) - start, Pitches.Ratio(semitones), 1f, 0f);
                    track.Strike(step, section.ChordAt(from), struck.Within(cue), tones, library);
                }
            }

            firstBar += section.BarCount;
        }
    }

    /// <summary>The time of a place in the tune. Swing moves the middle of every beat later.</summary>
    private float Seconds(float bars)
    {
        // The shift is 0 on the beat and greatest halfway. At tempo 120 and swing 0.3, half a beat
        // becomes 0.65 beats, or 0.325 seconds instead of 0.25.
        float beats = bars * BEATS_PER_BAR;
        return (beats + swing * (0.5f - MathF.Abs(beats % 1f - 0.5f))) * 60f / tempo;
    }

    private void ReadBody(List<RecipeLine> body)
    {
        // Chords, passes and steps go to the section opened last, and a track must be declared
        // before its steps. A section's name is read before "from", but it is stored only after
        // the basis is found, so a section can build on an earlier one of the same name.
        TuneSection? section = null;
        foreach (RecipeLine line in body)
        {
            string word = line.Word();
            if (word == "track")
                tracks.Add(new TuneTrack(line));
            else if (word == "section")
                section = sections[line.Word()] = new TuneSection(line.Take("from") ? FindSection(line.Word(), line) : null);
            else if (word == "order")
                ReadOrder(line);
            else if (section != null && word == "chords")
                section.ReadChords(line);
            else if (section != null && word == "pass")
                section.Pass(line.Word(), line.Word(), line);
            else if (section != null && tracks.Exists(track => track.Name == word))
                section.ReadSteps(word, line);
            else
                throw line.Unexpected("a track of a section");
        }
    }

    /// <summary>Reads section names, each perhaps transposed, as in "verse chorus chorus+2".</summary>
    private void ReadOrder(RecipeLine line)
    {
        while (line.HasMore)
        {
            string[] entry = line.Word().Split('+');
            TuneSection section = FindSection(entry[0], line);
            // Chords taken over from a basis count too. A section without bars would take no time
            // and play nothing.
            if (section.BarCount == 0)
                throw line.Unexpected("a section with chords");

            int semitones = 0;
            if (entry.Length > 1 && !int.TryParse(entry[1], out semitones))
                throw line.Unexpected("a section and a number of semitones");

            // The section itself is kept, not its name, so a later section of the same name leaves
            // this entry alone.
            order.Add((section, semitones));
        }
    }

    private TuneSection FindSection(string name, RecipeLine line) =>
        sections.GetValueOrDefault(name) ?? throw line.Error($"there is no section \"{name}\" further up");
}
