namespace ScrumbleDorrin;

/// <summary>The screen for the choice of a minigame.</summary>
public sealed class Menu_MinigameSelectScreen : Menu_StandInScreen
{
}
