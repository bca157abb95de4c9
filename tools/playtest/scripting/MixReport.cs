/*
 * Writes one line of JSON to the console per call, joining a reading from the mixer with the
 * sounds that the audio categories report.
 */
using System.Text.Json;

namespace ScrumbleDorrin.Playtest;

/// <summary>
/// Prints how loud the mix and its categories were since the last report, what plays now, and what plays on after
/// the scene it belonged to has gone.
/// </summary>
internal static class MixReport
{
    /// <summary>
    /// Each name serves twice: it looks up the category's levels in the reading and, lowercased,
    /// begins its JSON keys, so a category named Music would give musicRmsDb, musicSoundingDb and
    /// musicPeakDb.
    /// </summary>
    private static readonly string[] groups = [Audio.Music.Name, Audio.Sfx.Name, Audio.Voice.Name];

    public static void Print(string label, Mixer? mixer)
    {
        if (mixer is null)
            throw new PlaytestException("Levels are measured only with --record FILE.wav.");

        // One reading feeds all the level figures below, so that they cover the same stretch of
        // time.
        MixMeter reading = mixer.TakeReading();
        List<Sound> playing = [];
        Audio.Music.FindPlaying(playing);
        Audio.Sfx.FindPlaying(playing);
        Audio.Voice.FindPlaying(playing);
        List<Sound> leftOver = [];
        Audio.FindLeftOver(leftOver);

        var line = new Dictionary<string, object>
        {
            ["levels"] = label,
            ["scene"] = Stage.Active.Name,
            ["seconds"] = Math.Round(reading.Seconds, 2),
            ["peakDb"] = Db(reading.OutputPeak),
            ["sumPeakDb"] = Db(reading.InputPeak),
        };
        foreach (string group in groups)
        {
            line[$"{group.ToLowerInvariant()}RmsDb"] = Db(reading.Rms(group));
            line[$"{group.ToLowerInvariant()}SoundingDb"] = Db(reading.SoundingRms(group));
            line[$"{group.ToLowerInvariant()}PeakDb"] = Db(reading.Peak(group));
        }

        line["playing"] = playing.Select(sound => $"{sound.Category.Name}:{sound.Id}").ToArray();
        line["leftOver"] = leftOver.Select(sound => $"{sound.Category.Name}:{sound.Id}").ToArray();
        Console.WriteLine(JsonSerializer.Serialize(line));
    }

    /// <summary>
    /// Rounds to a tenth of a decibel, so -12.34 is printed as -12.3.
    /// </summary>
    private static double Db(float level) => Math.Round(MixMeter.Decibels(level), 1);
}
