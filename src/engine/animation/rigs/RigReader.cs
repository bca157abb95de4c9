/*
 * Turns the text of a rig into a Rig in one pass. ReadLine gives an unindented line to ReadHeading
 * and an indented one to the delegate that the last heading left in readIndented. Names are looked
 * up, and lengths divided by the units in force, as each line is read, so bones, slots and clips
 * must stand above the lines that use them. The rig is a field filled in place, so a reader serves
 * one text.
 */
namespace Cutout;

/// <summary>Reads the rig format that docs/animation.md describes.</summary>
internal sealed class RigReader(string name, Func<string, Sprite?> findSprite)
{
    private const string PLAIN_PICTURE = "plain";
    private const string NO_PICTURE = "none";

    private readonly Rig rig = new(name);
    /// <summary>
    /// Put straight in front of sprite names with no separator added: "hero/" and "arm" give
    /// "hero/arm". It holds until the next sprites line.
    /// </summary>
    private string spriteFolder = "";
    private Action<RigLine>? readIndented;

    public Rig Read(string text)
    {
        foreach (var (index, words) in text.Split('\n').Index())
        {
            try
            {
                ReadLine(new RigLine(words));
            }
            catch (Exception error) when (error is FormatException or KeyNotFoundException)
            {
                // A failed lookup of a bone, slot, picture or clip becomes a FormatException too,
                // which is what Rig.Parse promises.
                throw new FormatException($"line {index + 1}: {error.Message}", error);
            }
        }

        return rig;
    }

    private void ReadLine(RigLine line)
    {
        // Blank and comment-only lines leave before the indent is looked at, so they do not end a
        // block.
        if (!line.HasMore)
            return;

        if (line.IsIndented)
            (readIndented ?? throw new FormatException("Only the lines of a skin or a clip are indented"))(line);
        else
            ReadHeading(line);
        line.End();
    }

    private void ReadHeading(RigLine line)
    {
        // Cleared first, so that indented lines under a heading that takes none, such as bone, do
        // not fall to an earlier block.
        readIndented = null;
        switch (line.Word())
        {
            case "units":
                rig.PixelsPerUnit = Positive(line.Number());
                break;
            case "sprites":
                spriteFolder = line.Word();
                break;
            case "bone":
                ReadBone(line);
                break;
            case "slot":
                ReadSlot(line);
                break;
            case "skin":
                var skin = new Skin(line.Word());
                rig.Skins.Add(skin);
                readIndented = entry => ReadSkinEntry(entry, skin);
                break;
            case "clip":
                ReadClip(line);
                break;
            case "play":
                while (line.HasMore)
                    rig.OpeningClips.Add(rig.GetClip(line.Word()));
                break;
            case var word:
                throw new FormatException($"\"{word}\" is none of units, sprites, bone, slot, skin, clip, play");
        }
    }

    private void ReadBone(RigLine line)
    {
        var bone = line.Word();
        var parent = line.Take("on") ? rig.IndexOfBone(line.Word()) : Rig.NONE;
        rig.Bones.Add(new Rig.BoneDesign(bone, parent, ReadSocket(line)));
    }

    private Socket ReadSocket(RigLine line) => new(line.Pose(rig.PixelsPerUnit), line.Take("swing") ? line.Number() : 1f);

    private void ReadSlot(RigLine line)
    {
        var slot = line.Word();
        var bone = rig.IndexOfBone(line.Take("on") ? line.Word() : slot);
        // The slot is not in the list yet, so Count is the index that it is about to get.
        var plain = NamePicture(rig.Slots.Count, PLAIN_PICTURE);
        rig.Slots.Add(new Rig.SlotDesign(slot, bone, plain));
        if (line.Take("also"))
        {
            while (line.HasMore)
                NamePicture(rig.Slots.Count - 1, line.Word());
        }
        else if (line.HasMore)
        {
            rig.BaseSkin.Pictures[plain] = ReadPicture(line);
        }

        // The count is taken when an entry is read and still means this slot, because the next
        // heading replaces the delegate.
        readIndented = entry => rig.BaseSkin.Pictures[NamePicture(rig.Slots.Count - 1, entry.Word())] = ReadPicture(entry);
    }

    private void ReadSkinEntry(RigLine line, Skin skin)
    {
        // Without a colon, bone and dress are keywords, so a slot called "bone" is reached as
        // "bone:plain". Otherwise "eye:open" is the picture open of the slot eye, and "eye" alone
        // is its plain one.
        switch (line.Word().Split(':', 2))
        {
            case ["bone"]:
                skin.Sockets[rig.IndexOfBone(line.Word())] = ReadSocket(line);
                break;
            case ["dress"]:
                Dress(skin, spriteFolder + line.Word());
                break;
            case var names:
                var index = NamePicture(rig.IndexOfSlot(names[0]), names.Length > 1 ? names[1] : PLAIN_PICTURE);
                skin.Pictures[index] = ReadPicture(line);
                break;
        }
    }

