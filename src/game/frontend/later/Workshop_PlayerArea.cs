namespace ScrumbleDorrin;

/// <summary>One player's panel of the kart workshop.</summary>
public class Workshop_PlayerArea : Component
{
    /// <summary>Shows the kart of the player's stored parts and design again, after the painter has changed it.</summary>
    public virtual void ReloadKartData()
    {
    }
}
