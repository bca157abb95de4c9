using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>
/// The painter's cursor for the keys and a pad: player 0's arrows or stick move it inside its area, and the submit key
/// presses the paint pointer where it stands. It also turns the shoulder keys and buttons into events that the palettes
/// step with. The mouse reaches the pointer's listeners by itself, and pulls the cursor along.
/// </summary>
public sealed class PaintInputController : Component
{
    private static readonly SoleInstance<PaintInputController> instance = new();
    private static readonly string[] alternateNames = ["Detachable Controller (L)", "Detachable Controller (R)"];

    public required RectTransform cursor;
    public required RectTransform canvas;
    public required RectTransform cursorArea;
    public required PaintPointer pointer;
    public float cursorSpeed = 1400f;
    public bool alternateControls;
    public Action? OnUpdateUI;
    public bool cursorActive;
    public Vector2 cursorMovement;

    /// <summary>In real pixels of the window, as the pointer's listeners take it.</summary>
    public Vector2 cursorPosition;

    public Vector2 canvasSize;
    public Vector2 halfCursorAreaSize;

    private bool bound;

    public delegate void OnControllerInput();

    public delegate void OnControllerInputAxis(float value);

    public event OnControllerInput? OnOpenOptions;

    public event OnControllerInput? OnMenu;

    public event OnControllerInput? OnUndo;

    public event OnControllerInput? OnRedo;

    public event OnControllerInput? OnLeftBumper;

    public event OnControllerInput? OnRightBumper;

    public event OnControllerInputAxis? OnLeftTrigger;

    public event OnControllerInputAxis? OnRightTrigger;

    public event OnControllerInput? OnLeftTriggerPressed;

    public event OnControllerInput? OnRightTriggerPressed;

    public static PaintInputController? Instance => instance.Current;

    /// <summary>
    /// While a question stands over the painter, its keys move nothing behind it. Presses still reach the pointer, whose
    /// listeners know what a press during a question belongs to.
    /// </summary>
    public bool Suspended { get; set; }

    /// <summary>Whether a mapping is bound, so that the cursor stands for the pointer.</summary>
    public bool HasMapping => bound;

    public void SetCursorActive(bool active)
    {
        cursorActive = active;
        cursor.SetActive(active);
    }

    /// <summary>For a test or a prompt: the events that no mapping raises.</summary>
    public void RaiseTriggers(float left, float right)
    {
        OnLeftTrigger?.Invoke(left);
        OnRightTrigger?.Invoke(right);
    }

    public void AddInputEvents()
    {
        alternateControls = false;
        BindCommon();
        var input = ControllerInputManager.Instance;
        input.AddPlayerEventDelegate(0, LeftBumper, InputEventKind.Pressed, PlayerAction.UILeftBumper);
        input.AddPlayerEventDelegate(0, RightBumper, InputEventKind.Pressed, PlayerAction.UIRightBumper);
        input.AddPlayerEventDelegate(0, LeftTriggerPressed, InputEventKind.Pressed, PlayerAction.UILeftTrigger);
        input.AddPlayerEventDelegate(0, RightTriggerPressed, InputEventKind.Pressed, PlayerAction.UIRightTrigger);
        pointer.Hovered += FollowPointer;
        pointer.Held += SetCursorPosition;
    }

    public void AddAlternateInputEvents()
    {
        alternateControls = true;
        BindCommon();
        var input = ControllerInputManager.Instance;
        input.AddPlayerEventDelegate(0, LeftTriggerPressed, InputEventKind.Pressed, PlayerAction.UILeftBumper);
        input.AddPlayerEventDelegate(0, RightBumper, InputEventKind.Pressed, PlayerAction.UIRightBumper);
        pointer.Held += SetCursorPosition;
    }

    public void RemoveInputEvents()
    {
        var input = ControllerInputManager.Instance;
        foreach (var handler in Handlers)
            input.RemovePlayerEventDelegate(0, handler);
        pointer.Hovered -= FollowPointer;
        pointer.Held -= SetCursorPosition;
        bound = false;
    }

    /// <summary>Pulls the cursor to a pointer position, kept inside its area.</summary>
    public void SetCursorPosition(Vector2 pixel, float pressure)
    {
        var local = cursorArea.ScreenToLocal(PaintPointer.FromPixels(pixel));
        cursor.Transform.LocalPosition = Clamp(local);
    }

    protected override void Created() => instance.Claim(this);

    protected override void Started()
    {
        canvasSize = canvas.Size;
        cursorActive = true;
        halfCursorAreaSize = (cursorArea.Size - cursor.Size) / 2f;
        // The keyboard is player 0's controls as much as a pad is, so with no pad the standard mapping serves the keys.
        if (ControllerInputManager.Instance.GetControllers(0) is [var pad, ..])
        {
            Log.Info(pad.Name);
            Bind(pad);
        }
        else
        {
            AddInputEvents();
            bound = true;
        }

        OnUpdateUI?.Invoke();
        ControllerInputManager.Instance.OnControllerStateChange += OnControllerStateChange;
    }

