/*
 * Drives the input system with simulated devices and checks what actions, callbacks and player
 * seats make of them. The constructor defines the actions, then each test queues key, pad or mouse
 * events through Devices and lets Step hand them on frame by frame. Results come from the
 * callbacks that fill heard, or straight from the players. Several tests depend on whether a Step
 * lies between two device events, so adding or removing one changes what is tested.
 */
namespace Cutout.Tests;

public sealed class InputTests : EngineTest
{
    private readonly List<InputEvent> heard = [];

    public InputTests()
    {
        // Right counts as positive and Left as negative, so one action serves both keys and the
        // stick.
        Input.Define("Steer", Key.Right, Binding.Negative(Key.Left), PadAxis.LeftX);
        Input.Define("Back", Key.Escape, PadButton.East);
        // Shares Escape with "Back" so that one press reaches two actions, which the callback test
        // needs.
        Input.Define("Pause", Key.Escape);
    }

    private static InputPlayer First => Input.Players[0];

    /// <summary>
    /// With 30 frames to the half second, the key counts as held for 19/60 = 0.317 s in frame 20,
    /// the first past 0.31. That leaves frames 20 to 30, which are 11. The last case counts the 30
    /// held frames and the one of the release.
    /// </summary>
    [Theory]
    [InlineData(Key.Right, InputEventKind.Pressed, 1)]
    [InlineData(Key.Right, InputEventKind.Released, 1)]
    [InlineData(Key.Right, InputEventKind.Held, 30)]
    [InlineData(Key.Right, InputEventKind.HeldForTime, 11)]
    [InlineData(Key.Right, InputEventKind.NegativePressed, 0)]
    [InlineData(Key.Left, InputEventKind.Pressed, 0)]
    [InlineData(Key.Left, InputEventKind.NegativePressed, 1)]
    [InlineData(Key.Left, InputEventKind.NegativeHeldForTime, 11)]
    [InlineData(Key.Left, InputEventKind.AxisActiveOrJustReleased, 31)]
    public void EachKindFiresItsShareOfAHalfSecondPress(Key key, InputEventKind kind, int times)
    {
        First.Subscribe("Steer", kind, heard.Add, seconds: 0.31f);

        Devices.Hold(key);
        Step(30);
        Devices.Release(key);
        Step(5);

        Assert.Equal(times, heard.Count);
    }

    [Fact]
    public void ACallbackAddedDuringAPressMissesItAndOneRemovedStopsAtOnce()
    {
        Action<InputEvent> removed = _ => Assert.Fail("A removed callback fired.");
        // This callback was subscribed first, so it runs before the others of the same press. It
        // takes the removed one off both actions before either can call it.
        First.Subscribe("Back", InputEventKind.Pressed, _ =>
        {
            First.Subscribe("Pause", InputEventKind.Pressed, heard.Add);
            First.Unsubscribe(removed);
        });
        First.Subscribe("Back", InputEventKind.Pressed, removed);
        First.Subscribe("Pause", InputEventKind.Pressed, removed);

        Devices.Press(Key.Escape);
        Step(2);
        Assert.Empty(heard);

        Devices.Press(Key.Escape);
        Step(2);
        // The second press reaches the callback added during the first. The same press adds
        // another, which misses it in turn, so there is one event and not two.
        Assert.Single(heard);
    }

    [Fact]
    public void PressesShorterThanAFrameAreAllSeenAndClicksWhereTheyWereMade()
    {
        First.Subscribe("Back", InputEventKind.Pressed, heard.Add);
        List<Vector2> clicks = [];
        // All four events arrive before a single frame has run. They must be spread over later
        // frames, or two presses would melt into one.
        Devices.Press(Key.Escape);
        Devices.Press(Key.Escape);
        Devices.Click(new Vector2(10f));
        Devices.Click(new Vector2(20f));

        for (var frame = 0; frame < 10; frame++)
        {
            Step();
            if (Input.Mouse.WasPressed())
                clicks.Add(Input.Mouse.Position);
        }

        Assert.Equal(2, heard.Count);
        Assert.Equal([new Vector2(10f), new Vector2(20f)], clicks);
    }

