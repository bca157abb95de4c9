namespace ScrumbleDorrin;

/// <summary>The screen for the choice of a race.</summary>
public sealed class Menu_LevelSelectScreen : Menu_StandInScreen
{
}
