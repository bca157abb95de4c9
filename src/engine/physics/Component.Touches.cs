namespace Cutout;

// Touches are reported after a physics step, to the running components beside the collider and beside its body.
public abstract partial class Component
{
    protected virtual void TriggerEnter(Collider other) { }

    protected virtual void TriggerStay(Collider other) { }

    /// <summary>Also when either collider has been switched off or destroyed since the last step.</summary>
    protected virtual void TriggerExit(Collider other) { }

    protected virtual void CollisionEnter(Collision collision) { }

    protected virtual void CollisionStay(Collision collision) { }

    /// <inheritdoc cref="TriggerExit"/>
    protected virtual void CollisionExit(Collision collision) { }

    internal void RaiseTouch(TouchPhase phase, bool isTrigger, in Collision touch)
    {
        try
        {
            if (isTrigger)
                RaiseTrigger(phase, touch.Other);
            else
                RaiseCollision(phase, touch);
        }
        catch (Exception exception)
        {
            Log.Exception(this, exception);
        }
    }

    private void RaiseTrigger(TouchPhase phase, Collider other)
    {
        if (phase == TouchPhase.Enter)
            TriggerEnter(other);
        else if (phase == TouchPhase.Stay)
            TriggerStay(other);
        else
            TriggerExit(other);
    }

    private void RaiseCollision(TouchPhase phase, in Collision collision)
    {
        if (phase == TouchPhase.Enter)
            CollisionEnter(collision);
        else if (phase == TouchPhase.Stay)
            CollisionStay(collision);
        else
            CollisionExit(collision);
    }
}
