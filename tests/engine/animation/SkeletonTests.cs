/*
 * Checks how a skeleton poses itself from a rig written as text: skins, layered and blended clips,
 * events, bones moved by code, and animators that pick clips or key other objects. The constructor
 * parses PUPPET and spawns a fresh skeleton, which most tests then dress or set playing. Time
 * moves on through Step and Run, or through Advance on the skeleton alone, and the checks read
 * back bones, sprite names, states or events.
 */
namespace Cutout.Tests;

public sealed class SkeletonTests : EngineTest
{
    /// <summary>
    /// Ten rig units make one scene unit, so the hand's offset of 10 counts as 1 in the tests. The
    /// expected angles, positions and event counts below all follow from the numbers and key times
    /// here.
    /// </summary>
    private const string PUPPET = """
        units 10
        bone hip
        bone arm on hip at 0 20
        bone hand on arm at 10 0

        slot body on hip body
        slot hand
        slot hat on arm

        skin hands/*_mitten
          hand mitten
          hand:open mitten_open
        skin tall
          bone arm at 0 40
          hat top_hat
          hand glove

        clip rest 1 loop
        clip raise 1
          arm turn 0:0 1:90:linear
          hand show 0:plain 0.5:open
          event 0.5 halfway
        clip bob 1 loop
          hip y wave -10 10
          event 0 beat
        """;

    private readonly Skeleton skeleton;

    /// <summary>
    /// With no mix time a clip takes over at full strength at once, which keeps the expected angles
    /// exact. The blending test sets its own mix.
    /// </summary>
    public SkeletonTests() => skeleton = new Skeleton(Parse(PUPPET)) { MixSeconds = 0f }.Spawn();

    private float ArmAngle => skeleton.GetBone("arm").LocalRotation;

    [Fact]
    public void SkinsCombineInOrderAndUnknownOnesAreLeftOut()
    {
        // Both skins dress the hand, so the order decides: the later mitten replaces the glove of
        // "tall", while the hat and the longer arm of "tall" remain.
        skeleton.Wear("tall", "no_such_skin", "hands/red_mitten");

        string[] slots = ["body", "hand", "hat"];
        Assert.Equal(["body", "mitten", "top_hat"], slots.Select(slot => skeleton.SpriteIn(slot)?.Name));
        // The arm is moved up to 40 and the hand sits 10 to its side, so at ten units to one that
        // is (1, 4).
        Assert.Equal(new Vector2(1f, 4f), skeleton.GetBone("hand").Matrix.Translation);
    }

    [Theory]
    [InlineData("hands/red_mitten", "mitten_open")]
    [InlineData("tall", "glove")]
    public void AClipSwapsPicturesWhereTheSkinHasThem(string skin, string shown)
    {
        // The time lies just past the key at 0.5 that asks for "open". Only the mitten skin has a
        // picture for that, so the glove stays as it is.
        skeleton.Wear(skin).Play("raise").Advance(0.6f);

        Assert.Equal(shown, skeleton.SpriteIn("hand")?.Name);
    }

    [Fact]
    public void TracksAddUpAndChildrenFollowTheirParents()
    {
        var held = new BoneFollower(skeleton.At(10f, 0f), "hand").Spawn();
        skeleton.Play("raise").Play("bob", loop: true, track: 1);

        // After 1.25 s "raise" has ended and holds the arm at 90 degrees, which turns the hand's
        // offset upwards: 20 + 10 = 30. "bob" is a quarter into its second lap, where the wave
        // adds 10 to the hip, and 40 rig units are 4.
        Run(1.25f);

        Assert.True(Vector2.Distance(new Vector2(10f, 4f), held.Transform.Position) < 0.01f, $"{held.Transform.Position}");
        Assert.Equal(90f, held.Transform.Rotation, 0.01f);
    }

