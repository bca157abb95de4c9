namespace Cutout;

/// <summary>
/// One line of typed text. Editing begins when the field is selected or pressed, and mutes the keyboard's actions.
/// Editing that begins on a text the owner offered, such as the code of the track in hand, starts with the whole of it
/// chosen, so that the first key typed or pasted replaces it and Backspace clears it; a click or an arrow puts the
/// caret in it instead.
/// </summary>
public sealed class TextField : Selectable, ISelectionHandler
{
    private const float BLINK_SECONDS = 1f;

    private string text = "";
    private int caret;
    private float caretMovedAt;
    private int beganAtFrame;
    private bool offered;
    private bool wholeChosen;

    /// <summary>Raised for every change, whoever made it.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter, Escape, Tab, up, down or submit on a pad, or selected something else.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows the text. Its owner may write it again in groups, with separators, when the text changes.</summary>
    public required Label Display { get; set; }

    /// <summary>A child of the display that blinks where the next character goes.</summary>
    public Graphic? Caret { get; set; }

    /// <summary>A child of the display that shows while the whole text is chosen.</summary>
    public Graphic? Highlight { get; set; }

    /// <summary>0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Given the text, the place and a new character, answers what to insert: '\0' for nothing.</summary>
    public Func<string, int, char, char>? Filter { get; set; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => text;
        set => Change(value, value.Length);
    }

    /// <summary>Puts in a text that the player will most likely type over, chosen whole when editing begins.</summary>
    public void Offer(string offer)
    {
        Text = offer;
        offered = true;
    }

    public void BeginEditing()
    {
        if (IsEditing || !IsUsable)
            return;

        (IsEditing, Input.Keyboard.IsTyping, beganAtFrame) = (true, true, Time.Frame);
        MoveCaret(text.Length);
        wholeChosen = offered && text != "";
        Select();
    }

    public void OnSelect() => BeginEditing();

    public void OnDeselect() => EndEditing();

    public override void OnPointerClick(PointerEvent pointer)
    {
        BeginEditing();
        var x = Display.Rect.ScreenToLocal(pointer.Position).X;
        MoveCaret(Enumerable.Range(0, text.Length + 1).MinBy(index => MathF.Abs(CaretX(index) - x)));
    }

    protected internal override void OnSubmit()
    {
        // Only a pad can submit in the middle of editing.
        if (IsEditing)
            EndEditing();
        else
            BeginEditing();
    }

    protected override void Created()
    {
        SelectsOnHover = false;
        Display.HasTags = false;
        Display.Wraps = false;
    }

    protected override void FrameStep()
    {
        if (IsEditing && !IsUsable)
            StopTyping();
        if (IsEditing && !Input.IsMuted && beganAtFrame != Time.Frame)
            Edit(Input.Keyboard);

        Highlight?.IsEnabled = IsEditing && wholeChosen;
        if (Highlight is { IsEnabled: true } chosen)
        {
            var (start, end) = (CaretX(0), CaretX(text.Length));
            chosen.Rect.SizeDelta = chosen.Rect.SizeDelta with { X = end - start };
            chosen.Transform.LocalPosition = chosen.Transform.LocalPosition with { X = (start + end) / 2f };
        }

        Caret?.IsEnabled = IsEditing && !wholeChosen && (Time.RealNow - caretMovedAt) % BLINK_SECONDS < BLINK_SECONDS / 2f;
        Caret?.Transform.LocalPosition = Caret.Transform.LocalPosition with { X = CaretX(caret) };
    }

    protected override void Disabled()
    {
        base.Disabled();
        StopTyping();
    }

