/*
 * Turns a rig, a skin and weighted clips into the bone matrices, slot alphas and pictures that a
 * skeleton draws from. Wear fills the wardrobe and sockets, which last until it is called again.
 * Each pose then needs Rest, an Apply for each clip and Join, in that order, as all three work on
 * the same arrays.
 */
namespace Cutout;

/// <summary>The working arrays of one skeleton: what it wears, and how it stands at the moment.</summary>
[ClonedWithOwner]
internal sealed class Puppet(Rig rig)
{
    private readonly Picture?[] wardrobe = new Picture?[rig.PictureNames.Count];
    private readonly int[] shown = new int[rig.Slots.Count];

    public Socket[] Sockets { get; } = new Socket[rig.Bones.Count];

    public Pose[] Poses { get; } = new Pose[rig.Bones.Count];

    public Matrix3x2[] Matrices { get; } = new Matrix3x2[rig.Bones.Count];

    public float[] Alphas { get; } = new float[rig.Slots.Count];

    public void Wear(Skin? skin)
    {
        // Add writes into the skin it is called on, so an empty one takes the layers and the rig's
        // base skin stays unchanged.
        var outfit = new Skin("outfit").Add(rig.BaseSkin).Add(skin);
        for (var i = 0; i < wardrobe.Length; i++)
            wardrobe[i] = outfit.Pictures.GetValueOrDefault(i);
        for (var i = 0; i < Sockets.Length; i++)
            Sockets[i] = outfit.Sockets.GetValueOrDefault(i, rig.Bones[i].Socket);
    }

    /// <summary>A skin that lacks the picture a clip asks for keeps its plain one.</summary>
    public Picture? PictureOf(int slot) =>
        shown[slot] == Rig.NONE ? null : wardrobe[shown[slot]] ?? wardrobe[rig.Slots[slot].PlainPicture];

    public void Rest()
    {
        for (var i = 0; i < Poses.Length; i++)
            Poses[i] = Sockets[i].Rest;
        Array.Fill(Alphas, 1f);
        for (var i = 0; i < shown.Length; i++)
            shown[i] = rig.Slots[i].PlainPicture;
    }

    /// <summary>Adds a share of a clip's movement to the pose so far.</summary>
    public void Apply(Clip clip, float time, float weight, bool changesPictures)
    {
        foreach (var channel in clip.Channels)
        {
            var value = channel.Evaluate(time);
            // An alpha of 1 is neutral, so only the difference counts: 0.4 at weight 0.5 takes 1
            // down to 0.7.
            if (channel.Drives == Channel.Property.Alpha)
                Alphas[channel.Subject] += (value - 1f) * weight;
            else if (channel.Drives != Channel.Property.Show)
                Move(ref Poses[channel.Subject], Sockets[channel.Subject], channel.Drives, value, weight);
            else if (changesPictures)
                shown[channel.Subject] = (int)value;
        }
    }

    public void Join(Bone[] bones)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            // Held values enter here and are not stored in Poses, so a released bone falls back to
            // the clips. A parent must come before its children in the rig, because its matrix is
            // read as finished.
            var local = bones[i].Overrule(Poses[i]).ToMatrix();
            var parent = rig.Bones[i].Parent;
            Matrices[i] = parent == Rig.NONE ? local : local * Matrices[parent];
        }
    }

    private static void Move(ref Pose pose, in Socket socket, Channel.Property property, float value, float weight)
    {
        switch (property)
        {
            case Channel.Property.X or Channel.Property.Y:
                pose.Position += (property == Channel.Property.X ? Vector2.UnitX : Vector2.Up) * (value * weight);
                break;
            case Channel.Property.Turn:
                pose.Rotation += value * weight * socket.Swing;
                break;
            default:
                var axes = new Vector2(
                    property == Channel.Property.ScaleY ? 0f : 1f, property == Channel.Property.ScaleX ? 0f : 1f);
                // Scales relative to rest: at a rest scale of 2, a value of 1.5 at weight 0.5 adds
                // 0.5.
                pose.Scale += socket.Rest.Scale * axes * ((value - 1f) * weight);
                break;
        }
    }
}
