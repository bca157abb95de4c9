namespace Cutout;

/// <summary>A sprite's place in a texture, in cells from the top left, with a margin of cells around it.</summary>
internal readonly record struct Placement(SvgFile Svg, int X, int Y, int Margin);
