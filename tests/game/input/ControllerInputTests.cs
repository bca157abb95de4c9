/*
 * Drives scripted pads, keys and the mouse through Devices and checks which player events, rumbles
 * and pointer answers come out. Input is seen only as frames run, so the tests step between an
 * action and its check. The constructor defines the controls first, once per test, since xUnit
 * builds a new instance for each.
 */
using static ScrumbleDorrin.ControllerInputManager;

namespace ScrumbleDorrin.Tests;

public sealed class ControllerInputTests : EngineTest
{
    public ControllerInputTests() => Controls.Define();

    [Fact]
    public void AGlobalCallbackHearsEveryPlayerUntilItIsRemoved()
    {
        List<int> heard = [];
        Action<InputEvent> callback = input => heard.Add(input.Player);
        Instance.AddGlobalPlayerEventDelegate(callback, InputEventKind.Pressed, PlayerAction.UIPause);
        Devices.Connect(1);
        Devices.Connect(2);

        // Pads count from one and players from zero, so pad 2 is heard as player 1 and the
        // keyboard as player 0. The press after the removal must add nothing.
        Devices.Press(2, PadButton.Start);
        Step(3);
        Devices.Press(Key.P);
        Step(3);
        Instance.RemoveGlobalPlayerEventDelegate(callback);
        Devices.Press(2, PadButton.Start);
        Step(3);

        Assert.Equal([1, 0], heard);
    }

    [Fact]
    public void OnlyAHumansPadRumblesAndOnlyWhileRumbleIsOn()
    {
        Devices.Connect(1);
        Devices.Connect(2);
        Step();

        Instance.SetControllerVibration(0, 0.4f, 1f);
        Instance.SetControllerVibration(1, 1f, 1f);
        SettingsModule.Instance.ToggleRumbleEnabled();
        Instance.SetControllerVibration(0, 1f, 1f);

        // Of the three calls one gets through: player 0 maps to pad 1, player 1 is refused
        // although pad 2 is connected, and the last call comes after the toggle has turned rumble
        // off.
        Assert.Equal([new(1, 0.4f)], Devices.Rumbles.ToArray());
    }

    [Fact]
    public void AKeyHidesThePointerAndTheMouseBringsItBack()
    {
        _ = Instance;

        Devices.Press(Key.Down);
        Step(3);
        Assert.False(Devices.IsPointerVisible);

        Devices.MoveMouse(new Vector2(300f));
        Step(2);
        Assert.True(Devices.IsPointerVisible);
    }

    [Fact]
    public void APromptsPictureKeepsMovingWhileTheGameIsPaused()
    {
        // With the scale at zero, scaled time stands still, so the picture can only move by
        // unscaled time.
        Time.Scale = 0f;
        var stick = new Image().Named("Stick");
        new SceneObject("Prompt", new ControllerAnalogueMovement { analogueStickImage = stick }, stick).Spawn();

        Run(1.75f);

        Assert.Equal(-12f, stick.Transform.LocalPosition.X, 0);
    }

    [Fact]
    public void ThePointerIsTheMouseWhileItsButtonIsHeld()
    {
        var probe = new PointerProbe();
        new SceneObject("Probe", probe).Spawn();
        Devices.MoveMouse(new Vector2(500f, 300f));
        Step();
        Devices.SetMouseButton(true);
        Step();
        var pressedAt = Input.Mouse.Position;
        Devices.MoveMouse(new Vector2(700f, 400f));
        Step();
        var releasedAt = Input.Mouse.Position;
        Devices.SetMouseButton(false);
        Step(2);

        Assert.NotEqual(pressedAt, releasedAt);
        // One row per frame, 1 + 1 + 1 + 2 steps. The end position shows for a single frame after
        // the release, and zero stands for no position.
        Assert.Equal(
            [
                (false, false, Vector2.Zero, Vector2.Zero),
                (true, true, pressedAt, Vector2.Zero),
                (true, false, releasedAt, Vector2.Zero),
                (false, false, Vector2.Zero, releasedAt),
                (false, false, Vector2.Zero, Vector2.Zero),
            ],
            probe.Frames);
    }

    /// <summary>Writes down what the pointer queries answer in every frame.</summary>
    private sealed class PointerProbe : Component
    {
        public readonly List<(bool Touched, bool Began, Vector2 Location, Vector2 Ended)> Frames = [];

        protected override void FrameStep() => Frames.Add(
            (VKInput.GetTouched(), VKInput.GetTouchBegan(), VKInput.GetTouchLocation(), VKInput.GetTouchEnded()));
    }
}
