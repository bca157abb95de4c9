namespace ScrumbleDorrin;

/// <summary>The base of a scene's one gameplay manager.</summary>
public abstract class GameManager : VKStateMachine
{
    private static readonly SoleInstance<GameManager> instance = new();

    /// <summary>Null while no scene has one.</summary>
    public static GameManager? Instance
    {
        get => instance.Current;
        protected set => instance.Current = value;
    }

    protected override void Created() => instance.Claim(this);
}
