namespace ScrumbleDorrin;

/// <summary>A cover that is switched by a body passing right through a gate, and not by one that turns back in it.</summary>
public sealed class FadeToValue : FadingCover
{
    private Vector2 initialVel;

    public void enterCollision(Vector2 vel) => initialVel = vel;

    public void exitCollision(Vector2 vel)
    {
        if (vel.X * initialVel.X > 0f)
            visible = !visible;
    }
}
