/*
 * Checks in which frame each kind of wait ends, and what stops a routine. The routines are
 * iterators that note the frame number on starting and after each wait, in one list that nested
 * ones share, so the list shows both timing and order.
 */
namespace Cutout.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Runner runner = new();
    private readonly List<int> frames = [];

    public RoutineTests() => runner.Spawn();

    /// <summary>
    /// Half a second lasts 30 frames, so the first row goes 0, 1, 31, then 37. At half speed a
    /// scaled quarter second takes 30 frames and a real one 15. At scale zero the last wait does
    /// not end, so it leaves no entry.
    /// </summary>
    public static TheoryData<float, Wait[], int[]> Waits => new()
    {
        { 1f, [Wait.NextFrame, Wait.Seconds(0.5f), Wait.RealSeconds(0.1f)], [0, 1, 31, 37] },
        { 0.5f, [Wait.Seconds(0.25f), Wait.RealSeconds(0.25f)], [0, 30, 45] },
        { 0f, [Wait.Seconds(0f), Wait.RealSeconds(0.1f), Wait.Seconds(0.01f)], [0, 1, 7] },
        { 1f, [Wait.NextFrame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.NextFrame], [0, 1, 1, 2, 3] },
        { 1f, [Wait.Until(() => true), Wait.Until(() => Time.Frame >= 4)], [0, 0, 4] },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void WaitsEndInTheRightFrame(float timeScale, Wait[] waits, int[] expectedFrames)
    {
        Time.Scale = timeScale;

        runner.StartRoutine(Note(waits));
        Run(1f);

        Assert.Equal(expectedFrames, frames);
    }

    [Fact]
    public void NestedStepsHandBackWithoutLosingAFrameAndStopWithTheirParent()
    {
        // The three ones are the first inner routine ending, the outer resuming and the second
        // inner starting. If stopping spared the inner one, a 31 would follow.
        var routine = runner.StartRoutine(Note(Wait.For(Note(Wait.NextFrame)), Wait.For(Note(Wait.Seconds(0.5f)))));

        Step(2);
        routine!.Stop();
        Run(1f);

        Assert.Equal([0, 0, 1, 1, 1], frames);
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotDeactivationAndCannotStartWhileInactive()
    {
        runner.StartRoutine(Note(Wait.NextFrame, Wait.NextFrame));
        runner.IsEnabled = false;
        Step();

        runner.SetActive(false);
        Assert.Null(runner.StartRoutine(Note()));
        runner.SetActive(true);
        Step(3);

        Assert.Equal([0, 1], frames);
    }

    private IEnumerator<Wait> Note(params Wait[] waits)
    {
        frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.Frame);
        }
    }

    private sealed class Runner : Component;
}
