/*
 * Builds the 3, 2, 1 and go figures, in the order they are shown, and gives them to a timer that
 * starts switched off.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>The big numbers over the start of a race.</summary>
public static class Countdown
{
    private static readonly TextStyle figures = TextStyle.Title with { Size = 330f };

    public static GameCountdownTimer Build()
    {
        SceneObject[] images =
        [
            Beat(Words("3", figures with { Colour = Palette.Coral }), -6f),
            Beat(Words("2", figures with { Colour = Colour.Hex("#ffa03f") }), 5f),
            Beat(Words("1", figures), -4f),
            Beat(Text("countdown_go", figures with { Colour = Palette.Mint }), 4f),
        ];
        return new GameCountdownTimer { countdownImages = images }.Pinned(Anchor.Centre, 0f, 190f).With(images).Inactive();
    }

    /// <summary>
    /// Left inactive because the growing effect plays on enabling; a figure that was already active
    /// would have no such moment when its turn came.
    /// </summary>
    private static SceneObject Beat(Label label, float lean) => label
        .Sized(1400f, 420f)
        .Turned(lean)
        .With(new PlayScaleUpOnEnable { rectToScale = label.Rect })
        .Inactive()
        .SceneObject;
}
