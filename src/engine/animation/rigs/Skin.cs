using System.IO.Enumeration;

namespace Cutout;

/// <summary>A named set of pictures for a rig's slots, and of places for its bones. Skins add up to an outfit.</summary>
public sealed class Skin(string name)
{
    public string Name { get; } = name;

    internal Dictionary<int, Picture> Pictures { get; } = [];

    internal Dictionary<int, Socket> Sockets { get; } = [];

    /// <summary>Lays another skin of the same rig over this one. A missing skin adds nothing.</summary>
    public Skin Add(Skin? other)
    {
        if (other is null)
            return this;

        foreach (var (index, picture) in other.Pictures)
            Pictures[index] = picture;
        foreach (var (bone, socket) in other.Sockets)
            Sockets[bone] = socket;
        return this;
    }

    internal bool AnswersTo(string name) => FileSystemName.MatchesSimpleExpression(Name, name, ignoreCase: false);
}
