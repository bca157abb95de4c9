namespace Cutout;

/// <summary>
/// A kind of asset, known by the ending of its files' names. An asset is read when first asked for and kept until its bundle
/// is unloaded, which also disposes it if it is <see cref="IDisposable"/>.
/// </summary>
public interface IAsset<TSelf>
    where TSelf : class, IAsset<TSelf>
{
    /// <summary>From the first dot on, such as ".rig.json".</summary>
    static abstract string Suffix { get; }

    /// <summary>Throws for a malformed file; the bundle logs the reason with the file's name.</summary>
    static abstract TSelf Read(AssetFile file);
}
