namespace ScrumbleDorrin.Scenes;

/// <summary>One line of a controls page: what the player does, with the keys, the pad buttons and the mouse.</summary>
/// <param name="Term">What it does.</param>
/// <param name="Keys">Pictures under kit/keys.</param>
/// <param name="PadButtons">Pictures under kit/pad.</param>
/// <param name="MouseTerm">How it is done with the mouse.</param>
public sealed record MinigameControl(string Term, string[] Keys, string[] PadButtons, string MouseTerm);
