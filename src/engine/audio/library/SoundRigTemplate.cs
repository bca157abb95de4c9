namespace Cutout;

/// <summary>The asset that a <see cref="SoundRig"/> is made from.</summary>
public sealed class SoundRigTemplate : IAsset<SoundRigTemplate>
{
    private readonly string name;
    private readonly SoundBank bank;

    private SoundRigTemplate(AssetFile file)
    {
        name = file.Id;
        bank = new SoundBank(file);
    }

    public static string Suffix => ".soundrig";

    public static SoundRigTemplate Read(AssetFile file) => new(file);

    /// <summary>Makes the rig's object in the active scene.</summary>
    public SceneObject Instantiate() => new SceneObject(name, new SoundRig(bank)).Spawn();
}
