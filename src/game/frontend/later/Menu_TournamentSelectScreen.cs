namespace ScrumbleDorrin;

/// <summary>The screen for the choice of a cup.</summary>
public sealed class Menu_TournamentSelectScreen : Menu_StandInScreen
{
}