    [Fact]
    public void APadGetsItsSeatBackAfterAReconnect()
    {
        foreach (var pad in new[] { 1, 2, 3 })
            Devices.Connect(pad);
        // Two seats are now empty. Pad 3 must return to the third, its own, and not take the
        // second because that comes first.
        Devices.Disconnect(2);
        Devices.Disconnect(3);
        Devices.Connect(3);
        Devices.Move(3, PadAxis.LeftX, -1f);
        Step();

        Assert.Equal([1, null, 3, null], Input.Players.Select(player => player.Pad?.Id));
        Assert.Equal([0f, 0f, -1f, 0f], Input.Players.Select(player => player["Steer"].Value));
    }

    [Fact]
    public void APadThatStoodInGivesTheSeatBackWhenItsOwnPadReturns()
    {
        foreach (var pad in new[] { 1, 2, 3 })
            Devices.Connect(pad);
        Devices.Disconnect(2);
        Devices.Connect(4);
        Step();
        Assert.Equal([1, 4, 3, null], Input.Players.Select(player => player.Pad?.Id));

        Devices.Connect(2);
        Devices.Move(2, PadAxis.LeftX, -1f);
        Step();
        Assert.Equal([1, 2, 3, 4], Input.Players.Select(player => player.Pad?.Id));
        Assert.Equal([0f, -1f, 0f, 0f], Input.Players.Select(player => player["Steer"].Value));

        // Once back, the seat is its own again: the stand-in coming and going takes nothing from it.
        Devices.Disconnect(4);
        Devices.Connect(4);
        Step();
        Assert.Equal([1, 2, 3, 4], Input.Players.Select(player => player.Pad?.Id));
    }

    [Fact]
    public void SwappedSeatsTakeTheirPadsAndGiveThemBackAfterAReconnect()
    {
        foreach (var pad in new[] { 1, 2, 3 })
            Devices.Connect(pad);
        Step();
        // After the swap the second seat is pad 3's own, so the reconnect has to lead there and
        // not to the third seat where it began.
        Input.SwapSeats(1, 2);
        Devices.Disconnect(3);
        Devices.Connect(3);
        Devices.Move(3, PadAxis.LeftX, -1f);
        Step();

        Assert.Equal([1, 3, 2, null], Input.Players.Select(player => player.Pad?.Id));
        Assert.Equal([0f, -1f, 0f, 0f], Input.Players.Select(player => player["Steer"].Value));
    }

    [Fact]
    public void APadThatTakesTheFirstSeatIsShownUnlessThePlayerHasPressedKeys()
    {
        var shown = new List<InputSource>();
        // Records the source on show at five moments, which the final assertion compares in order.
        void Note() => shown.Add(First.LastSource);

        Devices.Connect(1);
        Step();
        Note();
        Devices.Press(1, PadButton.East);
        Step();
        // Losing the pad falls back to the keyboard, but no key has been pressed yet, so the
        // returning pad is shown again without a button press.
        Devices.Disconnect(1);
        Step();
        Note();
        Devices.Connect(1);
        Step();
        Note();

        // Once the keys have been pressed, a pad plugged in again leaves the keys on show until it is pressed itself.
        Devices.Press(Key.Escape);
        Step();
        Devices.Disconnect(1);
        Devices.Connect(1);
        Step();
        Note();
        Devices.Press(1, PadButton.East);
        Step();
        Note();

        Assert.Equal([InputSource.Pad, InputSource.Keyboard, InputSource.Pad, InputSource.Keyboard, InputSource.Pad], shown);
    }

    [Fact]
    public void AKeyThatEndsTypingRaisesNoActionAndLosingFocusLetsKeysGo()
    {
        First.Subscribe("Back", InputEventKind.Pressed, heard.Add);
        Input.Keyboard.IsTyping = true;
        Devices.Hold(Key.Escape);
        Step();
        // Escape is still down when typing ends. It belonged to the typing, so it mustn't turn
        // into a press of "Back", while a key pressed afterwards works as usual.
        Input.Keyboard.IsTyping = false;
        Devices.Hold(Key.Right);
        Step();
        Assert.Empty(heard);
        Assert.Equal(1f, First["Steer"].Value);

        // No release is ever sent for the held keys, so losing focus has to let them go by itself,
        // or the steering would stay at 1.
        Devices.Send(new DeviceEvent.FocusLost());
        Step();

        Assert.Equal(0f, First["Steer"].Value);
    }
}
