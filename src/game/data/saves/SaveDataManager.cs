using System.Diagnostics;

namespace ScrumbleDorrin;

/// <summary>Moves bytes between memory and the files of the save folder, without ever leaving a file half written.</summary>
public static class SaveDataManager
{
    private const float INDICATOR_SECONDS = 1f;

    private static readonly PerRun<Store> store = new(() => new Store());

    /// <summary>Raised before every write, with the seconds for which a save indicator is to be shown.</summary>
    public static event Action<float>? onSave
    {
        add => store.Value.Saving += value;
        remove => store.Value.Saving -= value;
    }

    /// <summary>Raised after a write that failed, so that the player is not left believing it was saved.</summary>
    public static event Action? onSaveFailed
    {
        add => store.Value.Failed += value;
        remove => store.Value.Failed -= value;
    }

    /// <summary>Replaces a file's content. On failure the old file stays whole and the answer is false.</summary>
    public static bool Save(byte[] saveData, string filename)
    {
        store.Value.Saving?.Invoke(INDICATOR_SECONDS);

        string path = PathOf(filename);
        string draft = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(store.Value.Folder);
            using (var stream = File.Create(draft))
            {
                stream.Write(saveData);
                stream.Flush(flushToDisk: true);
            }

            if (store.Value.Damaged.Contains(filename))
                SetAside(filename);

            File.Move(draft, path, overwrite: true);
            if (store.Value.Swept.Add(filename))
                SweepDrafts(filename);

            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"SaveDataManager: {path} could not be written: {error.Message}");
            Discard(draft);
            store.Value.Failed?.Invoke();
            return false;
        }
    }

    /// <summary>Reads a whole file; false when it is missing or unreadable.</summary>
    public static bool Load(out byte[] saveData, string filename)
    {
        saveData = [];
        string path = PathOf(filename);
        if (!File.Exists(path))
            return false;

        try
        {
            saveData = File.ReadAllBytes(path);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error("SaveDataManager: File failed to be read");
            MarkDamaged(filename);
            return false;
        }
    }

    /// <summary>
    /// Notes that a file holds something the game could not take in: it gets another name before it is replaced.
    /// <paramref name="wholly"/> says whether its whole record gave way to the defaults, or only the parts that made no
    /// sense.
    /// </summary>
    public static void MarkDamaged(string filename, bool wholly = true)
    {
        store.Value.Damaged.Add(filename);
        var found = store.Value.FoundDamaged;
        found[filename] = wholly || found.GetValueOrDefault(filename);
    }

    /// <summary>Whether a file holds something the game could not take in, and has not yet been replaced.</summary>
    public static bool IsMarkedDamaged(string filename) => store.Value.Damaged.Contains(filename);

    /// <summary>
    /// The files found damaged since the last call, so that the player is told once: each with whether it was reset
    /// whole. A file that is still damaged when read again in a later run is reported again then.
    /// </summary>
    public static IReadOnlyList<(string Filename, bool Wholly)> TakeDamageReport()
    {
        var found = store.Value.FoundDamaged;
        List<(string, bool)> report = [.. found.Select(entry => (entry.Key, entry.Value))];
        found.Clear();
        return report;
    }

    private static string PathOf(string filename) => Path.Combine(store.Value.Folder, filename + ".dat");

    private static void SetAside(string filename)
    {
        string path = PathOf(filename);
        if (File.Exists(path))
        {
            int number = 1;
            while (Path.Exists($"{path}.damaged-{number}"))
                number++;

            File.Move(path, $"{path}.damaged-{number}");
        }

        store.Value.Damaged.Remove(filename);
    }

    /// <summary>
    /// A game that was killed while it wrote leaves its draft behind, and nothing will ever move it into place: such
    /// drafts are deleted, once a run, while those of a game that still runs beside this one are left alone. A busy
    /// machine hands a dead game's id on to new processes, so a writer counts as running only if it started before it
    /// wrote the draft.
    /// </summary>
    private static void SweepDrafts(string filename)
    {
        string prefix = Path.GetFileName(PathOf(filename)) + ".";
        foreach (string draft in Directory.EnumerateFiles(store.Value.Folder, prefix + "*.tmp"))
        {
            string writer = Path.GetFileName(draft)[prefix.Length..^".tmp".Length];
            if (int.TryParse(writer, out int id) && !IsRunning(id, File.GetLastWriteTimeUtc(draft)))
                Discard(draft);
        }
    }

    private static bool IsRunning(int processId, DateTime draftWritten)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited && process.StartTime.ToUniversalTime() <= draftWritten;
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // The failed save has been reported already, and a stray draft is never read.
        }
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private sealed class Store
    {
        public readonly string Folder = Path.Combine(Engine.Current.Host.DataFolder, "saves");
        public readonly HashSet<string> Damaged = [];
        public readonly Dictionary<string, bool> FoundDamaged = [];
        public readonly HashSet<string> Swept = [];
        public Action<float>? Saving;
        public Action? Failed;
    }
}
