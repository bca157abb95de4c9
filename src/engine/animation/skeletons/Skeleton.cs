namespace Cutout;

/// <summary>
/// A living puppet of a <see cref="Cutout.Rig"/>. Clips on different tracks add up. It is drawn by a
/// <see cref="SkeletonRenderer"/> or a <see cref="SkeletonGraphic"/>.
/// </summary>
public sealed class Skeleton : Component, IColoured
{
    private const float GOLDEN_SECTION = 0.618034f;

    private static readonly PerRun<int> made = new();

    private readonly Bone[] bones;
    private readonly Slot[] slots;
    private readonly List<Track> tracks = [];
    private Skin? skin;
    private bool isPosed;

    public Skeleton(string rigId)
        : this(Assets.Get<Rig>(rigId) ?? new Rig(rigId))
    {
    }

    public Skeleton(Rig rig)
    {
        Rig = rig;
        Puppet = new Puppet(rig);
        Puppet.Wear(null);
        bones = [.. rig.Bones.Select((_, index) => new Bone(this, index))];
        slots = [.. rig.Slots.Select(_ => new Slot())];

        // Each starts somewhere else in its loops, so that a crowd does not blink as one.
        var phase = made.Value++ * GOLDEN_SECTION % 1f;
        foreach (var (track, clip) in rig.OpeningClips.Index())
            TrackAt(track).Play(clip, loops: true, 0f, phase * clip.Duration);
    }

    /// <summary>A clip has passed one of its named moments.</summary>
    public event Action<string>? EventReached;

    public Rig Rig { get; }

    /// <summary>What it wears. Changes made to the skin afterwards show only when it is set again.</summary>
    public Skin? Skin
    {
        get => skin;
        set
        {
            skin = value;
            Puppet.Wear(value);
            Invalidate();
        }
    }

    public Colour Colour { get; set; } = Colour.White;

    public float Speed { get; set; } = 1f;

    /// <summary>How long one clip takes to blend into the next.</summary>
    public float MixSeconds { get; set; } = 0.15f;

    public bool InRealTime { get; set; }

    /// <summary>The box around what it shows at the moment, in world units before its object's transform.</summary>
    public Rect Bounds => BoundsOf(Range.All);

    /// <summary>The same in the rest pose, as if no clip played: a size that holds still while a flame flickers.</summary>
    public Rect RestBounds
    {
        get
        {
            Puppet.Rest();
            Puppet.Join(bones);
            isPosed = true;
            var bounds = BoundsOf(Range.All);
            Invalidate();
            return bounds;
        }
    }

    protected internal override int StepOrder => AnimationOrder.SKELETONS;

    internal Puppet Puppet { get; }

    /// <summary>The names that the last <see cref="Wear"/> asked for and the rig does not know, for the content lint.</summary>
    public IReadOnlyList<string> UnknownSkins { get; private set; } = [];

    /// <summary>Wears the named skins, each over those before it. A name the rig does not know is left out.</summary>
    public Skeleton Wear(params IEnumerable<string> skinNames)
    {
        var names = skinNames.ToList();
        Skin = names.Aggregate(new Skin("Combined"), (outfit, name) => outfit.Add(Rig.FindSkin(name)));
        UnknownSkins = [.. names.Where(name => Rig.FindSkin(name) is null)];
        return this;
    }

    /// <summary>Plays a clip in place of what its track is playing or has queued. One that does not loop holds its end.</summary>
    public Skeleton Play(string clip, bool loop = false, int track = 0)
    {
        TrackAt(track).Play(Rig.GetClip(clip), loop, IsStarted ? MixSeconds : 0f);
        Invalidate();
        return this;
    }

    /// <summary>Plays a clip when the one before it on the track has ended, or has finished its lap.</summary>
    public Skeleton Queue(string clip, bool loop = false, int track = 0)
    {
        TrackAt(track).Queue(Rig.GetClip(clip), loop);
        Invalidate();
        return this;
    }

    /// <summary>Lets go of a track's clip.</summary>
    public void Stop(int track = 0)
    {
        TrackAt(track).Play(null, loops: false, MixSeconds);
        Invalidate();
    }

    public Clip? ClipOn(int track = 0) => track < tracks.Count ? tracks[track].Clip : null;

    public Bone? FindBone(string name) => Rig.FindBone(name) is var index and not Rig.NONE ? bones[index] : null;

    public Bone GetBone(string name) => bones[Rig.IndexOfBone(name)];

    public Slot GetSlot(string name) => slots[Rig.IndexOfSlot(name)];

    /// <summary>The sprite that a slot shows at the moment.</summary>
    public Sprite? SpriteIn(string slot) => Shown(Rig.IndexOfSlot(slot), out _);

    /// <summary>The slots from one up to but without another; null stands for that end of the draw order.</summary>
    public Range SlotRange(string? from, string? before) =>
        new(from is null ? Index.Start : Rig.IndexOfSlot(from), before is null ? Index.End : Rig.IndexOfSlot(before));

    /// <summary>Moves the clips on. The skeleton does so itself every frame while it is enabled.</summary>
    public void Advance(float seconds)
    {
        Invalidate();
        for (var i = 0; i < tracks.Count; i++)
            tracks[i].Advance(seconds, this);
    }

    protected override void LateFrameStep() => Advance(Speed * (InRealTime ? Time.RealDelta : Time.Delta));

    internal void Invalidate() => isPosed = false;

    internal void RaiseEvent(string name) => EventReached?.Invoke(name);

    /// <summary>The pose is worked out only when asked for, so a skeleton that is not drawn costs next to nothing.</summary>
    internal Puppet Posed()
    {
        if (isPosed)
            return Puppet;

        isPosed = true;
        Puppet.Rest();
        foreach (var track in tracks)
            track.Apply(Puppet);
        Puppet.Join(bones);
        return Puppet;
    }

    internal Rect BoundsOf(Range range)
    {
        var extent = Extent.Nothing;
        for (int slot = range.Start.GetOffset(slots.Length), end = range.End.GetOffset(slots.Length); slot < end; slot++)
        {
            if (Shown(slot, out var placement) is { } sprite)
                extent = extent.Including(Extent.Of(BoxOf(sprite)).Transformed(placement));
        }

        return extent == Extent.Nothing ? default : extent.ToRect();
    }

    internal void Draw(DrawList list, Range range, in Matrix3x2 matrix, Colour colour)
    {
        for (int slot = range.Start.GetOffset(slots.Length), end = range.End.GetOffset(slots.Length); slot < end; slot++)
        {
            if (Shown(slot, out var placement) is not { } sprite)
                continue;

            var tint = colour * Colour * slots[slot].Tint;
            var alpha = tint.A * Maths.Clamp01(Puppet.Alphas[slot]);
            list.AddSprite(sprite, BoxOf(sprite), placement * matrix, tint.WithAlpha(alpha));
        }
    }

    /// <summary>The rig's scale holds over the sprite's own, so that any drawing can be handed to a puppet.</summary>
    private Rect BoxOf(Sprite sprite) => new(-sprite.Pivot * sprite.Size / Rig.PixelsPerUnit, sprite.Size / Rig.PixelsPerUnit);

    private Sprite? Shown(int slot, out Matrix3x2 placement)
    {
        placement = Posed().Matrices[Rig.Slots[slot].Bone];
        if (slots[slot].Override is { } sprite)
            return sprite;
        if (Puppet.PictureOf(slot) is not { } picture)
            return null;

        placement = picture.Placement * placement;
        return picture.Sprite;
    }

    private Track TrackAt(int index)
    {
        while (tracks.Count <= index)
            tracks.Add(new Track());
        return tracks[index];
    }
}
