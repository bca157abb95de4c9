namespace ScrumbleDorrin;

/// <summary>
/// Draws a list's labels at one size: the largest at which each label fits both what it shows and the longest text it
/// may come to show. A short word, such as that of an empty slot, then never stands out larger than the names beside it.
/// </summary>
public sealed class SharedTextSize(IReadOnlyList<Label> labels, IReadOnlyList<Label>? shadows = null)
{
    private readonly float[] sizes = [.. labels.Select(label => label.FontSize)];

    public int Count => labels.Count;

    public void Show(IReadOnlyList<string> texts, IReadOnlyList<string> longest)
    {
        var size = float.MaxValue;
        for (int i = 0; i < labels.Count; i++)
        {
            labels[i].FontSize = sizes[i];
            foreach (var text in (string[])[longest[i], texts[i]])
            {
                labels[i].Text = text;
                size = MathF.Min(size, labels[i].ShownFontSize);
            }
        }

        for (int i = 0; i < labels.Count; i++)
        {
            labels[i].FontSize = size;
            if (shadows is not null && i < shadows.Count)
            {
                shadows[i].FontSize = size;
                shadows[i].Text = texts[i];
            }
        }
    }
}
