/*
 * Drives the interface controls from outside: tests build widgets on a canvas, feed made-up keys,
 * pads and mouse through Devices, step the engine some frames, then look at the selection and at
 * what was pressed. The constructor spawns the canvas and binds the three interface actions before
 * a test body runs. Buttons made by AddButton write their name into the shared list heard when
 * clicked, so that list gives both which buttons went off and in what order. xUnit makes a new
 * instance for each test case, so canvas and list start fresh.
 */
namespace Cutout.Tests;

public sealed class ControlTests : EngineTest
{
    private readonly Canvas canvas;
    private readonly List<string> heard = [];

    public ControlTests()
    {
        canvas = new Canvas().Spawn();
        // The arrow keys give both directions of an axis through a negated binding. The pad has
        // only Down and South bound here, so a pad can walk down and submit but not walk up.
        Input.Define(InterfaceInput.HORIZONTAL, Key.Right, Binding.Negative(Key.Left));
        Input.Define(InterfaceInput.VERTICAL, Key.Up, Binding.Negative(Key.Down), Binding.Negative(PadButton.Down));
        Input.Define(InterfaceInput.SUBMIT, Key.Enter, PadButton.South);
    }

    private static string? Selected => Selection.Current?.Name;

    /// <summary>
    /// The column runs 200, 100, 0 with "locked" in the middle and "aside" far to the right at
    /// height 120. Down from "top" must skip both, the one for being unusable and the other for
    /// lying off the line, and land on "bottom".
    /// </summary>
    [Fact]
    public void KeysAndAnyPadWalkPastUnusableButtonsAndPressTheSelectedOne()
    {
        AddButton("top", 0f, 200f).Select();
        AddButton("locked", 0f, 100f).Interactable = false;
        AddButton("aside", 500f, 120f);
        AddButton("bottom", 0f, 0f).WrapsAround = true;

        Press(Key.Down);
        Assert.Equal("bottom", Selected);

        Devices.Connect(1);
        Devices.Connect(2);
        Devices.Press(2, PadButton.South);
        Step(3);
        // Nothing lies below "bottom", so Down gets back to "top" only because WrapsAround is set.
        // The earlier South press came while "bottom" was still selected, which is why it is the
        // one name heard.
        Devices.Press(2, PadButton.Down);
        Step(3);
        Assert.Equal(["bottom"], heard);
        Assert.Equal("top", Selected);
    }

    /// <summary>
    /// Keys that were down before the first selection must be ignored until released. The ten steps
    /// before Select make sure that both keys are already old when the menu appears.
    /// </summary>
    [Fact]
    public void AKeyHeldWhenAMenuOpensMovesNothingUntilItIsLetGoAndPressedAgain()
    {
        var resume = AddButton("resume", 0f, 200f);
        AddButton("restart", 0f, 100f);
        AddButton("quit", 0f, 0f).WrapsAround = true;

        // Held through the opening, for far longer than a held key takes to repeat, as the throttle through the pause key.
        Devices.Hold(Key.Down);
        Devices.Hold(Key.Left);
        Step(10);
        resume.Select();
        Step(120);
        Assert.Equal("resume", Selected);

        // Let go and pressed again, it moves, though another key is still held from before.
        Devices.Release(Key.Down);
        // Gives the release a frame of its own, so that the next press counts as a new one.
        Step();
        Press(Key.Down);
        Assert.Equal("restart", Selected);
        Step(60);
        Assert.Equal("restart", Selected);
    }

    /// <summary>
    /// The selection walks resume, restart by key, settings by pad, then back up to restart. Ending
    /// on "quit" or "settings" too early would mean that a hold had counted more than once.
    /// </summary>
    [Fact]
    public void AKeyOrStickHeldInAMenuMovesOneStepAndNoMore()
    {
        AddButton("resume", 0f, 300f).Select();
        AddButton("restart", 0f, 200f);
        AddButton("settings", 0f, 100f);
        AddButton("quit", 0f, 0f);
        Devices.Connect(1);

        // Two seconds each, far longer than a display server takes to start repeating a key, and repeated as it does.
        for (var i = 0; i < 40; i++)
        {
            Devices.Hold(Key.Down);
            Step(3);
        }

        Assert.Equal("restart", Selected);
        Devices.Release(Key.Down);
        Step();

        Devices.Hold(1, PadButton.Down);
        Step(120);
        Assert.Equal("settings", Selected);
        Devices.Release(1, PadButton.Down);
        Step();

        Press(Key.Up);
        Assert.Equal("restart", Selected);
    }

