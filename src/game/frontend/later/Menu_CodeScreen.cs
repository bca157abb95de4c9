namespace ScrumbleDorrin;

/// <summary>The screen for the entry of a shared level code.</summary>
public sealed class Menu_CodeScreen : Menu_StandInScreen
{
}
