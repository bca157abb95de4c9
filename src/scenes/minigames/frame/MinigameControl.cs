namespace ScrumbleDorrin.Scenes;

/// <summary>One line of a controls page: what the player does, with the keys, the pad buttons and the mouse.</summary>
/// <param name="Term">What it does.</param>
/// <param name="Keys">Pictures under kit/keys.</param>
/// <param name="PadButtons">Pictures under kit/pad.</param>
/// <param name="MouseTerm">How it is done with the mouse; with no keys and no buttons, advice for every way of playing.</param>
/// <param name="Picture">What the advice watches for on the screen, drawn beside it.</param>
public sealed record MinigameControl(string Term, string[] Keys, string[] PadButtons, string MouseTerm, string? Picture = null);
