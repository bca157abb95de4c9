namespace ScrumbleDorrin;

/// <summary>The screen for a cup's scores.</summary>
public sealed class Menu_LeaderboardScreen : Menu_StandInScreen
{
}
