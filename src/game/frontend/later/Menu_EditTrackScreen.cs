namespace ScrumbleDorrin;

/// <summary>The screen for the choice of an own track to edit.</summary>
public sealed class Menu_EditTrackScreen : Menu_StandInScreen
{
}
