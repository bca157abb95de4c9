namespace ScrumbleDorrin;

/// <summary>
/// How a level code is written for people to read out and copy: in groups of four, with small letters in a colour of
/// their own. Several small letters look like their capitals but for size, and a code is wrong if one is swapped.
/// </summary>
public static class CodeLettering
{
    public const string SMALL_LETTER_COLOUR = "#8a5cf5";

    public static string Mark(string code)
    {
        var marked = new System.Text.StringBuilder();
        foreach (char character in StringLevelData.FormatCodeString(code))
        {
            if (char.IsLower(character))
                marked.Append($"<color={SMALL_LETTER_COLOUR}>{character}</color>");
            else if (character is '<' or '>')
                marked.Append(' ');
            else
                marked.Append(character);
        }

        return marked.ToString();
    }
}
