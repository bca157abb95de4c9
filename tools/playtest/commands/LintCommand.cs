using System.Text.RegularExpressions;

namespace ScrumbleDorrin.Playtest;

/// <summary>
/// Checks the content against what the code asks of it: every sprite, sound and term that the code names by a literal,
/// every term in all six languages and in letters that the fonts have, every icon in a text; then shows every screen in
/// every language and checks that each label's text fits its box and that nothing it needs is missing. Errors fail it;
/// what is defined and never named is only listed.
/// </summary>
internal sealed partial class LintCommand
{
    /// <summary>Long enough for a screen's entrance and the texts it writes on showing.</summary>
    private const float SETTLING_SECONDS = 0.6f;

    private readonly string sources;
    private readonly string content;
    private readonly SortedSet<string> errors = new(StringComparer.Ordinal);
    private readonly SortedSet<string> warnings = new(StringComparer.Ordinal);
    private string where = "booting";
    private int screens;
    private int labels;

    private LintCommand(string sources, string content) => (this.sources, this.content) = (sources, content);

    public static void Execute(Options options)
    {
        var root = RepositoryRoot();
        var lint = new LintCommand(Path.Combine(root, "src"), Path.Combine(root, "content"));
        using (var game = new Playthrough(options, draws: false, lint.Heard))
        {
            game.WaitForBoot();
            lint.CheckSprites();
            lint.CheckSounds();
            lint.CheckClips();
            lint.CheckTerms();
            lint.CheckScreens(game);
        }

        foreach (var warning in lint.warnings)
            Console.WriteLine($"warning: {warning}");
        foreach (var error in lint.errors)
            Console.WriteLine($"error: {error}");
        Console.WriteLine($"{lint.screens} screens and {lint.labels} labels seen; {lint.errors.Count} errors, {lint.warnings.Count} warnings");
        if (lint.errors.Count > 0)
            throw new PlaytestException("The content has errors.");
    }

    private void Heard(string message) => errors.Add($"{where}: {message}");