    private void Edit(Keyboard keys)
    {
        var pastes = keys.IsDown(Key.Control) ? keys.WasStruck(Key.V) : keys.IsDown(Key.Shift) && keys.WasStruck(Key.Insert);
        var typed = pastes ? keys.Clipboard : keys.TypedText;
        var replaces = keys.WasStruck(Key.Backspace) || keys.WasStruck(Key.Delete)
            || typed.Any(key => Accepted("", 0, key) != '\0');
        if (wholeChosen && replaces)
        {
            Change("", 0);
            Insert(typed);
            return;
        }

        if (pastes)
            Paste(keys.Clipboard);
        else
            Insert(keys.TypedText);

        if (keys.WasStruck(Key.Backspace) && caret > 0)
            Change(text.Remove(caret - 1, 1), caret - 1);
        if (keys.WasStruck(Key.Delete) && caret < text.Length)
            Change(text.Remove(caret, 1), caret);
        if (keys.WasStruck(Key.Left) || keys.WasStruck(Key.Home))
            MoveCaret(keys.WasStruck(Key.Home) ? 0 : caret - 1);
        if (keys.WasStruck(Key.Right) || keys.WasStruck(Key.End))
            MoveCaret(keys.WasStruck(Key.End) ? text.Length : caret + 1);

        if (keys.WasPressed(Key.Enter) || keys.WasPressed(Key.Escape))
            EndEditing();
        else if (keys.WasPressed(Key.Up) || keys.WasPressed(Key.Down) || keys.WasPressed(Key.Tab))
            Leave(keys.WasPressed(Key.Up) ? Vector2.Up : -Vector2.Up);
    }

    /// <summary>What the filter makes of a character at a place, or '\0' for nothing, control characters included.</summary>
    private char Accepted(string edited, int at, char character)
    {
        var accepted = Filter?.Invoke(edited, at, character) ?? character;
        return char.IsControl(accepted) || char.IsSurrogate(accepted) ? '\0' : accepted;
    }

    private void Insert(string typed)
    {
        var (edited, at) = (text, caret);
        foreach (var character in typed)
        {
            var accepted = Accepted(edited, at, character);
            var hasRoom = CharacterLimit == 0 || edited.Length < CharacterLimit;
            if (hasRoom && accepted != '\0')
                edited = edited.Insert(at++, accepted.ToString());
        }

        if (at != caret)
            Change(edited, at);
    }

    // A full field that is not chosen whole, such as a refused code brought back to be mended, has no room for what is
    // pasted, which is most often a whole new entry, such as a code copied from a message: dropped, it would leave the
    // old one without a sign. An entry that fills the field by itself takes its place; anything else goes in where it fits.
    private void Paste(string pasted)
    {
        var whole = "";
        foreach (var character in pasted)
        {
            var accepted = Accepted(whole, whole.Length, character);
            if (accepted != '\0')
                whole += accepted;
        }

        if (CharacterLimit > 0 && text.Length >= CharacterLimit && whole.Length == CharacterLimit)
            Change(whole, whole.Length);
        else
            Insert(pasted);
    }

    private void Change(string edited, int newCaret)
    {
        var differs = edited != text;
        text = edited;
        offered &= !differs;
        MoveCaret(newCaret);
        if (!differs)
            return;

        Display.Text = text;
        Changed?.Invoke(text);
    }

    private void MoveCaret(int index) =>
        (caret, caretMovedAt, wholeChosen) = (Math.Clamp(index, 0, text.Length), Time.RealNow, false);

    // Steps over whatever separators the display has besides the text.
    private float CaretX(int index)
    {
        var (shown, place) = (Display.Text, 0);
        for (var matched = 0; matched < index && place < shown.Length; place++)
            matched += shown[place] == text[matched] ? 1 : 0;

        return Display.CaretX(place);
    }

    private void Leave(Vector2 direction)
    {
        EndEditing();
        if (IsSelected)
            OnMove(direction);
    }

    private void EndEditing()
    {
        if (!IsEditing)
            return;

        StopTyping();
        EditEnded?.Invoke(text);
    }

    private void StopTyping()
    {
        if (IsEditing)
            Input.Keyboard.IsTyping = false;
        IsEditing = false;
    }
}
