namespace ScrumbleDorrin;

/// <summary>The screen for the older track editor's screen.</summary>
public sealed class Menu_EditorScreen : Menu_StandInScreen
{
}
