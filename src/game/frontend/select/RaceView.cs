namespace ScrumbleDorrin;

/// <summary>
/// What a small picture of a race shows: the height of its road from the start to the finish, with 0 at the lowest point
/// and 1 at the highest, the places of its flags along it, the colours of its sky and its ground (grass over soil), and the
/// country behind it, if its picture is at hand, and the light of its time of day, which falls on the country and the
/// ground as it does in the race.
/// </summary>
public sealed record RaceView(
    float[] Heights, float[] Flags, Colour SkyTop, Colour SkyBottom, Colour Ground, Colour Road, Colour Edge,
    Sprite? Scenery = null, Colour? Soil = null, Colour? Light = null);
