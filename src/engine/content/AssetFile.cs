using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cutout;

/// <summary>One file of a bundle.</summary>
/// <param name="Id">Its path inside the bundle, without the suffix.</param>
/// <param name="Path">Where it is on disk.</param>
public sealed record AssetFile(string Id, string Path)
{
    // Strict about names, so that a misspelt key is an error and not a silent default.
    private static readonly JsonSerializerOptions json = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new Vector2Converter(), new ColourConverter(), new SpriteConverter() },
    };

    public string ReadText() => File.ReadAllText(Path);

    /// <summary>Enumerations are written by name, a vector as [x, y], a colour as "#rrggbb" and a sprite as its id.</summary>
    public T ReadJson<T>() =>
        JsonSerializer.Deserialize<T>(File.ReadAllBytes(Path), json) ?? throw new JsonException("it is null");

    internal string Complaint(Exception fault) => $"Cannot read {Path}: {fault.Message}";

    private sealed class Vector2Converter : ReadOnlyConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("a vector is written [x, y]");
    }

    private sealed class ColourConverter : ReadOnlyConverter<Colour>
    {
        public override Colour Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Colour.Hex(reader.GetString() ?? "");
    }

    private sealed class SpriteConverter : ReadOnlyConverter<Sprite>
    {
        public override Sprite Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Assets.Sprite(reader.GetString() ?? "");
    }

    private abstract class ReadOnlyConverter<T> : JsonConverter<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Assets are never written");
    }
}
