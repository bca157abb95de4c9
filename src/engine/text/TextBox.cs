namespace Cutout;

/// <summary>Everything besides the text itself that decides a layout.</summary>
internal readonly record struct TextBox(
    Vector2 Size, float FontSize, float MinFontSize, float LineSpacing, bool Wraps, bool FixedDigits);
