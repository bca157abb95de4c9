using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Cutout;

/// <summary>Keeps the solver in step with the scenes' bodies, colliders and joints, and reports what touched.</summary>
internal sealed class PhysicsWorld
{
    private const float GRAVITY = 9.81f;
    private const float ONE_WAY_MIN_UPNESS = 0.1f;

    private static readonly PerRun<PhysicsWorld> current = new(() => new PhysicsWorld());

    private readonly List<PhysicsBody> bodies = [];
    private readonly List<PhysicsPart> pending = [];
    private readonly List<Collider> overlapping = [];
    private readonly TouchTracker contacts = new(isTrigger: false);
    private readonly TouchTracker triggers = new(isTrigger: true);

    private PhysicsWorld()
    {
        Frame = Solver.CreateBody();
        Rays = new RayCaster(Solver);
        Overlaps = new OverlapFinder(Solver.ContactManager.BroadPhase);
        Solver.ContactManager.PreSolve = FilterContact;
        SolidRules.Changed += Refilter;
    }

    public static PhysicsWorld Current => current.Value;

    public World Solver { get; } = new(new Vector2(0f, -GRAVITY).ToSolver());

    /// <summary>A body that never moves, for joints to the world.</summary>
    public Body Frame { get; }

    public LayerRules SolidRules { get; } = new();

    public LayerRules TriggerRules { get; } = new();

    public RayCaster Rays { get; }

    public OverlapFinder Overlaps { get; }

    public List<Joint> Joints { get; } = [];

    /// <summary>The colliders that can move. Only they look for triggers, so scenery that stands still costs nothing.</summary>
    public List<Collider> Movers { get; } = [];

    /// <summary>Keeps parents before children, so that placing a body never disturbs one that is placed already.</summary>
    public void Add(PhysicsBody body)
    {
        var firstBelow = bodies.FindIndex(other => other.Transform.IsWithin(body));
        bodies.Insert(firstBelow < 0 ? bodies.Count : firstBelow, body);
    }

    public void Remove(PhysicsBody body) => bodies.Remove(body);

    public void AddPending(PhysicsPart part) => pending.Add(part);

    /// <summary>Hands the solver everything that was made, changed or moved since it last looked.</summary>
    public void Synchronise()
    {
        for (var i = 0; i < pending.Count; i++)
            pending[i].CatchUp();
        pending.Clear();
    }

    /// <summary>Code in a physics step sees where things really are, not where they were drawn.</summary>
    public void BeginStep() => Interpolate(1f);

    public void Step(float seconds)
    {
        Synchronise();
        foreach (var joint in Joints)
            joint.BeforeSolve();
        foreach (var body in bodies)
            body.BeforeSolve(seconds);

        Solver.Step(seconds);

        foreach (var body in bodies)
            body.AfterSolve();
        Interpolate(1f);

        FindTriggers();
        FindContacts();
        contacts.Report();
        triggers.Report();
        Synchronise();
    }

    /// <summary>Places every body's object between its last two solved poses.</summary>
    public void Interpolate(float blend)
    {
        Synchronise();
        foreach (var body in bodies)
            body.Show(blend);
        Synchronise();
    }

    private void FindTriggers()
    {
        foreach (var mover in Movers)
        {
            Overlaps.Find(mover, TriggerRules.MaskOf(mover.SceneObject.Layer), triggersOnly: !mover.IsTrigger, overlapping);
            foreach (var other in overlapping)
            {
                if (other.Holder != mover.Holder)
                    triggers.Add(new Collision(mover, other, default, default));
            }
        }
    }

    /// <summary>Adds the contacts of resting bodies, which the solver has not looked at.</summary>
    private void FindContacts()
    {
        var head = Solver.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (contact is { IsTouching: true, Enabled: true })
                contacts.Add(Describe(contact));
        }
    }

    private void FilterContact(Contact contact, ref Manifold previous)
    {
        if (!contact.IsTouching)
            return;

        var touch = Describe(contact);
        if (Passes(touch.Own, -touch.Normal) || Passes(touch.Other, touch.Normal))
            contact.Enabled = false;
        else
            contacts.Add(touch);
    }

    private static bool Passes(Collider platform, Vector2 outwards) =>
        platform.OneWay && Vector2.Dot(outwards, platform.Transform.Up) < ONE_WAY_MIN_UPNESS;

    private static Collision Describe(Contact contact)
    {
        contact.GetWorldManifold(out var normal, out var points);
        return new Collision(contact.FixtureA.Owner(), contact.FixtureB.Owner(), points[0].ToEngine(), -normal.ToEngine());
    }

    private void Refilter()
    {
        foreach (var body in Solver.BodyList)
        {
            foreach (var fixture in body.FixtureList)
                fixture.Owner().Restyle();
        }
    }
}
