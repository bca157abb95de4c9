namespace ScrumbleDorrin;

/// <summary>The base of a scene's one screen manager, whose states are the scene's screens.</summary>
public abstract class ScreenManager : VKStateMachine
{
    private const int SCREEN_HISTORY = 4;

    private static readonly SoleInstance<ScreenManager> instance = new();

    /// <summary>Null while no scene has one.</summary>
    public static ScreenManager? Instance => instance.Current;

    protected override void Created() => instance.Claim(this);

    /// <summary>
    /// For a creation step of a subclass's own: becomes the instance whatever came before, with a longer history.
    /// </summary>
    protected void TakeOver()
    {
        instance.Current = this;
        SetStateStackLength(SCREEN_HISTORY);
    }
}
