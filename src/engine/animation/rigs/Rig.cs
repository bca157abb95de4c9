namespace Cutout;

/// <summary>The design of a cut-out puppet, read from a <c>.rig</c> file and shared by all its skeletons.</summary>
public sealed class Rig : IAsset<Rig>
{
    internal const int NONE = -1;

    internal Rig(string name) => Name = name;

    public static string Suffix => ".rig";

    public string Name { get; }

    /// <summary>How many units of the drawings make a world unit.</summary>
    public float PixelsPerUnit { get; internal set; } = Sprite.DEFAULT_PIXELS_PER_UNIT;

    public IReadOnlyCollection<Clip> Clips => ClipsByName.Values;

    /// <summary>The skins that it offers besides its base, as written.</summary>
    public IEnumerable<string> SkinNames => Skins.Select(skin => skin.Name);

    /// <summary>Parents come before their children.</summary>
    internal List<BoneDesign> Bones { get; } = [];

    /// <summary>From back to front.</summary>
    internal List<SlotDesign> Slots { get; } = [];

    /// <summary>Every picture name of every slot; a skeleton keeps what it shows for each at the same index.</summary>
    internal List<(int Slot, string Name)> PictureNames { get; } = [];

    /// <summary>What every skeleton wears under its own skin.</summary>
    internal Skin BaseSkin { get; } = new("base");

    internal List<Skin> Skins { get; } = [];

    internal Dictionary<string, Clip> ClipsByName { get; } = [];

    /// <summary>The clips that a new skeleton loops, one a track.</summary>
    internal List<Clip> OpeningClips { get; } = [];

    public static Rig Read(AssetFile file) => Parse(file.Id, file.ReadText(), Assets.FindSprite);

    /// <exception cref="FormatException">The text is not a rig; the message gives the line.</exception>
    public static Rig Parse(string name, string text, Func<string, Sprite?> findSprite) =>
        new RigReader(name, findSprite).Read(text);

    /// <summary>The first skin whose name, in which <c>*</c> stands for anything, fits; null when none does.</summary>
    public Skin? FindSkin(string name) => Skins.Find(skin => skin.AnswersTo(name));

    public Clip? FindClip(string name) => ClipsByName.GetValueOrDefault(name);

    public Clip GetClip(string name) => FindClip(name) ?? throw Missing("clip", name);

    internal int FindBone(string name) => Bones.FindIndex(bone => bone.Name == name);

    internal int IndexOfBone(string name) => FindBone(name) is var index and not NONE ? index : throw Missing("bone", name);

    internal int IndexOfSlot(string name) =>
        Slots.FindIndex(slot => slot.Name == name) is var index and not NONE ? index : throw Missing("slot", name);

    internal int IndexOfPicture(int slot, string name) =>
        PictureNames.IndexOf((slot, name)) is var index and not NONE
            ? index
            : throw Missing("picture", $"{Slots[slot].Name}:{name}");

    private KeyNotFoundException Missing(string kind, string name) => new($"The rig {Name} has no {kind} \"{name}\"");

    internal sealed record BoneDesign(string Name, int Parent, Socket Socket);

    /// <param name="PlainPicture">The picture shown while no clip asks for another.</param>
    internal sealed record SlotDesign(string Name, int Bone, int PlainPicture);
}