    [Fact]
    public void AQueuedClipBlendsInAtTheEndAndEventsComeOnceALap()
    {
        List<string> events = [];
        skeleton.EventReached += events.Add;
        skeleton.MixSeconds = 0.5f;
        skeleton.Play("raise").Queue("bob", loop: true);

        // The queued clip starts at 1 s, so this is 0.25 s into a mix of 0.5 s. "bob" doesn't key
        // the arm, which is therefore halfway from 90 back to 0.
        Run(1.25f);
        Assert.Equal(45f, ArmAngle, 3f);
        Run(1f);
        Assert.Equal(0f, ArmAngle);
        // The first beat falls at the start of "bob" and the second when it loops at 2 s.
        Assert.Equal(["halfway", "beat", "beat"], events);
    }

    [Fact]
    public void ABoneSetByCodeHoldsAgainstClipsAndIsNotSharedWithACopy()
    {
        var copy = skeleton.Play("raise").Clone().Spawn();
        skeleton.GetBone("arm").LocalRotation = -30f;

        Run(1.1f);
        Assert.Equal((-30f, 90f), (ArmAngle, copy.GetBone("arm").LocalRotation));
        // Releasing the bone gives it back to the clip, which has gone on to its last angle in the
        // meantime.
        skeleton.GetBone("arm").Release();
        Assert.Equal(90f, ArmAngle);
    }

    [Fact]
    public void ATriggerWaitsUntilAStateCanUseIt()
    {
        // "raise" can only be entered from "rest", so a greeting given during "bob" has to be kept
        // until "busy" is cleared and "rest" is reached.
        var animator = skeleton.SceneObject.Add(new Animator(
            new AnimatorState("rest") { From = ["bob"], When = it => !it.GetBool("busy") },
            new AnimatorState("bob") { When = it => it.GetBool("busy") },
            new AnimatorState("raise") { From = ["rest"], Trigger = "greet", Then = "rest" }));
        animator.SetBool("busy", true);
        Step();
        animator.SetTrigger("greet");
        Run(0.5f);
        Assert.Equal("bob", skeleton.ClipOn()?.Name);

        animator.SetBool("busy", false);
        Run(0.5f);
        Assert.Equal("raise", skeleton.ClipOn()?.Name);
        Run(0.7f);
        Assert.Equal("rest", animator.State);
    }

    [Fact]
    public void ACopiedAnimatorKeysTheCopysObjects()
    {
        // Keys find their object by name, so a copy has to look up "Lamp" among its own children.
        // Halfway through the rise from 0 to 4 its lamp is near 2, and the original's stays
        // hidden.
        Keyed[] rising = [Keyed.Active("Lamp", (0f, true)), Keyed.Y("Lamp", (0f, 0f), (1f, 4f))];
        var original = new Animator(
            new AnimatorState("hidden") { Keys = [Keyed.Active("Lamp", (0f, false))] },
            new AnimatorState("shown") { Trigger = "show", Keys = rising })
            .With(new SceneObject("Lamp")).Spawn();
        Step();

        var copy = original.Clone().Spawn();
        copy.SetTrigger("show");
        Run(0.5f);

        Assert.False(original.Transform.Children[0].IsActive);
        Assert.True(copy.Transform.Children[0].IsActive);
        Assert.Equal(2f, copy.Transform.Children[0].LocalPosition.Y, 0.15f);
    }

    [Theory]
    [InlineData("bone a\nbone b on c", "line 2", "bone \"c\"")]
    [InlineData("bone a at 1 x", "line 1", "\"x\" is not a number")]
    [InlineData("bone a\nclip c 1\n  a turn 1:0 0:5", "line 3", "order of time")]
    [InlineData("bone a\nslot a\nclip c 1\n  a show 0:smile", "line 4", "a:smile")]
    public void AMalformedRigSaysWhereAndWhy(string text, string line, string reason)
    {
        var error = Assert.Throws<FormatException>(() => Parse(text));

        Assert.StartsWith(line, error.Message);
        Assert.Contains(reason, error.Message);
    }

    /// <summary>
    /// Any id yields a sprite that carries the id as its name, so tests can tell which picture was
    /// chosen without image files.
    /// </summary>
    private static Rig Parse(string text) =>
        Rig.Parse("puppet", text, id => new Sprite(null, default, Vector2.One, Vector2.Zero) { Name = id });
}
