/*
 * Checks the order in which the engine calls components, from the building of a scene to its end,
 * and what remains after errors and unloading. The recorders append to one shared list, so calls
 * on different objects can be compared in order as a single string.
 */
namespace Cutout.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void ASceneIsWiredAndActiveBeforeAllCreationsWhichComeBeforeAllStarts()
    {
        Stage.Define("Level", scene =>
        {
            // The inactive spy must add nothing to the list. The note made after this line must
            // precede the creations, although the scene is already the active one.
            scene.AddAll(new SceneObject("a", Spy("a"), new SceneObject("b", Spy("b"))), Spy("hidden").Inactive(), Spy("c"));
            calls.Add($"wired in {Stage.Active.Name}");
        });

        Stage.Load("Level");
        Step();

        AssertCalls("wired in Level, a created, b created, c created, a on, b on, c on, "
            + "a started, b started, c started, a frame, b frame, c frame");
    }

    [Fact]
    public void ActivationReachesDownTheTreeAtOnceAndCreatesOnlyOnce()
    {
        var root = new SceneObject("root", Spy("a"), Spy("b").Named("b"), Spy("off").Inactive()).Inactive().Spawn();
        AssertCalls("");

        // No step runs between these calls, so each must act at once and nothing is started. The
        // second activation repeats only the enabling.
        root.SetActive(true);
        root.SetActive(false);
        root.SetActive(true);

        AssertCalls("a created, b created, a on, b on, a off, b off, a on, b on");
    }

    [Fact]
    public void ADestroyedObjectLastsToTheEndOfTheFrameAndTakesItsChildren()
    {
        var root = new SceneObject("root", Spy("child").Named("child").As(out var child), Spy("never").Inactive()).Spawn();
        Step();
        calls.Clear();

        root.Destroy();
        Assert.True(child.IsAlive);
        // The child still gets its frame in the first step and is then disabled and destroyed; the
        // second step must add nothing. The inactive spy was not created, so it is not destroyed
        // either.
        Step(2);

        AssertCalls("child frame, child off, child destroyed");
        Assert.False(child.IsAlive);
        Assert.Empty(Stage.Active.Roots);
    }

    [Fact]
    public void AComponentThatThrowsIsLoggedByNameAndTheOthersStillStep()
    {
        new SceneObject("Broken", new Thrower(), Spy("a")).Spawn();

        Step();

        Assert.Contains("a frame", calls);
        ExpectError("Thrower 'Broken'");
    }

    [Fact]
    public void ASceneThatFailsToBuildLeavesNothingBehind()
    {
        Stage.Define("Good", _ => { });
        // The spy is added while the message is being built, before the throw, so the failed scene
        // does hold an object that has to be dropped.
        Stage.Define("Bad", scene => throw new InvalidDataException($"{scene.Add(Spy("a")).IsActive}"));
        var good = Stage.Load("Good");

        Assert.Null(Stage.Load("Bad"));

        Assert.Equal([good!], Stage.Loaded);
        Assert.Same(good, Stage.Active);
        AssertCalls("");
        ExpectError("Scene 'Bad'");
    }

    [Fact]
    public void PersistentObjectsOutliveTheirSceneAndTagSearchSeesOnlyActiveOnes()
    {
        Stage.Define("Level", scene => scene.AddAll(
            new SceneObject("kept").Tagged("Ground"), new SceneObject("lost").Tagged("Ground"),
            new SceneObject("off").Tagged("Ground").Inactive()));
        var level = Stage.Load("Level")!;
        Assert.Equal(["kept", "lost"], Stage.FindTagged("Ground").Select(found => found.Name));

        // This takes the first root out of the level, so the unloading that follows does not reach
        // it.
        Stage.Persistent.Add(level.Roots[0]);
        Stage.Unload(level);

        Assert.Equal(["kept"], Stage.FindTagged("Ground").Select(found => found.Name));
    }

    /// <summary>
    /// Sixty frames at full speed give 50 physics steps, and half speed gives 25. One frame at
    /// scale 100 would be worth about 83 steps but may run only 10, and a single frame of 30
    /// seconds only 5.
    /// </summary>
    [Theory]
    [InlineData(1f, FRAME, 60, 50)]
    [InlineData(0.5f, FRAME, 60, 25)]
    [InlineData(0f, FRAME, 60, 0)]
    [InlineData(1f, 30f, 1, 5)]
    [InlineData(100f, FRAME, 1, 10)]
    public void PhysicsFollowsScaledTimeWithBoundedCatchUp(float scale, float frameSeconds, int frames, int physicsSteps)
    {
        var counter = new StepCounter().Spawn();
        Time.Scale = scale;

        for (var i = 0; i < frames; i++)
            Engine.Step(frameSeconds);

        // One step fewer also passes, as rounding may leave the last one not quite due. Frame
        // steps must match exactly, even at scale zero.
        Assert.InRange(counter.physicsSteps, Math.Max(physicsSteps - 1, 0), physicsSteps);
        Assert.Equal(frames, counter.frames);
    }

    private Recorder Spy(string name) => new(name, calls);

    private void AssertCalls(string expected) => Assert.Equal(expected, string.Join(", ", calls));

    private sealed class Recorder(string name, List<string> calls) : Component
    {
        protected override void Created() => calls.Add($"{name} created");

        protected override void Enabled() => calls.Add($"{name} on");

        protected override void Started() => calls.Add($"{name} started");

        protected override void FrameStep() => calls.Add($"{name} frame");

        protected override void Disabled() => calls.Add($"{name} off");

        protected override void Destroyed() => calls.Add($"{name} destroyed");
    }

    private sealed class Thrower : Component
    {
        protected override void FrameStep() => throw new InvalidOperationException();
    }

    private sealed class StepCounter : Component
    {
        public int physicsSteps;
        public int frames;

        protected override void PhysicsStep() => physicsSteps++;

        protected override void FrameStep() => frames++;
    }
}
