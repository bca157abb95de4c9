namespace Cutout;

/// <summary>Puts the active children side by side in a row, or below each other in a column, each at its own size.</summary>
public sealed class StackLayout : Layout
{
    public bool IsColumn { get; set; }

    public float Spacing { get; set; }

    /// <summary>Kept free at the sides (x), and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather, from the bottom left (0, 0) to the top right (1, 1).</summary>
    public Vector2 Gravity { get; set; } = new(0.5f);

    /// <summary>The rectangle takes the width of its contents.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The rectangle takes the height of its contents.</summary>
    public bool FitsHeight { get; set; }

    protected override void Arrange()
    {
        var along = IsColumn ? Vector2.Up : Vector2.UnitX;
        var contents = Measure(along);
        var wanted = contents + 2f * Padding;
        Rect.Size = new Vector2(FitsWidth ? wanted.X : Box.Width, FitsHeight ? wanted.Y : Box.Height);

        var corner = Box.Min + Padding + (Box.Size - wanted) * Gravity;
        var used = 0f;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (ShownChild(i) is not { } child)
                continue;

            var size = child.Rect.Size;
            var slack = contents - size;
            var offset = IsColumn ? new Vector2(slack.X * Gravity.X, slack.Y - used) : new Vector2(used, slack.Y * Gravity.Y);
            CentreOn(child, corner + offset + size / 2f);
            used += Vector2.Dot(size, along) + Spacing;
        }
    }

    private Vector2 Measure(Vector2 along)
    {
        var (largest, length) = (Vector2.Zero, -Spacing);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (ShownChild(i) is not { } child)
                continue;

            largest = Vector2.Max(largest, child.Rect.Size);
            length += Vector2.Dot(child.Rect.Size, along) + Spacing;
        }

        return largest * (Vector2.One - along) + along * MathF.Max(length, 0f);
    }
}
