using System.Text.Json.Serialization;

namespace ScrumbleDorrin;

/// <summary>The compiled JSON readers and writers of the save records; reflection would slow the start.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(AllLevelSaveData))]
[JsonSerializable(typeof(SettingsSaveData))]
[JsonSerializable(typeof(AllStickerSaveData))]
[JsonSerializable(typeof(AllImageSaveData))]
internal sealed partial class SaveJsonContext : JsonSerializerContext;