    /// <summary>
    /// The callback selects "next" during the very press that is being handled. The first Enter
    /// must therefore only select, and the second, with "next" already selected, presses it.
    /// </summary>
    [Fact]
    public void ASubmitWhoseCallbackMovesTheSelectionDoesNotPressTheNewButton()
    {
        var next = AddButton("next", 0f, 0f);
        Input.Players[0].Subscribe(InterfaceInput.SUBMIT, InputEventKind.Pressed, _ => next.Select());

        Press(Key.Enter);
        Assert.Empty(heard);

        Press(Key.Enter);
        Assert.Equal(["next"], heard);
    }

    /// <summary>
    /// A button that appears under a resting mouse must not steal the selection, or a menu opened
    /// by keys would jump to wherever the pointer was left.
    /// </summary>
    [Fact]
    public void OnlyAMovingMouseSelectsAndAClickOnNothingKeepsTheSelection()
    {
        AddButton("first", 0f, 200f).Select();
        Devices.MoveMouse(OnScreen(0f, 0f));
        Step();
        AddButton("under the mouse", 0f, 0f);
        Step(2);
        Assert.Equal("first", Selected);

        // One pixel of movement is enough to select the button, which reaches 100 pixels to either
        // side of the centre. The click at 600 then hits nothing and must neither clear the
        // selection nor press anything.
        Devices.MoveMouse(OnScreen(1f, 0f));
        Step();
        Click(600f, 0f);
        Assert.Equal("under the mouse", Selected);
        Assert.Empty(heard);
    }

    [Fact]
    public void APopupKeepsThePointerAndTheKeysToItselfAndAMutedGameTakesNeither()
    {
        AddButton("behind", 0f, 200f);
        // The modal covers the whole screen, so the click at height 200 lands on it and not on
        // "behind", and Up finds no way out to that button either.
        var popup = Add(new Modal(), 0f, 0f, Screen.Size);
        AddButton("ok", 0f, 0f, popup).Select();

        Click(0f, 200f);
        Press(Key.Up);
        Assert.Equal("ok", Selected);

        // Both inputs now aim at "ok", which would answer them if the game were not muted. The
        // empty list at the end covers the earlier click on "behind" as well.
        Input.IsMuted = true;
        Click(0f, 0f);
        Press(Key.Enter);
        Assert.Empty(heard);
    }

    /// <summary>
    /// The content is 1200 high in a view of 400, so 800 can scroll. At the start the top of the
    /// content meets the top of the view, which puts "shown" at height 0 on screen and "hidden" at
    /// -300, below the mask's edge at -200.
    /// </summary>
    [Fact]
    public void DraggingAButtonInAScrollViewScrollsWithoutPressingAndWhatIsMaskedCannotBeClicked()
    {
        var content = new RectTransform { SizeDelta = new Vector2(400f, 1200f) }.Named("Content");
        var view = Add(new ScrollView { Content = content }.With(new CanvasMask(), content), 0f, 0f, new Vector2(400f));
        AddButton("shown", 0f, 400f, content);
        AddButton("hidden", 0f, 100f, content);
        Step();

        Click(0f, -300f);
        // Dragging up by 200 takes the position from 1 to 1 - 200/800 = 0.75 and lifts "hidden"
        // from -300 to -100, inside the mask. The drag starts on "shown", which must not count it
        // as a click.
        Drag(OnScreen(0f, 0f), OnScreen(0f, 200f));
        Assert.Empty(heard);
        Assert.Equal(0.75f, view.NormalisedPosition.Y, 3);

        Click(0f, -100f);
        Assert.Equal(["hidden"], heard);
    }

    [Fact]
    public void ASliderKeepsADragThatLeavesIt()
    {
        var slider = Add(new Slider(), 0f, 0f, new Vector2(400f, 40f));

        // The pointer ends 300 above a slider only 40 high, yet its X still counts: 100 lies 300
        // along a track of 400 that starts at -200, which gives 0.75.
        Drag(OnScreen(-190f, 0f), OnScreen(100f, 300f));

        Assert.Equal(0.75f, slider.Value, 3);
    }

