namespace Cutout;

/// <summary>Centres the active children in equal cells, in reading order, and takes the size of the grid.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 1;

    /// <summary>From the middle of one cell to the middle of the next.</summary>
    public Vector2 Pitch { get; set; } = new(100f);

    protected override void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Transform.Children.Count; i++)
            count += ShownChild(i) is null ? 0 : 1;

        Rect.Size = Pitch * new Vector2(Columns, (count + Columns - 1) / Columns);
        var cell = 0;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (ShownChild(i) is not { } child)
                continue;

            var (row, column) = Math.DivRem(cell++, Columns);
            CentreOn(child, new Vector2(Box.X + (column + 0.5f) * Pitch.X, Box.Top - (row + 0.5f) * Pitch.Y));
        }
    }
}
