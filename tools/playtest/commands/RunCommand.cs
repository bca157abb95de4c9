/*
 * Reads a script from a file, or from standard input for "-", and plays it in a game that draws
 * only if the script takes pictures.
 */
namespace ScrumbleDorrin.Playtest;

/// <summary>Plays a script.</summary>
internal static class RunCommand
{
    public static void Execute(string file, Options options)
    {
        var script = file == "-" ? new Script("input", Console.In.ReadToEnd()) : new Script(file, File.ReadAllText(file));
        using var game = new Playthrough(options, script.TakesPictures);
        script.Play(game);
    }
}
