namespace Cutout;

/// <summary>What a callback is told: whose action it was, its value from -1 to 1, and for how many real seconds it has been active.</summary>
public readonly record struct InputEvent(int Player, string Action, float Value, float TimeActive);
