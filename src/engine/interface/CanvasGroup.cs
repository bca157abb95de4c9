namespace Cutout;

/// <summary>Fades an object with everything below it, or takes it all out of the player's reach.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>While false, the controls below cannot be used.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer goes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;
}
