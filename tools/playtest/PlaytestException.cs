namespace ScrumbleDorrin.Playtest;

/// <summary>The game, or the script that plays it, did something wrong.</summary>
public sealed class PlaytestException(string message) : Exception(message);
