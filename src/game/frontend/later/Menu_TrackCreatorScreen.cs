namespace ScrumbleDorrin;

/// <summary>The screen for the player's own tracks.</summary>
public sealed class Menu_TrackCreatorScreen : Menu_StandInScreen
{
}
