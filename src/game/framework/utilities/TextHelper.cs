namespace ScrumbleDorrin;

/// <summary>Small routines on texts.</summary>
public static class TextHelper
{
    public static string ReverseText(string source) => string.Concat(source.Reverse());

    /// <summary>The first tag of a text, with its angle brackets; null when there is none.</summary>
    public static string? ExtractTagFromString(string s)
    {
        int start = s.IndexOf('<');
        int end = start < 0 ? -1 : s.IndexOf('>', start);
        return end < 0 ? null : s[start..(end + 1)];
    }
}
