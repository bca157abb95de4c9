namespace Cutout;

/// <summary>Which <see cref="AudioCategory"/> a recipe plays in.</summary>
internal enum SoundKind
{
    Effect,
    Music,
    Voice,
}
