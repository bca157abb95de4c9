namespace ScrumbleDorrin;

/// <summary>How a console that can be carried about is being played.</summary>
public sealed class ConsoleControllerHandler(ControllerInputManager inputManager)
{
    public readonly ControllerInputManager inputManager = inputManager;
    public ConsoleMode currentMode;

    public enum ConsoleMode
    {
        Handheld,
        Tabletop,
        TV,
    }
}
