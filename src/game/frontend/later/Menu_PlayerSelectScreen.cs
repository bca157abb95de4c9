namespace ScrumbleDorrin;

/// <summary>The screen for the choice of characters.</summary>
public sealed class Menu_PlayerSelectScreen : Menu_StandInScreen
{
}
