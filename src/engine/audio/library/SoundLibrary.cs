namespace Cutout;

/// <summary>Finds names in the banks of the living rigs, then in the loaded bundles, latest first.</summary>
internal sealed class SoundLibrary
{
    private readonly List<SoundBank> rigBanks = [];
    private readonly List<SoundBank> banks = [];
    private Bundle[]? searchedBundles;

    public void Add(IEnumerable<SoundBank> added)
    {
        rigBanks.InsertRange(0, added);
        searchedBundles = null;
    }

    public void Remove(IEnumerable<SoundBank> removed)
    {
        foreach (SoundBank bank in removed)
            rigBanks.Remove(bank);

        searchedBundles = null;
    }

    /// <summary>The variants of an item.</summary>
    public List<Recipe>? Find(string id) => Search(id, static bank => bank.Items);

    public Speaker? FindSpeaker(string name) => Search(name, static bank => bank.Speakers);

    /// <summary>The instrument or item that a line of another recipe names.</summary>
    public Recipe Require(string name, RecipeLine line) =>
        Search(name, static bank => bank.Instruments) ?? Find(name)?[0] ?? throw line.Error($"no sound \"{name}\" is loaded");

    /// <summary>Null, with an error logged, when the recipe is faulty.</summary>
    public Score? Compose(Recipe recipe)
    {
        try
        {
            return recipe.GetScore(this);
        }
        catch (InvalidDataException fault)
        {
            Log.Error(fault.Message);
            return null;
        }
    }

    private T? Search<T>(string name, Func<SoundBank, Dictionary<string, T>> table) where T : class
    {
        if (!IsUpToDate())
            Gather();

        foreach (SoundBank bank in banks)
        {
            if (bank.Aliases.TryGetValue(name, out string? target))
            {
                name = target;
                break;
            }
        }

        foreach (SoundBank bank in banks)
        {
            if (table(bank).TryGetValue(name, out T? found))
                return found;
        }

        return null;
    }

    private bool IsUpToDate()
    {
        if (searchedBundles?.Length != Assets.Bundles.Count)
            return false;

        // Bundles are only ever added at the end, so with the same count and the same last one they are all the same.
        return searchedBundles.Length == 0 || searchedBundles[^1] == Assets.Bundles[^1];
    }

    private void Gather()
    {
        searchedBundles = [.. Assets.Bundles];
        banks.Clear();
        banks.AddRange(rigBanks);
        foreach (Bundle bundle in Assets.Bundles.Reverse())
            banks.AddRange(bundle.Ids<SoundFile>().Select(bundle.Get<SoundFile>).OfType<SoundFile>());
    }
}