    /// <summary>Takes from a folder every sprite that is named after a slot, or after a slot and one of its pictures.</summary>
    private void Dress(Skin skin, string folder)
    {
        // Covers only pictures named above this line. For the slot eye it asks for "eye" as the
        // plain picture and "eye_open" for open; missing sprites are passed over unless all are
        // missing.
        var isAnyFound = false;
        foreach (var (index, (slot, picture)) in rig.PictureNames.Index())
        {
            if (findSprite(folder + rig.Slots[slot].Name + (picture == PLAIN_PICTURE ? "" : $"_{picture}")) is not { } sprite)
                continue;

            skin.Pictures[index] = new Picture(sprite, Matrix3x2.Identity);
            isAnyFound = true;
        }

        if (!isAnyFound)
            throw new FormatException($"No sprite in {folder} is named after a slot");
    }

    private Picture ReadPicture(RigLine line)
    {
        var id = spriteFolder + line.Word();
        var sprite = findSprite(id) ?? throw new FormatException($"No loaded bundle holds the sprite {id}");
        return new Picture(sprite, line.Pose(rig.PixelsPerUnit).ToMatrix());
    }

    /// <summary>
    /// A name gets the same index however often it comes, and the list only grows, so indexes
    /// stored in skins and channels stay right.
    /// </summary>
    private int NamePicture(int slot, string picture)
    {
        if (!rig.PictureNames.Contains((slot, picture)))
            rig.PictureNames.Add((slot, picture));
        return rig.IndexOfPicture(slot, picture);
    }

    private void ReadClip(RigLine line)
    {
        var clipName = line.Word();
        // A copy takes its length and looping from the clip that it is like, so neither is read
        // from the line.
        var clip = line.Take("like")
            ? rig.GetClip(line.Word()).Copy(clipName)
            : new Clip(clipName, Positive(line.Number())) { Loops = line.Take("loop") };
        rig.ClipsByName[clipName] = clip;
        readIndented = entry => ReadClipEntry(entry, clip);
    }

    private void ReadClipEntry(RigLine line, Clip clip)
    {
        if (line.Take("event"))
        {
            clip.Events.Add((line.Number(), line.Word()));
            return;
        }

        var subjectName = line.Word();
        var property = RigLine.ToEnum<Channel.Property>(line.Word());
        var isOfSlot = property is Channel.Property.Alpha or Channel.Property.Show;
        var subject = isOfSlot ? rig.IndexOfSlot(subjectName) : rig.IndexOfBone(subjectName);
        var unit = property is Channel.Property.X or Channel.Property.Y ? rig.PixelsPerUnit : 1f;
        // These key values are picture indexes, which Channel.Evaluate steps between instead of
        // blending.
        if (property == Channel.Property.Show)
            clip.Channels.Add(new Channel(subject, property, ReadKeys(line, word => PictureIndex(subject, word))));
        else if (line.Take("wave"))
            clip.Channels.Add(new Channel(subject, property, [], ReadWave(line, unit, clip.Duration)));
        else
            clip.Channels.Add(new Channel(subject, property, ReadKeys(line, word => RigLine.ToNumber(word) / unit)));
    }

    private int PictureIndex(int slot, string picture) => picture == NO_PICTURE ? Rig.NONE : rig.IndexOfPicture(slot, picture);

    /// <summary>
    /// Low 2, high 6, unit 1, duration 2, times 3 and lag 0.25 give middle 4, amplitude 2,
    /// frequency 1.5 and phase -0.25, so the wave starts at its low point, 2.
    /// </summary>
    private static Channel.Wave ReadWave(RigLine line, float unit, float duration)
    {
        var (low, high) = (line.Number() / unit, line.Number() / unit);
        var cycles = line.Take("times") ? line.Number() : 1f;
        var lag = line.Take("lag") ? line.Number() : 0f;
        return new Channel.Wave((low + high) / 2f, (high - low) / 2f, cycles / duration, -lag);
    }

    /// <summary>Reads <c>TIME:VALUE[:EASE]</c> to the end of the line; a bare value holds from time 0.</summary>
    private static Keyframe[] ReadKeys(RigLine line, Func<string, float> toValue)
    {
        // The first Word throws when there is no key, so the result is never empty;
        // Channel.Evaluate takes an empty array to mean a wave.
        var keys = new List<Keyframe>();
        do
        {
            var key = line.Word().Split(':') switch
            {
                [var value] => new Keyframe(0f, toValue(value)),
                [var time, var value] => new Keyframe(RigLine.ToNumber(time), toValue(value)),
                [var time, var value, var ease] =>
                    new Keyframe(RigLine.ToNumber(time), toValue(value), RigLine.ToEnum<Ease>(ease)),
                _ => throw new FormatException("A key is TIME:VALUE or TIME:VALUE:EASE"),
            };
            // Equal times pass and make a jump: with 0:1 1:2 1:5 the value nears 2, then is 5 from
            // time 1 on.
            if (keys.Count > 0 && key.Time < keys[^1].Time)
                throw new FormatException("Keys go in order of time");
            keys.Add(key);
        }
        while (line.HasMore);
        return [.. keys];
    }

    /// <summary>
    /// Units and clip lengths are divided by later, so zero must not get through.
    /// </summary>
    private static float Positive(float number) => number > 0f ? number : throw new FormatException($"{number} is not above 0");
}
