namespace Cutout;

/// <summary>A component with a counterpart in the solver, which is brought up to date only when the solver is next needed.</summary>
public abstract class PhysicsPart : Component
{
    [NotCloned]
    private bool isPending;

    private protected PhysicsPart()
    {
    }

    private protected bool IsPending => isPending;

    internal void MarkPending()
    {
        if (isPending || !IsRunning)
            return;

        isPending = true;
        PhysicsWorld.Current.AddPending(this);
    }

    internal void CatchUp()
    {
        if (!isPending)
            return;

        isPending = false;
        if (IsRunning)
            Synchronise();
    }

    private protected abstract void Synchronise();
}
