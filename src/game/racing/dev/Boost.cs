/*
 * StartBoost enters a body in three parallel lists, and each physics step accelerates the listed
 * bodies and runs down their time. One index stands for the same body in all three lists, so
 * entries must be added and removed together. A body leaves when its time runs out or it is
 * destroyed.
 */
namespace ScrumbleDorrin;

/// <summary>Speeds up the bodies given to it along their way for a while, up to a top speed.</summary>
public sealed class Boost : Component
{
    public float maxBoostTime = 1f;
    public float maxBoostSpeed = 40f;
    public float boostSpeed = 30f;

    private readonly List<float> boostTime = [];
    private readonly List<bool> isBoosting = [];
    private readonly List<PhysicsBody> rg = [];

    public bool IsBoosting(PhysicsBody body) => rg.IndexOf(body) is var at and >= 0 && isBoosting[at];

    public void StartBoost(PhysicsBody body)
    {
        var at = rg.IndexOf(body);
        if (at < 0)
        {
            rg.Add(body);
            boostTime.Add(0f);
            isBoosting.Add(true);
            at = rg.Count - 1;
        }

        // Time adds up: with the default of 1 s, two calls in quick succession give nearly 2 s.
        boostTime[at] += maxBoostTime;
        isBoosting[at] = true;
    }

    protected override void PhysicsStep()
    {
        // Runs backwards because RemoveAt shifts later entries down.
        for (var i = rg.Count - 1; i >= 0; i--)
        {
            var body = rg[i];
            // A body already at top speed is not slowed, but its time still runs.
            if (body is { IsAlive: true } && body.Speed < maxBoostSpeed)
            {
                body.Velocity += body.Velocity.Normalised() * boostSpeed * Time.PhysicsStep;
                if (body.Speed > maxBoostSpeed)
                    body.Velocity = body.Velocity.Normalised() * maxBoostSpeed;
            }

            boostTime[i] -= Time.PhysicsStep;
            if (boostTime[i] <= 0f || !body.IsAlive)
            {
                rg.RemoveAt(i);
                boostTime.RemoveAt(i);
                isBoosting.RemoveAt(i);
            }
        }
    }
}
