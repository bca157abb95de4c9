namespace Cutout;

/// <summary>The contents of one sound file. docs/sound.md describes the format.</summary>
internal class SoundBank
{
    public SoundBank(AssetFile file)
    {
        var lines = new Queue<RecipeLine>(RecipeLine.Split(file.ReadText(), Path.GetFileName(file.Path)));
        while (lines.TryDequeue(out RecipeLine? heading))
        {
            List<RecipeLine> body = [];
            while (lines.TryPeek(out RecipeLine? next) && next.IsIndented)
                body.Add(lines.Dequeue());

            Read(heading, body);
        }
    }

    /// <summary>What can be played, by id. An id that is defined more than once has variants.</summary>
    public Dictionary<string, List<Recipe>> Items { get; } = [];

    public Dictionary<string, Recipe> Instruments { get; } = [];

    public Dictionary<string, Speaker> Speakers { get; } = [];

    /// <summary>Second names for items and speakers.</summary>
    public Dictionary<string, string> Aliases { get; } = [];

    /// <summary>The voice scripts that a rig brings with it.</summary>
    public List<string> Scripts { get; } = [];

    /// <summary>The items that a rig plays while it lives.</summary>
    public List<string> Ambience { get; } = [];

    private void Read(RecipeLine heading, List<RecipeLine> body)
    {
        string kind = heading.Word();
        string name = heading.Word();
        switch (kind)
        {
            case "effect": Add(name, new Effect(heading, body)); return;
            case "instrument": Instruments[name] = new Effect(heading, body); return;
            case "tune": Add(name, new Tune(heading, body, heading.Take("from") ? FindTune(heading) : null)); return;
            case "line": Add(name, new SpokenLine(heading)); break;
            case "speaker": Speakers[name] = new Speaker(heading); break;
            case "alias": Aliases[name] = heading.Word(); break;
            case "use": Scripts.Add(name); break;
            case "play": Ambience.Add(name); break;
            default: throw heading.Error($"\"{kind}\" is not a kind of entry");
        }

        if (heading.HasMore || body.Count > 0)
            throw heading.Error($"there is more here than \"{kind}\" takes");
    }

    private Tune FindTune(RecipeLine heading) =>
        Items.GetValueOrDefault(heading.Word()) is [Tune tune, ..]
            ? tune
            : throw heading.Unexpected("a tune further up the file");

    private void Add(string id, Recipe recipe)
    {
        Items.TryAdd(id, []);
        Items[id].Add(recipe);
    }
}
