namespace Cutout;

/// <summary>A bank of spoken lines that the rigs of all languages share. It is silent until a rig uses it.</summary>
internal sealed class VoiceScript(AssetFile file) : SoundBank(file), IAsset<VoiceScript>
{
    public static string Suffix => ".voices";

    public static VoiceScript Read(AssetFile file) => new(file);
}
