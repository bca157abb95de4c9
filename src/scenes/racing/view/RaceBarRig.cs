/*
 * Builds the race bar's layer over the screen and returns the InitialiseRaceBar that holds its
 * parts. Build makes either the straight or the looped bar, and the reference to the other stays
 * null, so users of the result must check which one they have. The racers' pins and the lap
 * markers are not placed here: the bars receive functions that make them, along with empty groups
 * to hold them. The dividing lines and the plates behind the bars start inactive.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>The race bar at the top of the screen, straight or looped, and the lines between shared views.</summary>
public static class RaceBarRig
{
    private const float BAR_WIDTH = 720f;
    private const float BAR_HEIGHT = 30f;
    private const float FROM_TOP = 97f;
    private const float LOOP_FROM_TOP = 150f;
    private const float LINE_WIDTH = 8f;

    /// <summary>How far the plate under a shared screen's bar reaches past it: the pins and the flag stand up from it.</summary>
    private const float PLATE_SIDE = 36f;
    /// <summary>
    /// The right side reaches further, for the flag at the bar's end. With these margins the 720 by
    /// 30 bar gets a plate of 36 + 720 + 62 = 818 by 94 + 30 + 18 = 142.
    /// </summary>
    private const float PLATE_FLAG_SIDE = 62f;
    private const float PLATE_ABOVE = 94f;
    private const float PLATE_BELOW = 18f;

    /// <summary>The loop's path, from the finish at its top and round to the right.</summary>
    private static readonly Vector2[] loopPath =
        [new(0f, 56f), new(100f, 56f), new(150f, 0f), new(100f, -56f), new(-100f, -56f), new(-150f, 0f), new(-100f, 56f)];

    public static InitialiseRaceBar Build(bool looped)
    {
        // The anchors span the parent's width, to which the size adds 0, while the height is the
        // plain 8; the upright line swaps the two axes.
        var across = Line(Anchor.Left, Anchor.Right, new Vector2(0f, LINE_WIDTH));
        var down = Line(Anchor.Bottom, Anchor.Top, new Vector2(LINE_WIDTH, 0f));
        Player_RaceBar? straight = looped ? null : Straight();
        Player_RaceBar_Looped? loop = looped ? Loop() : null;
        // None keeps a null slot among the portraits, so that the array stays in step with the
        // enumeration.
        var bars = new InitialiseRaceBar
        {
            characterImages = [.. Enum.GetValues<PlayerData.PlayerCharacter>().Select(character =>
                character == PlayerData.PlayerCharacter.None ? null : CastRig.Portrait(character))],
            raceBar = straight,
            raceBarLooped = loop,
            horrizontalSeperator = across.Rect,
            verticleSeperator = down.Rect,
        };
        // The lines come first and so lie beneath the bar. The group fills its parent, which lets
        // the bars be pinned from the top of the screen.
        return Group("Race Bar", across, down, straight, loop).Stretched().With(bars).Require<InitialiseRaceBar>();
    }

    private static Player_RaceBar Straight()
    {
        var slider = Picture("hud/bar", 0f, 0f).Stretched();
        // Insetting the right edge by the bar's full width leaves 720 - 3 - 720, less than
        // nothing, so the fill starts out empty.
        var fill = Picture("hud/bar_fill", 0f, 0f).Stretched(3f, 3f, BAR_WIDTH, 3f);
        var markers = Group("Laps").Stretched();
        var counters = Group("Counters").Stretched();
        var plate = Backing().Stretched(-PLATE_SIDE, -PLATE_ABOVE, -PLATE_FLAG_SIDE, -PLATE_BELOW);
        // Pins and lap markers are anchored to the bar's left end, so their x is a distance along
        // it from the start.
        var bar = new Player_RaceBar
        {
            sharedBacking = plate.SceneObject,
            sliderBase = slider.Rect,
            progressFill = fill.Rect,
            raceCounterHolder = counters.Transform,
            lapMarkerHolder = markers.Transform,
            raceCounterTemplate = new(() => Counter(Anchor.Left)),
            lapMarkerTemplate = new(() => Picture("hud/bar_lap").Pinned(Anchor.Left).Rect),
        };
        // Drawn back to front: the pins come last, so that neither the flag nor the lap markers
        // cover a racer's face.
        return Group("Straight", plate, slider, fill, markers, Picture("hud/flag").Pinned(Anchor.Right, 2f, 10f), counters)
            .Sized(BAR_WIDTH, BAR_HEIGHT)
            .Pinned(Anchor.Top, 0f, -FROM_TOP)
            .With(bar)
            .Require<Player_RaceBar>();
    }

    private static Player_RaceBar_Looped Loop()
    {
        var counters = Group("Counters").Stretched();
        // The plate needs 30 less above than the straight bar's, since the loop's box already
        // leaves room there: 64 + 140 + 18 = 222 high.
        var plate = Backing().Stretched(-PLATE_BELOW, -PLATE_ABOVE + 30f, -PLATE_BELOW, -PLATE_BELOW);
        // Pins are anchored to the centre here because the path's points are measured from the
        // middle of the loop. Closing the path joins its last point, (-100, 56), back to the
        // finish at (0, 56).
        var bar = new Player_RaceBar_Looped
        {
            sharedBacking = plate.SceneObject,
            barSpline = new SplinePath(loopPath, isClosed: true),
            raceCounterHolder = counters.Transform,
            raceCounterTemplate = new(() => Counter(Anchor.Centre)),
        };
        return Group("Looped", plate, Picture("hud/loop"), Picture("hud/flag").Scaled(0.7f).Pinned(Anchor.Centre, 0f, 60f), counters)
            .Sized(340f, 140f)
            .Pinned(Anchor.Top, 0f, -LOOP_FROM_TOP)
            .With(bar)
            .Require<Player_RaceBar_Looped>();
    }

    /// <summary>A pin in the racer's colour, pointing down at its place, with the driver's face in it.</summary>
    private static RaceCounter Counter(Vector2 anchor)
    {
        // Both markers are built, with only the plain one active. The larger one for a racer's own
        // pin stays hidden until it is switched on.
        var other = Picture("hud/pin");
        var own = Picture("hud/pin_own").Scaled(1.2f).Inactive();
        var face = Picture("cast/portrait_dorrin_happy", 60f, 48f).Pinned(Anchor.Centre, 3f, 2f);
        // The markers' order here, other before own, is the reverse of their drawing order below;
        // keep the two apart when changing either.
        var counter = new RaceCounter { characterImage = face, colourMarkerImages = [other, own] };
        // The group has no size, so its origin is the spot the pin marks, 8 above the anchor. The
        // 60 by 48 face is larger than the 46-wide disc that masks it, so it fills the circle and
        // is cut off at the rim.
        return Group("Counter",
                own,
                other,
                Picture("hud/pin_line"),
                new CanvasMask { Shape = Assets.Sprite("kit/disc") }.Sized(46f, 46f).At(0f, 36f).With(face))
            .Sized(0f, 0f)
            .Pinned(anchor, 0f, 8f)
            .With(counter)
            .Require<RaceCounter>();
    }

    /// <summary>A dark plate like the prompt bar's, hidden until a shared screen shows it.</summary>
    private static Image Backing() => Picture("kit/plate", 0f, 0f).Tinted(Palette.Ink).Named("Backing").Inactive();

    private static Image Line(Vector2 from, Vector2 to, Vector2 size)
    {
        var line = new Image { Colour = Palette.Ink }.Named("Line").Inactive();
        var rect = line.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (from, to, size);
        return line;
    }
}
