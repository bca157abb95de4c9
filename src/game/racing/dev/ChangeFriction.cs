namespace ScrumbleDorrin;

/// <summary>Makes a kart's tyres grip more or less for a while, and puts them back.</summary>
public sealed class ChangeFriction
{
    private const float FRICTION_CHANGE = 0.3f;

    private float maxTime;
    private float timeSinceLastSet;
    private bool added = true;
    private PhysicsMaterial? baseMat;
    private PhysicsBody? frontTire;
    private PhysicsBody? backTire;

    public void SetRigidBodies(PhysicsBody front, PhysicsBody back)
    {
        (frontTire, backTire) = (front, back);
        baseMat = FirstCollider(front)?.Material;
    }

    /// <summary>Gives each tyre the first grip it had, with <paramref name="set"/>, or more or less than it has now.</summary>
    public void AddFriction(bool add, bool set)
    {
        foreach (var tyre in (PhysicsBody?[])[frontTire, backTire])
        {
            if (tyre is null || FirstCollider(tyre) is not { } collider)
                continue;

            var friction = (collider.Material ?? PhysicsMaterial.Default).Friction;
            collider.Material = set
                ? baseMat
                : (collider.Material ?? PhysicsMaterial.Default) with { Friction = friction + (add ? FRICTION_CHANGE : -FRICTION_CHANGE) };
        }

        added = add;
        timeSinceLastSet = 0f;
    }

    public void UndoEffect(bool set) => AddFriction(!added, set);

    /// <summary>Counts one physics step; true once the effect has lasted its time.</summary>
    public bool Countdown()
    {
        timeSinceLastSet += Time.PhysicsStep;
        return timeSinceLastSet > maxTime;
    }

    public void SetMaxTime(float seconds) => maxTime = seconds;

    private static Collider? FirstCollider(PhysicsBody tyre) => tyre.GetAllInChildren<Collider>().FirstOrDefault();
}
