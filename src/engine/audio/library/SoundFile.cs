namespace Cutout;

/// <summary>A bank that can be played from for as long as its bundle is loaded.</summary>
internal sealed class SoundFile(AssetFile file) : SoundBank(file), IAsset<SoundFile>
{
    public static string Suffix => ".sounds";

    public static SoundFile Read(AssetFile file) => new(file);
}
