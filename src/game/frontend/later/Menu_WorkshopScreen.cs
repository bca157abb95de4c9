namespace ScrumbleDorrin;

/// <summary>The kart workshop, where each player builds a kart.</summary>
public sealed class Menu_WorkshopScreen : Menu_StandInScreen
{
    /// <summary>The one player's panel when a single player builds a kart.</summary>
    public Workshop_PlayerArea? singleplayerPlayerArea;
}
