namespace ScrumbleDorrin;

/// <summary>The screen for the choice of a location.</summary>
public sealed class Menu_LocationSelectScreen : Menu_StandInScreen
{
}
