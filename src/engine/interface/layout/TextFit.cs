namespace Cutout;

/// <summary>Sizes a rectangle to a label's text: the label on the same object, or another that it is to lie behind.</summary>
public sealed class TextFit : Layout
{
    /// <summary>None means the object's own label.</summary>
    public Label? Source { get; set; }

    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Added to the text's size.</summary>
    public Vector2 Margin { get; set; }

    protected override void Arrange()
    {
        if ((Source ?? Get<Label>()) is not { } label)
            return;

        var wanted = label.TextSize + Margin;
        Rect.Size = new Vector2(FitsWidth ? wanted.X : Box.Width, FitsHeight ? wanted.Y : Box.Height);
    }
}
