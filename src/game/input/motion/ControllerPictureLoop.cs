namespace ScrumbleDorrin;

/// <summary>A picture in a prompt that acts out a movement over and over, even while the game is paused.</summary>
public abstract class ControllerPictureLoop : Component
{
    [NotCloned]
    private Tween? loop;

    protected override void Enabled()
    {
        var sequence = new Sequence(this);
        Compose(sequence);
        loop = sequence.Forever().InRealTime();
    }

    protected override void Disabled() => loop?.Kill();

    /// <summary>Adds one round of the movement, with the pause that follows it.</summary>
    protected abstract void Compose(Sequence sequence);
}
