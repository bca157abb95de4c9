/*
 * Checks easing curves at points that can be worked out by hand, and that a timed move lands on
 * its target.
 */
namespace ScrumbleDorrin.Tests;

public sealed class EasingTests : EngineTest
{
    [Fact]
    public void CurvesPassThroughTheirKnownPoints()
    {
        Assert.Equal(0.015625f, Easing.EaseIn(0.25, EasingType.Cubic));
        Assert.Equal(7f / 16f, Easing.EaseOut(0.25, EasingType.Quadratic));
        Assert.Equal(0.875f, Easing.EaseInOut(0.75, EasingType.Quadratic));
        // Halfway between the linear 0.5 and the eased 0.25.
        Assert.Equal(0.375f, Easing.Ease(0.5, 0.5f, EasingType.Quadratic));
        Assert.Equal(0.5f, Easing.EaseIn(2 / 3.0, EasingType.Sine), 5);
        // Input past 1 is held at 1.
        Assert.Equal(1f, Easing.EaseIn(1.7, EasingType.Quintic));
        Assert.Throws<NotImplementedException>(() => Easing.EaseIn(0.5, (EasingType)7));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void AMoveEndsExactlyOnItsTarget(float seconds)
    {
        var mover = new AppScreen().Spawn();

        mover.StartRoutine(Easing.MoveObject(mover.Transform, new Vector2(0.1f, 7f), seconds));
        Assert.Equal(Vector2.Zero, mover.Transform.LocalPosition);

        // Two spare frames let even a move of no length finish. The comparison is exact, so the
        // last step must set the target itself.
        Run(seconds + 2f * FRAME);
        Assert.Equal(new Vector2(0.1f, 7f), mover.Transform.LocalPosition);
    }
}
