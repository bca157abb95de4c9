namespace Cutout;

/// <summary>A language the game speaks: its English name ("French") and its code ("fr").</summary>
public sealed record Language(string Name, string Code);
