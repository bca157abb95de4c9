/*
 * Converts records to bytes and hands them to SaveDataManager, which does the file work. Both load
 * methods go through LoadObject and differ only in the parser they pass. A loaded record is
 * parsed, repaired and checked before it replaces the caller's, and a file that needed mending is
 * marked damaged so that the next save sets it aside first.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace ScrumbleDorrin;

/// <summary>Turns save records into files and back: as JSON text, or packed.</summary>
public static class SaveDataUtilities
{
    private const char BYTE_ORDER_MARK = '\uFEFF';

    public static bool SaveObjectToJsonFile<T>(T saveObject, string filename) where T : class, ISaveRecord =>
        SaveDataManager.Save(ToJson(saveObject), filename);

    /// <summary>Replaces the record by the file's; on false the record is left as it was.</summary>
    public static bool LoadObjectFromJsonFile<T>(ref T saveObject, string filename) where T : class, ISaveRecord =>
        LoadObject(ref saveObject, filename, FromJson<T>);

    public static bool SaveObjectToFile<T>(T saveObject, string filename) where T : class, ISaveRecord =>
        SaveDataManager.Save(ObjectToByteArray(saveObject), filename);

    public static bool LoadObjectFromSaveFile<T>(ref T saveObject, string filename) where T : class, ISaveRecord =>
        LoadObject(ref saveObject, filename, ByteArrayToObject<T>);

    /// <summary>The packed form: compressed JSON, which cannot name a type to create.</summary>
    public static byte[] ObjectToByteArray<T>(T saveObject) where T : class, ISaveRecord
    {
        var packed = new MemoryStream();
        // The packer must be disposed before the bytes are taken, since closing it writes the end
        // of the compressed data; ToArray still works on the closed stream.
        using (var packer = new GZipStream(packed, CompressionLevel.Optimal))
            packer.Write(ToJson(saveObject));

        return packed.ToArray();
    }

    public static T? ByteArrayToObject<T>(byte[] data) where T : class, ISaveRecord
    {
        using var unpacker = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        return (T?)JsonSerializer.Deserialize(unpacker, typeof(T), SaveJsonContext.Default);
    }

    public static byte[] GetByteArrayFromString(string saveData) => Encoding.UTF8.GetBytes(saveData);

    public static string GetStringFromByteArray(byte[] data) => Encoding.UTF8.GetString(data);

    public static Sprite GetSpriteFromTexture(Texture texture) => new(texture);

    private static byte[] ToJson<T>(T record) =>
        GetByteArrayFromString(JsonSerializer.Serialize(record, typeof(T), SaveJsonContext.Default));

    /// <summary>
    /// Decoding keeps a leading byte order mark, which the JSON parser would reject, so it is
    /// trimmed first.
    /// </summary>
    private static T? FromJson<T>(byte[] data) where T : class =>
        (T?)JsonSerializer.Deserialize(
            GetStringFromByteArray(data).TrimStart(BYTE_ORDER_MARK), typeof(T), SaveJsonContext.Default);

    private static bool LoadObject<T>(ref T saveObject, string filename, Func<byte[], T?> parse) where T : class, ISaveRecord
    {
        if (!SaveDataManager.Load(out byte[] data, filename))
        {
            Log.Warning("File does not exist, new save data created");
            return false;
        }

        try
        {
            // A file holding just the JSON word null parses to null, and is treated as damaged.
            T record = parse(data) ?? throw new JsonException("The file holds no record.");
            // Taken before Repair, which changes the record in place. Both sides are written by
            // the same serialiser, so mere differences of spacing in the file do not count as
            // damage.
            byte[] asFound = ToJson(record);
            record.Repair();
            if (!asFound.AsSpan().SequenceEqual(ToJson(record)))
                SaveDataManager.MarkDamaged(filename, wholly: false);

            // Assigned last, so a failure in any step above leaves the caller's record untouched.
            saveObject = record;
            return true;
        }
        // A number too large for a float is read as infinity, and only writing it back objects.
        catch (Exception error) when (error is JsonException or InvalidDataException or ArgumentException)
        {
            SaveDataManager.MarkDamaged(filename);
            return false;
        }
    }
}
