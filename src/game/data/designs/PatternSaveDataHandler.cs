namespace ScrumbleDorrin;

/// <summary>Keeps the kart designs for the whole run. Changes stay in memory until <see cref="SaveStickerData"/>.</summary>
public sealed partial class PatternSaveDataHandler
{
    /// <summary>The design slot of a kart that wears no design.</summary>
    public const int NO_DESIGN = -1;

    private const string STICKERS_FILENAME = "StickerSaveData";

    private static readonly PerRun<PatternSaveDataHandler> instance = new(() => new PatternSaveDataHandler());
    private static readonly Lock padlock = new();

    private readonly AllStickerSaveData stickerSaveData = LoadOrCreate<AllStickerSaveData>(
        STICKERS_FILENAME,
        designs => designs.CheckArrayLength(),
        missing: "Creating new sticker save data",
        outdated: "Old sticker save data detected, replacing with new",
        loaded: "Existing layouts loaded");

    private PatternSaveDataHandler()
    {
    }

    public static PatternSaveDataHandler Instance
    {
        get
        {
            lock (padlock)
                return instance.Value;
        }
    }

    /// <summary>Hands out the design's own array of stickers, not a copy.</summary>
    public bool GetStickerLayout(int bodyIndex, int imageIndex, ref StickerSaveData[] stickers) =>
        imageIndex != NO_DESIGN && stickerSaveData.GetStickerLayout(bodyIndex, imageIndex, ref stickers);

    /// <summary>On false the pattern is the blank one, in white.</summary>
    public bool GetPatternFromLayout(int bodyIndex, int imageIndex, out int patternIndex, out Colour patternColour)
    {
        (patternIndex, patternColour) = (0, Colour.White);
        return imageIndex != NO_DESIGN
            && stickerSaveData.GetPatternFromLayout(bodyIndex, imageIndex, out patternIndex, out patternColour);
    }

    /// <summary>The design keeps the given array, not a copy.</summary>
    public void SaveStickerLayout(int bodyIndex, int imageIndex, StickerSaveData[] stickers) =>
        stickerSaveData.AddStickerLayout(bodyIndex, imageIndex, stickers);

    public bool SavePatternToLayout(int bodyIndex, int imageIndex, int patternIndex, Colour patternColour) =>
        stickerSaveData.AddPatternToLayout(bodyIndex, imageIndex, patternIndex, patternColour);

    public bool SaveStickerData()
    {
        Log.Info("Saving Sticker data");
        return SaveDataUtilities.SaveObjectToJsonFile(stickerSaveData, STICKERS_FILENAME);
    }

    /// <summary>The kart the first player last built, as it was saved: its indexes are checked by whoever uses them.</summary>
    public PlayerSaveData? LastKart => stickerSaveData.lastKart;

    /// <summary>Keeps the first player's kart and writes the designs' file, unless it holds that kart already.</summary>
    public bool SaveLastKart(PlayerSaveData kart)
    {
        if (stickerSaveData.lastKart is { } saved && (saved.playerCharacterIndex, saved.bodyIndex, saved.wheelIndex, saved.engineIndex, saved.patternIndex)
            == (kart.playerCharacterIndex, kart.bodyIndex, kart.wheelIndex, kart.engineIndex, kart.patternIndex))
            return true;

        stickerSaveData.lastKart = kart;
        return SaveStickerData();
    }

    public void RemoveAllStickerLayouts() => stickerSaveData.ClearAllLayouts();

    /// <inheritdoc cref="GameData.DeleteSaveData"/>
    public void DeleteStickerSaveData()
    {
    }

    /// <inheritdoc cref="GameData.DeleteSaveData"/>
    public void DeletePaintSaveData()
    {
    }

    private static T LoadOrCreate<T>(string filename, Predicate<T> isCurrent, string missing, string outdated, string loaded)
        where T : class, ISaveRecord, new()
    {
        var record = new T();
        if (!SaveDataUtilities.LoadObjectFromJsonFile(ref record, filename))
        {
            Log.Info(missing);
            record = new T();
        }
        else if (!isCurrent(record))
        {
            Log.Info(outdated);
            SaveDataManager.MarkDamaged(filename);
            record = new T();
        }
        else
        {
            Log.Info(loaded);
        }

        // A damaged file is set aside and replaced at once, as the progress and the settings are: read again at every
        // start, it would reset the designs, and be reported, every time until the painter next saved.
        if (SaveDataManager.IsMarkedDamaged(filename))
            SaveDataUtilities.SaveObjectToJsonFile(record, filename);

        return record;
    }
}