    protected override void PhysicsStep()
    {
        if (!cursorActive)
            return;

        var position = cursor.AnchoredPosition + cursorMovement * Time.PhysicsStep * cursorSpeed;
        cursor.AnchoredPosition = Clamp(position);
        cursorPosition = CanvasToScreenPosition();
        if (bound)
            pointer.InjectHover(cursorPosition);
    }

    protected override void Destroyed()
    {
        if (ControllerInputManager.IsInitialised is { } input)
            input.OnControllerStateChange -= OnControllerStateChange;
    }

    // The window's size is read at every step rather than once: after a resize a size kept from the start would put
    // every press in the wrong place.
    private Vector2 CanvasToScreenPosition() => PaintPointer.ToPixels(Vector2.Transform(Vector2.Zero, cursor.LocalToScreen));

    private Vector2 Clamp(Vector2 p) => new(
        Math.Max(Math.Min(p.X, halfCursorAreaSize.X), -halfCursorAreaSize.X),
        Math.Max(Math.Min(p.Y, halfCursorAreaSize.Y), -halfCursorAreaSize.Y));

    private void Bind(Pad pad)
    {
        if (alternateNames.Contains(pad.Name))
            AddAlternateInputEvents();
        else
            AddInputEvents();
        bound = true;
    }

    private void BindCommon()
    {
        var input = ControllerInputManager.Instance;
        input.AddPlayerEventDelegate(0, MoveHorizontal, InputEventKind.AxisActiveOrJustReleased, PlayerAction.UIHorizontal);
        input.AddPlayerEventDelegate(0, MoveVertical, InputEventKind.AxisActiveOrJustReleased, PlayerAction.UIVertical);
        input.AddPlayerEventDelegate(0, SubmitPressed, InputEventKind.Pressed, PlayerAction.UISubmit);
        input.AddPlayerEventDelegate(0, SubmitHeld, InputEventKind.Held, PlayerAction.UISubmit);
        input.AddPlayerEventDelegate(0, SubmitReleased, InputEventKind.Released, PlayerAction.UISubmit);
        input.AddPlayerEventDelegate(0, OpenOptions, InputEventKind.Pressed, PlayerAction.UIOptions);
        input.AddPlayerEventDelegate(0, Undo, InputEventKind.Pressed, PlayerAction.UICancel);
        input.AddPlayerEventDelegate(0, Redo, InputEventKind.Pressed, PlayerAction.UIRedo);
        input.AddPlayerEventDelegate(0, Menu, InputEventKind.Pressed, PlayerAction.UIPause);
    }

    private Action<InputEvent>[] Handlers =>
    [
        MoveHorizontal, MoveVertical, SubmitPressed, SubmitHeld, SubmitReleased, OpenOptions, Undo, Redo, Menu,
        LeftBumper, RightBumper, LeftTriggerPressed, RightTriggerPressed,
    ];

    private void OnControllerStateChange(Pad pad, ControllerInputManager.ControllerEventType change)
    {
        if (change != ControllerInputManager.ControllerEventType.Connected)
            return;

        if (ControllerInputManager.Instance.PlayerHasController(0, pad))
        {
            Log.Info(pad.Name);
            RemoveInputEvents();
            Bind(pad);
        }

        OnUpdateUI?.Invoke();
    }

    // A mouse moving over the screen pulls the cursor along, so the two never disagree about where a press lands.
    private void FollowPointer(Vector2 pixel)
    {
        if (pixel != cursorPosition)
            SetCursorPosition(pixel, 0f);
    }

    private void MoveHorizontal(InputEvent input) => cursorMovement.X = Suspended ? 0f : input.Value;

    private void MoveVertical(InputEvent input) => cursorMovement.Y = Suspended ? 0f : input.Value;

    private void SubmitPressed(InputEvent input) => pointer.InjectPress(cursorPosition);

    private void SubmitHeld(InputEvent input) => pointer.InjectHold(cursorPosition);

    private void SubmitReleased(InputEvent input) => pointer.InjectRelease(cursorPosition);

    private void OpenOptions(InputEvent input) => Raise(OnOpenOptions);

    private void Undo(InputEvent input) => Raise(OnUndo);

    private void Redo(InputEvent input) => Raise(OnRedo);

    private void Menu(InputEvent input) => Raise(OnMenu);

    private void LeftBumper(InputEvent input) => Raise(OnLeftBumper);

    private void RightBumper(InputEvent input) => Raise(OnRightBumper);

    private void LeftTriggerPressed(InputEvent input) => Raise(OnLeftTriggerPressed);

    private void RightTriggerPressed(InputEvent input) => Raise(OnRightTriggerPressed);

    private void Raise(OnControllerInput? handlers)
    {
        if (!Suspended)
            handlers?.Invoke();
    }
}
