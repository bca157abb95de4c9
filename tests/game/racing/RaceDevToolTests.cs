/*
 * Checks speech bubbles, ghost replay, speed boosts and joint constraint flags. The first three
 * tests call Go to get a race past its countdown, spawn the object under test into it, and advance
 * time with Step or Run before reading its state. The constraint test calls a static method and
 * needs no race. Near compares simulated positions and velocities, which can't be matched exactly.
 */
using ScrumbleDorrin.Scenes;

namespace ScrumbleDorrin.Tests;

public sealed class RaceDevToolTests : RaceTest
{
    [Fact]
    public void SpeechBubblesFollowTheirKartsTypeTheirLineAndShrinkAway()
    {
        Go(humans: 1);
        var bubbles = new InitialiseSpeechBubbles { speechBubbleTemplate = SpeechBubbleTemplate.Template }.Spawn();
        bubbles.SetupSpeechBubbles(Race.players);
        Assert.Equal(Race.players.Count, bubbles.SpeechBubbles.Count);
        Assert.All(bubbles.SpeechBubbles, bubble => Assert.False(bubble.IsActive));

        var first = bubbles.SpeechBubbles[0];
        // The line is typed out over time: one step after the kart is told to move the bubble is
        // up with no characters showing, and 1.1 seconds later the whole text is there.
        bubbles.TriggerStartDialogue();
        Car.SetMovement(1f);
        Step();
        Assert.True(first.IsShown);
        Assert.Equal(0, first.textComponent.VisibleCharacters);
        Run(1.1f);
        Assert.Equal("Catch me if you can!", first.textComponent.PlainText);
        Assert.Equal(first.textComponent.CharacterCount, first.textComponent.VisibleCharacters);
        Assert.Equal(1f, first.backgroundSprite.Transform.LocalScale.X, 3);
        Assert.True(first.backgroundSprite.Size.X > first.padding.X * 2f);
        Near(Car.kart.carPhysics.Transform.Position + first.offset, first.Transform.Position);

        // The stem sits halfway between the bubble and the kart's anchor, so it has to follow when
        // either of them moves.
        var tail = first.stemSprite.Transform.Position;
        Near((first.Transform.Position + Car.kart.carSprite.speechBubbleAnchor.Position) / 2f, tail);
        Run(1.5f);
        Assert.False(first.IsActive);
        Assert.All(bubbles.SpeechBubbles.Skip(1), bubble => Assert.False(bubble.IsActive));

        bubbles.TriggerFinishDialogueForPlayer(2, first: false);
        // Index 7 is beyond the four karts, so this call must pass without throwing or disturbing
        // the line given to slot 2 just before.
        bubbles.TriggerFinishDialogueForPlayer(7, first: true);
        Run(1.1f);
        Assert.Equal("Next time!", bubbles.SpeechBubbles[2].textComponent.PlainText);
    }

    [Fact]
    public void TheGhostKeepsTheShortestFinishedDriveAndReplaysIt()
    {
        Go();
        var ghost = new Ghost { ghostPreset = new Template<SceneObject>(() => new SceneObject("Ghost Kart")) }.Spawn();
        var second = new Ghost().Spawn();
        Step();
        Assert.False(second.IsAlive);

        ghost.SetGhostObject(Car.kart.SceneObject);
        Car.SetMovement(1f);
        RunUntil(() => Car.CurrentState == CarController.PlayerState.Finished, withinSeconds: 60f);
        Step(2);

        var drive = ghost.BestDrive;
        Assert.True(drive.Count > 50);
        Assert.True(drive[^1].X > drive[0].X + 100f, $"{drive.Count} {drive[0]} {drive[^1]}");
        // The replay goes through one recorded sample per step, so ten steps on the ghost stands
        // at sample 10.
        Step(10);
        Near(new Vector2(drive[10].X, drive[10].Y), ghost.GhostObject!.Transform.Position);
    }

    [Fact]
    public void ABoostSpeedsABodyAlongUpToItsCapAndRunsOut()
    {
        Go();
        var boost = new Boost { maxBoostSpeed = 20f, boostSpeed = 200f }.Spawn();
        // The body starts at speed 5 with gravity off, so its direction holds: at the cap of 20
        // the velocity is four times (3, 4), which is (12, 16).
        var body = new PhysicsBody { GravityScale = 0f, Velocity = new Vector2(3f, 4f) }.At(0f, 50f).Spawn();
        boost.StartBoost(body);

        Run(0.5f);
        Assert.Equal(20f, body.Speed, 1);
        Near(new Vector2(12f, 16f), body.Velocity, 0.2f);
        Run(0.6f);
        Assert.False(boost.IsBoosting(body));
    }

    /// <summary>
    /// The z flag matters when x and y agree: it turns FreezePosition into FreezeAll, or gives
    /// FreezeRotation on its own. With x alone set it is dropped and the result is FreezeX; no flag
    /// at all gives null.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, BodyConstraints.FreezeAll)]
    [InlineData(true, true, false, BodyConstraints.FreezePosition)]
    [InlineData(true, false, true, BodyConstraints.FreezeX)]
    [InlineData(false, true, true, BodyConstraints.FreezeY)]
    [InlineData(false, false, true, BodyConstraints.FreezeRotation)]
    [InlineData(false, false, false, null)]
    public void JointConstraintsFollowTheirFlags(bool x, bool y, bool z, BodyConstraints? expected) =>
        Assert.Equal(expected, OverrideJointConstraints.ConstraintsFor(x, y, z));

    private static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.05f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");
}