    [Fact]
    public void AToggleFlipsAtEachClickShowsItsMarkAndTellsOfEachChange()
    {
        var mark = new Image().Named("Mark");
        var toggle = Add(new Toggle { Mark = mark }.With(mark), 0f, 0f, new Vector2(100f));
        // Hides the field of the same name, since here the values told by the toggle are gathered
        // and not button names.
        var heard = new List<bool>();
        toggle.Changed += heard.Add;
        // Setting a new toggle to off is no change, so it must add nothing to the list; only the
        // two clicks may.
        toggle.IsOn = false;

        Click(0f, 0f);
        Assert.True(toggle.IsOn);
        Assert.True(mark.IsActive);
        Click(0f, 0f);
        Assert.False(mark.IsActive);
        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void AnActionButtonHoldsItsActionUntilItIsLetGoOrHidden()
    {
        var button = Add(new ActionButton { Action = InterfaceInput.HORIZONTAL, Value = -1f }, 0f, 0f, new Vector2(100f));
        var action = Input.Players[0][InterfaceInput.HORIZONTAL];
        Devices.MoveMouse(OnScreen(0f, 0f));
        Devices.SetMouseButton(down: true);
        Step(10);
        Assert.True(action.IsNegativeHeld);

        // The mouse button is still down here, so the action can fall back to zero only because
        // the button itself was hidden.
        button.SetActive(false);
        Step();
        Assert.Equal(0f, action.Value);
    }

    /// <summary>
    /// Follows one edit to its end. "ab1z" loses its digit and becomes "abz"; Left and Backspace
    /// take out the b and leave the caret between a and z; the paste fills the four free places
    /// with "cdef". Enter then ends the edit, and EditEnded moves the selection to "next", which
    /// must not be pressed by that same Enter.
    /// </summary>
    [Fact]
    public void AFieldFiltersAndLimitsWhatIsTypedOrPastedAndItsEnterPressesNothing()
    {
        var display = new Label();
        // The filter gets the character as its third argument, and returning the null character
        // drops it.
        var field = new TextField { Display = display, CharacterLimit = 6, Filter = (_, _, c) => char.IsLetter(c) ? c : '\0' };
        var next = AddButton("next", 0f, -200f);
        field.EditEnded += _ => next.Select();
        Add(field.With(display.Named("Display")), 0f, 0f, new Vector2(400f, 80f)).Select();
        Step();

        Devices.Type("ab1z");
        Press(Key.Left);
        Press(Key.Backspace);
        Devices.Clipboard = "cd-ef\ngh";
        Devices.Hold(Key.Control);
        Press(Key.V);
        Devices.Release(Key.Control);
        Press(Key.Enter);

        Assert.Equal("acdefz", display.Text);
        Assert.Equal("next", Selected);
        Assert.Empty(heard);
        Assert.False(Input.Keyboard.IsTyping);
    }

    /// <summary>
    /// The field is already full at six letters. A paste replaces the text only if it comes to
    /// exactly six after filtering, so "uv-wx yz" counts as six and is taken, while three letters
    /// find no room and seven are too many.
    /// </summary>
    [Theory]
    [InlineData("uvwxyz", "uvwxyz")]
    [InlineData("uv-wx yz", "uvwxyz")]
    [InlineData("uvw", "abcdef")]
    [InlineData("uvwxyza", "abcdef")]
    public void APasteThatFillsAFullFieldByItselfTakesItsPlaceAndAnyOtherKeepsToTheLimit(string pasted, string kept)
    {
        var display = new Label();
        var field = new TextField { Display = display, CharacterLimit = 6, Filter = (_, _, c) => char.IsLetter(c) ? c : '\0' };
        Add(field.With(display.Named("Display")), 0f, 0f, new Vector2(400f, 80f));
        field.Text = "abcdef";
        field.Select();
        Step();

        Devices.Clipboard = pasted;
        Devices.Hold(Key.Control);
        Press(Key.V);
        Devices.Release(Key.Control);

        Assert.Equal(kept, field.Text);
    }

    /// <summary>
    /// Offer leaves the whole text chosen, so typing or Backspace replaces all of it, while text
    /// that was merely set is edited at its end. Left drops the choice and keeps the text, after
    /// which "xy" finds the field full and is refused.
    /// </summary>
    [Theory]
    [InlineData(true, "type", "xy")]
    [InlineData(true, "backspace", "")]
    [InlineData(true, "left", "abcdef")]
    [InlineData(false, "type", "abcdef")]
    [InlineData(false, "backspace", "abcde")]
    public void AnOfferedTextComesChosenWholeAndTheFirstKeyReplacesIt(bool offered, string keys, string kept)
    {
        var display = new Label();
        var highlight = new Image();
        var field = new TextField { Display = display, Highlight = highlight, CharacterLimit = 6 };
        Add(field.With(display.Named("Display").With(highlight)), 0f, 0f, new Vector2(400f, 80f));
        if (offered)
            field.Offer("abcdef");
        else
            field.Text = "abcdef";
        field.Select();
        Step(2);
        Assert.Equal(offered, highlight.IsEnabled);

        if (keys == "backspace")
        {
            Press(Key.Backspace);
        }
        else
        {
            if (keys == "left")
                Press(Key.Left);
            Devices.Type("xy");
            Step();
        }

        Assert.Equal(kept, field.Text);
        Assert.False(highlight.IsEnabled);
    }

    /// <summary>
    /// The viewport is the lower right quarter of a 1920 by 1080 screen, centred on (1440, 270).
    /// The canvas is drawn at half size there, so a button at (800, 400) shows at (400, 200) from
    /// that centre, however the camera moves or zooms.
    /// </summary>
    [Fact]
    public void ACameraCanvasStaysInItsViewportWhereverTheCameraGoes()
    {
        var camera = new Camera { Viewport = new Rect(0.5f, 0f, 0.5f, 0.5f) }.Spawn();
        var hud = new Canvas { Mode = CanvasMode.Camera, Camera = camera }.Spawn();
        var button = AddButton("corner", 800f, 400f, hud);

        camera.Transform.Position = new Vector2(300f, -20f);
        camera.OrthographicSize = 9f;
        Step();
        Devices.Click(new Vector2(1440f + 400f, 270f + 200f));
        Step(3);

        Assert.Equal(["corner"], heard);
        // The button must also lie at the matching place in the world, which ties its transform to
        // the moved camera and not only its clicks.
        Assert.True(Vector2.Distance(camera.WorldToScreen(button.Transform.Position), button.ScreenCentre) < 0.1f);
    }

    /// <summary>
    /// The marker's collider and the button both lie at the centre of the screen. The first click
    /// reaches the marker, the second must stop at the button, so "marker" is heard once.
    /// </summary>
    [Fact]
    public void AColliderTakesClicksUnlessAControlLiesOverIt()
    {
        new Camera().Spawn();
        var events = new PointerEvents();
        events.Clicked += _ => heard.Add("marker");
        new SceneObject("Marker", new CircleCollider { Radius = 1f, IsTrigger = true }, events).Spawn();

        Click(0f, 0f);
        AddButton("button", 0f, 0f);
        Click(0f, 0f);

        Assert.Equal(["marker", "button"], heard);
    }

    /// <summary>
    /// Turns an offset from the middle of the screen into screen pixels. Widgets placed on the
    /// canvas use the same offsets, so a test can click a button by its own coordinates.
    /// </summary>
    private static Vector2 OnScreen(float x, float y) => Screen.Rect.Centre + new Vector2(x, y);

    private T Add<T>(T widget, float x, float y, Vector2 size, SceneNode? parent = null)
        where T : Widget
    {
        widget.Rect.Size = size;
        return widget.At(x, y).Spawn(parent ?? canvas);
    }

    private Button AddButton(string name, float x, float y, SceneNode? parent = null)
    {
        var button = Add(new Button().Named(name), x, y, new Vector2(200f, 80f), parent);
        button.Clicked += () => heard.Add(name);
        return button;
    }

    /// <summary>
    /// The three steps leave room for the press and what follows from it before the caller looks at
    /// the result.
    /// </summary>
    private void Press(Key key)
    {
        Devices.Press(key);
        Step(3);
    }

    private void Click(float x, float y)
    {
        Devices.Click(OnScreen(x, y));
        Step(3);
    }

    /// <summary>
    /// The whole gesture is issued with no Step in between, so widgets must cope with press, move
    /// and release arriving together.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Devices.MoveMouse(from);
        Devices.SetMouseButton(down: true);
        Devices.MoveMouse(to);
        Devices.SetMouseButton(down: false);
        Step(4);
    }
}
