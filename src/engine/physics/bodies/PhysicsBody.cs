namespace Cutout;

/// <summary>
/// Lets physics move an object, with the colliders on it and below it as its shape. Angles are in degrees and never
/// wrapped. Moving the object by its transform is a teleport, which keeps the velocity.
/// </summary>
public sealed partial class PhysicsBody : PhysicsPart
{
    private Vector2 force;
    private float torque;
    private Vector2? positionGoal;
    private float? rotationGoal;

    public BodyKind Kind { get; set => Change(ref field, value); }

    public BodyConstraints Constraints { get; set => Change(ref field, value); }

    public float Mass { get; set => Change(ref field, value); } = 1f;

    /// <summary>In the object's own frame. Without one, the mass is spread evenly over the solid colliders.</summary>
    public Vector2? CentreOfMass { get; set => Change(ref field, value); }

    /// <summary>The resistance to turning about the centre of mass. Without one, the solid colliders decide it.</summary>
    public float? Inertia { get; set => Change(ref field, value); }

    /// <summary>For small fast things that must not slip through other moving bodies.</summary>
    public bool IsBullet { get; set => Change(ref field, value); }

    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public float GravityScale { get; set; } = 1f;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public float Speed => Velocity.Length();

    /// <summary>Where the body really is; between steps its object is drawn a little behind that.</summary>
    public Vector2 Position
    {
        get => CurrentPose.Position;
        set
        {
            Transform.Position = value;
            shown.Position = new Vector2(float.NaN);
            MarkPending();
        }
    }

    /// <inheritdoc cref="Position"/>
    public float Rotation
    {
        get => CurrentPose.Rotation;
        set
        {
            Transform.Rotation = value;
            shown.Rotation = float.NaN;
            MarkPending();
        }
    }

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector2 amount) => force += amount;

    /// <summary>Twists for the length of the next step.</summary>
    public void AddTorque(float amount) => torque += amount;

    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += impulse / Mass;
    }

    public void AddAngularImpulse(float impulse)
    {
        PhysicsWorld.Current.Synchronise();
        if (Kind == BodyKind.Dynamic && InertiaAboutCentre is var inertia and > 0f)
            AngularVelocity += impulse / inertia * Maths.RADIANS_TO_DEGREES;
    }

    /// <summary>Travels there during the next step, at a real speed that carries along what it touches.</summary>
    public void MovePosition(Vector2 position) => positionGoal = position;

    /// <summary>Turns the short way to that angle during the next step.</summary>
    public void MoveRotation(float degrees) => rotationGoal = degrees;

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Reconfigure();
    }
}