    // The lint reads the sources beside the program it was built into.
    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "ScrumbleDorrin.slnx")))
                return folder.FullName;
        }

        throw new PlaytestException("The lint needs the sources: run it from a build inside the repository.");
    }

    private IEnumerable<(string File, string Text)> Code() => Directory
        .GetFiles(sources, "*.cs", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(path => (Path.GetRelativePath(sources, path), File.ReadAllText(path)));

    private IEnumerable<(string File, string Id)> Uses(Regex pattern, Func<Match, string>? idOf = null) =>
        from file in Code()
        from Match match in pattern.Matches(file.Text)
        select (file.File, idOf?.Invoke(match) ?? match.Groups["id"].Value);

    private void CheckSprites()
    {
        var defined = Directory.GetFiles(content, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(content, path), null).Replace('\\', '/'))
            .ToList();
        var named = Uses(SpriteCall()).Concat(Uses(IconCall(), match => IconId(match.Groups["id"].Value)));
        foreach (var (file, id) in named.Where(use => !defined.Any(path => path.EndsWith("/" + use.Id, StringComparison.Ordinal))))
            errors.Add($"{file}: there is no sprite {id}");
    }

    private static string IconId(string name) => name.Contains('/') ? name : $"kit/icons/{name}";

    private void CheckSounds()
    {
        var defined = DefinedSounds();
        var played = Uses(PlayCall()).ToList();
        foreach (var (file, id) in played.Where(use => !defined.Contains(use.Id)))
            errors.Add($"{file}: there is no sound {id}");

        // Sounds are also named by content, by the code in pieces, and by the rigs that play their own.
        var mentioned = MentionsOutsideTheTexts();
        foreach (var id in defined.Where(id => !played.Any(use => use.Id == id) && !IsMentioned(id, mentioned)))
            warnings.Add($"the sound {id} is never played by name");
    }

    private HashSet<string> DefinedSounds() => Directory.GetFiles(content, "*", SearchOption.AllDirectories)
        .Where(path => Path.GetExtension(path) is ".sounds" or ".soundrig" or ".voices")
        .SelectMany(path => SoundHeading().Matches(File.ReadAllText(path)))
        .Select(match => match.Groups["id"].Value)
        .ToHashSet(StringComparer.Ordinal);

    /// <summary>A clip that the code names by a literal must be in some rig; a missing one only shows when it is played.</summary>
    private void CheckClips()
    {
        var clips = Directory.GetFiles(content, "*.rig", SearchOption.AllDirectories)
            .SelectMany(path => RigClip().Matches(File.ReadAllText(path)))
            .Select(match => match.Groups["id"].Value)
            .ToHashSet(StringComparer.Ordinal);

        // A state that names no clip may key plain objects, with no rig at all; one that names a clip plays it on a rig.
        var states = Uses(StateClip()).ToList();
        var named = Uses(StateClip(), match => match.Groups["clip"].Value);
        foreach (var (file, id) in named.Where(use => use.Id.Length > 0 && !clips.Contains(use.Id)))
            errors.Add($"{file}: no rig has the clip {id}");

        // Sounds and animator states are played by the same word, so a literal that is none of the three is the slip.
        var sounds = DefinedSounds();
        var played = Uses(SkeletonCall()).Where(use => !clips.Contains(use.Id) && !sounds.Contains(use.Id));
        foreach (var (file, id) in played.Where(use => !states.Any(state => state.Id == use.Id)))
            errors.Add($"{file}: no rig has the clip {id}");
    }

    private void CheckTerms()
    {
        var table = Localisation.Table;
        foreach (var fault in table.Faults)
            errors.Add($"text/{fault}");

        foreach (var (file, id) in Uses(TermCall()).Where(use => !table.Terms.Contains(use.Id)))
            errors.Add($"{file}: there is no term \"{id}\"");

        var label = new Label { IconSource = KeyPictures.Find }.Spawn();
        foreach (var language in Localisation.Languages)
        {
            foreach (var term in table.Terms)
            {
                label.Text = table.Find(term, language) ?? "";
                if (label.LacksGlyph)
                    errors.Add($"text: \"{term}\" in {language.Name} has a letter that no font has, or an icon that is not there");
            }
        }

        label.SceneObject.DestroyNow();

        var mentioned = MentionsOutsideTheTexts();
        foreach (var term in table.Terms.Where(term => !IsMentioned(term, mentioned)))
            warnings.Add($"the term \"{term}\" is never named");
    }

    /// <summary>Every literal in the code and every word of the content but the texts, and the heads of names built in code.</summary>
    private (HashSet<string> Words, List<string> Heads, List<string> Tails) MentionsOutsideTheTexts()
    {
        var words = new HashSet<string>(StringComparer.Ordinal);
        var heads = new List<string>();
        var tails = new List<string>();
        foreach (var (_, text) in Code())
        {
            var literals = Literal().Matches(text).Select(match => match.Groups["id"].Value).ToList();
            words.UnionWith(literals);
            heads.AddRange(literals.Where(literal => literal.EndsWith('_') || literal.EndsWith('/')));
            tails.AddRange(literals.Where(literal => literal.StartsWith(' ') || literal.StartsWith('_')));
            heads.AddRange(InterpolationHead().Matches(text).Select(match => match.Groups["head"].Value));
        }

        var texts = Path.Combine(content, "text");
        foreach (var path in Directory.GetFiles(content, "*", SearchOption.AllDirectories).Where(path => !path.StartsWith(texts)))
        {
            if (Path.GetExtension(path) is not (".svg" or ".ttf" or ".txt"))
                words.UnionWith(Word().Matches(File.ReadAllText(path)).Select(match => match.Value));
        }

        return (words, heads, tails);
    }

    private static bool IsMentioned(string id, (HashSet<string> Words, List<string> Heads, List<string> Tails) mentioned) =>
        mentioned.Words.Contains(id)
        || mentioned.Heads.Any(head => id.StartsWith(head, StringComparison.Ordinal))
        || mentioned.Tails.Any(tail => id.EndsWith(tail, StringComparison.Ordinal));

    /// <summary>Every screen of every scene, in every language: what a label shows must fit its box and have its letters.</summary>
    private void CheckScreens(Playthrough game)
    {
        var scenes = Stage.Defined.Where(name => !name.StartsWith("Load") && !IsAnotherRace(name)).ToList();
        foreach (var language in Localisation.Languages)
        {
            Steps.SetLanguage(language.Code);
            var tour = new SceneTour(game);
            foreach (var scene in scenes)
            {
                where = $"{scene} in {language.Name}";
                tour.Visit(scene, shown => CheckLabels(game, shown, language));
            }
        }

        where = "leaving";
        Steps.SetLanguage(Localisation.English.Code);
    }

    // Every race of a location is dressed alike and shows the same screens, so the first stands for the other nine.
    private static bool IsAnotherRace(string scene) => RaceNumber().Match(scene) is { Success: true } match && match.Groups[1].Value != "0";

    private void CheckLabels(Playthrough game, string shown, Language language)
    {
        where = $"{shown} in {language.Name}";
        game.Wait(SETTLING_SECONDS);
        screens++;
        foreach (var label in Canvases.VisibleLabels().Where(label => label.PlainText.Length > 0))
        {
            labels++;
            var box = label.Rect.Rect;
            if (label.Overflows)
                errors.Add($"{where}: \"{label.PlainText}\" ({label.SceneObject.Name}) does not fit its {box.Width:F0}x{box.Height:F0} box");
            if (label.LacksGlyph)
                errors.Add($"{where}: \"{label.PlainText}\" ({label.SceneObject.Name}) has a letter or an icon that cannot be shown");
            if (!IsOnScreen(label))
                errors.Add($"{where}: \"{label.PlainText}\" ({label.SceneObject.Name}) reaches off the screen");
        }

        foreach (var skeleton in Stage.FindAll<Skeleton>())
        {
            foreach (var skin in skeleton.UnknownSkins)
                errors.Add($"{where}: {skeleton.SceneObject.Name} wears the skin {skin}, which its rig {skeleton.Rig.Name} lacks");
        }
    }

    [GeneratedRegex("""\b(?:Assets\.(?:Sprite|FindSprite)|Picture)\("(?<id>[^"{}]+)"[,)]""")]
    private static partial Regex SpriteCall();

    [GeneratedRegex("""\bIcon\("(?<id>[^"{}]+)"[,)]""")]
    private static partial Regex IconCall();

    /// <summary>A text that fits a box that has grown past the screen's edge is cut off all the same.</summary>
    private static bool IsOnScreen(Label label)
    {
        const float SLACK = 2f;

        var bounds = label.TextBounds;
        var toScreen = label.Rect.LocalToScreen;
        Vector2[] corners = [bounds.Min, bounds.Max, new(bounds.Min.X, bounds.Max.Y), new(bounds.Max.X, bounds.Min.Y)];
        return corners.Select(corner => Vector2.Transform(corner, toScreen))
            .All(point => point.X >= -SLACK && point.Y >= -SLACK && point.X <= Screen.WIDTH + SLACK && point.Y <= Screen.HEIGHT + SLACK);
    }

    [GeneratedRegex("""^clip (?<id>\S+)""", RegexOptions.Multiline)]
    private static partial Regex RigClip();

    [GeneratedRegex("""new AnimatorState\("(?<id>[^"{}]+)"\)(?:\s*\{[^}]*?\bClip = "(?<clip>[^"{}]+)")?""")]
    private static partial Regex StateClip();

    [GeneratedRegex("""(?<![Aa]udio\w*\??)\.(?:Play|Queue)\("(?<id>[^"{}]+)"[,)]""")]
    private static partial Regex SkeletonCall();

    [GeneratedRegex("""(?:[Aa]udio\w*\??\.Play(?:After)?|PlayAtPosition|WaitAndPlay)\("(?<id>[^"]+)"[,)]""")]
    private static partial Regex PlayCall();

    [GeneratedRegex("""^(?:effect|tune|line|alias(?! narrator)) (?:"(?<id>[^"]+)"|(?<id>\S+))""", RegexOptions.Multiline)]
    private static partial Regex SoundHeading();

    [GeneratedRegex("""(?:\b(?:Text|Translate|Banner|Heading|Hint|Pill|Popup|Prompt|Reading|Rule|Localisation\.Has)\(|\bTerm = )"(?<id>[a-z][a-z0-9_]*)"[,);]""")]
    private static partial Regex TermCall();

    [GeneratedRegex(""""(?<id>[^"\\{}]+)"""")]
    private static partial Regex Literal();

    [GeneratedRegex("""\$"(?<head>[a-z][A-Za-z0-9_/]*)\{""")]
    private static partial Regex InterpolationHead();

    [GeneratedRegex("""[A-Za-z0-9_/.+-]+""")]
    private static partial Regex Word();

    [GeneratedRegex("""^[A-Za-z]+_(\d+)$""")]
    private static partial Regex RaceNumber();
}
