namespace ScrumbleDorrin.Scenes;

/// <summary>A way of lettering. Vary one with <c>with</c>. The rim's width and the drop below it are in ems of ink.</summary>
public sealed record TextStyle(float Size, Colour Colour, float Rim = 0f, float Drop = 0f)
{
    /// <summary>Cut-out letters like the logo's, for the top of a screen.</summary>
    public static readonly TextStyle Title = new(104f, Palette.Sun, Rim: 0.09f, Drop: 0.07f);

    /// <summary>Stands out against any picture or colour.</summary>
    public static readonly TextStyle Outlined = new(52f, Palette.Paper, Rim: 0.11f, Drop: 0.05f);

    /// <summary>Scores and clocks: outlined, with digits that keep their places.</summary>
    public static readonly TextStyle Counter = Outlined with { Size = 72f, FixedDigits = true };

    public static readonly TextStyle Heading = new(60f, Palette.Ink);
    public static readonly TextStyle Body = new(44f, Palette.SoftInk);
    public static readonly TextStyle Small = new(32f, Palette.SoftInk);

    public bool FixedDigits { get; init; }
}
