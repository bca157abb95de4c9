namespace ScrumbleDorrin;

/// <summary>The base of a scene's one gameplay manager.</summary>
public abstract class GameManager : VKStateMachine
{
    private static readonly SoleInstance<GameManager> instance = new();

    /// <summary>
    /// Off for a manager that only lends its parts to the scene's real one, as the race does in the tutorial: the first
    /// manager to register is the current one, and any later one is removed.
    /// </summary>
    public bool registersAsInstance = true;

    /// <summary>Null while no scene has one.</summary>
    public static GameManager? Instance
    {
        get => instance.Current;
        protected set => instance.Current = value;
    }

    protected override void Created()
    {
        if (registersAsInstance)
            instance.Claim(this);
    }
}
