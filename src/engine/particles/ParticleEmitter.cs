/*
 * Runs a particle effect from a style. Play starts a go through Begin; then each LateFrameStep
 * emits what is due, moves and ages the particles, drops the dead ones and finally checks whether
 * the object should retire. Particles live either in the emitter's own space or in the world's, as
 * IsLocal decides, and NewParticle, DrawMatrix and the bounds must agree on which. Random choices
 * come from the emitter's own generator, so the order of draws is part of an effect's look.
 */
using System.Runtime.InteropServices;

namespace Cutout;

/// <summary>
/// Emits, moves and draws particles. Playing, stopping and clearing also reach the emitters below it, so one effect can be
/// made of several. On a canvas, put a <see cref="ParticleGraphic"/> beside it.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    private const float LARGEST_GROWTH = 3f;

    private static readonly PerRun<int> made = new();

    /// <summary>
    /// Null until the first Emit; Count and the span loops treat that as no particles.
    /// </summary>
    [NotCloned] private List<Particle>? particles;
    /// <summary>
    /// Seeds each new emitter with the next number of a running count, so neighbours differ until
    /// Seed is set.
    /// </summary>
    private Rng rng = new(made.Value++);
    private Extent reach = Extent.Nothing;
    /// <summary>
    /// Seconds into the current go, negative while the style's delay runs.
    /// </summary>
    private float time;
    /// <summary>
    /// The fraction of a particle left over from earlier frames, carried so that low rates still
    /// emit.
    /// </summary>
    private float owed;
    private bool owesBurst;
    /// <summary>
    /// Set by Begin only, so an emitter fed by Emit alone does not retire, nor does one that was
    /// switched off and on again without playing.
    /// </summary>
    private bool wasPlayed;

    public ParticleStyle Style { get; } = style;

    public float Duration { get; set; } = style.Duration;

    public Between StartSpeed { get; set; } = style.Speed;

    /// <summary>Degrees from the emitter's x axis.</summary>
    public float Direction { get; set; } = style.Direction;

    /// <summary>Tints the particles born from now on.</summary>
    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>Emitters with the same seed and style make the same particles. The run's generator is not used.</summary>
    public int Seed
    {
        set => rng = new Rng(value);
    }

    public bool PlaysWhenEnabled { get; set; }

    public bool InRealTime { get; set; }

    public AfterParticles Afterwards { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or still showing particles.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count => particles?.Count ?? 0;

    /// <summary>
    /// Move rebuilds the reach, so particles added since then are not yet in it. It is in the space
    /// that DrawMatrix maps from.
    /// </summary>
    public override Rect LocalBounds => Count == 0 || IsOnCanvas ? default : reach.ToRect();

    protected internal override int StepOrder => AnimationOrder.PARTICLES;

    protected override Matrix3x2 DrawMatrix => IsLocal ? Transform.LocalToWorld : Matrix3x2.Identity;

    internal bool IsOnCanvas { get; set; }

    private bool IsLocal => Style.FollowsEmitter || IsOnCanvas;

    /// <summary>Starts a go of emitting, from its beginning unless it is a loop that is already running.</summary>
    public void Play() => ForFamily(Transform, static emitter => emitter.Begin());

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop() => ForFamily(Transform, static emitter => emitter.IsEmitting = false);

    public void Clear() => ForFamily(Transform, static emitter => emitter.particles?.Clear());

    /// <summary>Plays afresh, without the particles so far.</summary>
    public void Restart()
    {
        // Stop has to come first: Begin ignores a loop that is still emitting, which would then
        // carry on from where it was.
        Stop();
        Clear();
        Play();
    }

    /// <summary>Adds particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        particles ??= [];
        // Particles beyond the style's limit are dropped, not made up for later.
        for (var i = 0; i < count && particles.Count < Style.MostParticles; i++)
            particles.Add(NewParticle());
    }

    /// <summary>Stops the particles that are below a height in the world where they are, for the rest of their lives.</summary>
    public void HaltBelow(float worldY)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Marked as halted as well as stopped, because Move would otherwise let gravity set it
            // falling again.
            if (Vector2.Transform(particle.Position, DrawMatrix).Y < worldY)
                (particle.Velocity, particle.Spin, particle.IsHalted) = (Vector2.Zero, 0f, true);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (!IsOnCanvas)
            Draw(list, DrawMatrix, Colour.White);
    }

    protected override void Enabled()
    {
        base.Enabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void Disabled()
    {
        base.Disabled();
        IsEmitting = wasPlayed = false;
        particles?.Clear();
    }

    protected override void LateFrameStep()
    {
        var seconds = InRealTime ? Time.RealDelta : Time.Delta;
        // Emitting comes before moving, so newborn particles age by this whole frame. The retiring
        // check comes last, once Move has removed the dead.
        if (IsEmitting)
            EmitFor(seconds);
        if (Count > 0)
            Move(seconds);
        if (wasPlayed && Afterwards != AfterParticles.Stay && !IsAnyPlaying(Transform))
            Retire();
    }

    internal void Draw(DrawList list, in Matrix3x2 matrix, Colour tint)
    {
        list.IsAdditive = Style.IsAdditive;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
            particle.Draw(list, Style, matrix, tint);
        // Put back so that whatever is added to the list next is not drawn additively.
        list.IsAdditive = false;
    }

    /// <summary>
    /// Acts on the emitters of this object, then on those of its children at any depth, whether or
    /// not they are running.
    /// </summary>
    private static void ForFamily(Transform transform, Action<ParticleEmitter> act)
    {
        foreach (var component in transform.SceneObject.ComponentList)
        {
            if (component is ParticleEmitter emitter)
                act(emitter);
        }

        foreach (var child in transform.ChildList)
            ForFamily(child, act);
    }

    /// <summary>
    /// Counts only running emitters, so one that is switched off while it holds an emitting state
    /// cannot keep the effect from retiring.
    /// </summary>
    private static bool IsAnyPlaying(Transform transform) =>
        transform.SceneObject.ComponentList.Exists(static part => part is ParticleEmitter { IsRunning: true, IsPlaying: true })
        || transform.ChildList.Exists(IsAnyPlaying);

    private void Begin()
    {
        if (IsEmitting && Style.Loops)
            return;

        IsEmitting = wasPlayed = owesBurst = true;
        time = -Style.Delay;
    }

    private void EmitFor(float seconds)
    {
        // Time spent in the delay earns nothing: going from -0.1 to 0.2 counts as 0.2 seconds.
        var before = Math.Max(time, 0f);
        time += seconds;
        if (time < 0f)
            return;

        // A single go is cut off at Duration, while a loop also earns for the part that runs into
        // its next round. The outer Max guards against a Duration shortened midway. At a rate of
        // 10, 0.25 seconds owe 2.5: two are emitted now and 0.5 waits.
        owed += Style.Rate * Math.Max((Style.Loops ? time : Math.Min(time, Duration)) - before, 0f);
        Emit((int)owed + (owesBurst ? Style.Burst : 0));
        owed %= 1f;
        // Reaching the end makes the next burst due, which a loop pays on its following frame. The
        // overshoot stays in time, so rounds do not drift.
        owesBurst = time >= Duration;
        if (owesBurst)
        {
            time -= Duration;
            IsEmitting = Style.Loops;
        }
    }

    private Particle NewParticle()
    {
        // World particles are drawn without the emitter's matrix, so its position, turn and scale
        // are built in at birth and later moves of the emitter leave them behind.
        var toSpace = IsLocal ? Matrix3x2.Identity : Transform.LocalToWorld;
        var place = rng.InsideUnitCircle() * Style.Radius + Style.Area * new Vector2(rng.Value() - 0.5f, rng.Value() - 0.5f);
        // Spread is the whole fan: 60 gives up to 30 degrees to either side.
        var heading = Maths.Direction(Direction + Style.Spread * (rng.Value() - 0.5f));
        // The initialisers draw from the generator in the order written; reordering them changes
        // what a given seed produces.
        return new Particle
        {
            Position = Vector2.Transform(place, toSpace),
            Velocity = Vector2.TransformNormal(heading * StartSpeed.Draw(ref rng), toSpace),
            Rotation = Style.Rotation.Draw(ref rng),
            Spin = Style.Spin.Draw(ref rng),
            Size = Style.Size.Draw(ref rng) * toSpace.Y.Length(),
            Lifetime = Style.Lifetime.Draw(ref rng),
            Tumble = Style.Tumble.Draw(ref rng),
            Phase = rng.Range(0f, MathF.Tau),
            Colour = StartColour * rng.Pick(Style.Colours),
            Sprite = Style.Sprites.Length > 0 ? rng.Pick(Style.Sprites) : null,
        };
    }

    private void Move(float seconds)
    {
        // Exponential decay makes drag independent of the frame rate: two half steps slow a
        // particle as much as one whole step.
        var kept = MathF.Exp(-Style.Drag * seconds);
        reach = Extent.Nothing;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            if (!particle.IsHalted)
                particle.Velocity = (particle.Velocity + Style.Gravity * seconds) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;

            // Leaves room for growth and sway, which Position does not include: a Size of 0.2 with
            // a Sway of 0.1 gives 0.7 on each side.
            var margin = new Vector2(particle.Size * LARGEST_GROWTH + Style.Sway);
            reach = reach.Including(new Extent(particle.Position - margin, particle.Position + margin));
        }

        // Waits until the loop is done, as the list must not change while its span is in use. The
        // survivors keep their order, and so their drawing order.
        particles!.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Retire()
    {
        if (Afterwards == AfterParticles.Destroy)
            SceneObject.Destroy();
        else
            SetActive(false);
    }
}
