namespace Cutout;

/// <summary>A rectangle of the screen, the colour it is first wiped with, and the batches drawn inside it.</summary>
public record struct View(Rect Area, Colour? ClearColour, int FirstBatch, int BatchCount);
