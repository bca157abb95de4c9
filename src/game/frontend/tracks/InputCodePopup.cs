namespace ScrumbleDorrin;

/// <summary>
/// Asks for a level code: a field that takes only code characters, typed or pasted, shown in groups of four. Continue
/// hands the text to whoever opened it; Cancel closes it and hands over nothing.
/// </summary>
public sealed class InputCodePopup : Component
{
    public Button continueButton = null!;
    public Button? cancelButton;
    public TextField codeInputField = null!;

    /// <summary>The code as people read it; the field's own display lies beneath it, for the caret.</summary>
    public Label? codeDisplay;

    private int closedOnFrame = -1;
    private SceneObject? selectedBefore;

    /// <summary>
    /// What Continue last handed over. A code that was refused comes back when the popup opens again, so that one wrong
    /// letter is one fix and not sixteen letters typed anew.
    /// </summary>
    private string handedOver = "";

    public event Action<string>? OnPopupClose;

    /// <summary>
    /// Open, or closed in this very frame: the press that closed it must not also act on the screen behind.
    /// </summary>
    public bool IsShowing => IsActive || closedOnFrame == Time.Frame;

    public void Show(Action<string> closeCallback)
    {
        OnPopupClose = null;
        selectedBefore = Selection.Current;
        SetActive(true);
        OnPopupClose += closeCallback;
    }

    /// <summary>Closes the popup and hands its text over; whoever receives it may move the selection on.</summary>
    public void Hide()
    {
        Close();
        var close = OnPopupClose;
        OnPopupClose = null;
        handedOver = codeInputField.Text;
        close?.Invoke(codeInputField.Text);
    }

    public void ContinueButtonPressed() => Hide();

    public void CancelButtonPressed()
    {
        if (!IsActive)
            return;

        Audio.Play("ui_button_back");
        OnPopupClose = null;
        Close();
    }

    public char OnValidateInput(string text, int charIndex, char addedChar) =>
        StringLevelData.Instance.CheckCharValidity(addedChar) ? addedChar : '\0';

    public void OnCodeValueChanged()
    {
        codeInputField.Display.Text = StringLevelData.FormatCodeString(codeInputField.Text);
        codeDisplay?.Text = CodeLettering.Mark(codeInputField.Text);
    }

    public void OnEndEdit(string text) => Selection.Select(continueButton.SceneObject);

    protected override void Enabled()
    {
        codeInputField.Filter = OnValidateInput;
        codeInputField.EditEnded += OnEndEdit;
        continueButton.Clicked += ContinueButtonPressed;
        cancelButton?.Clicked += CancelButtonPressed;
        var input = ControllerInputManager.Instance;
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UICancel);
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UIClear);

        // A refused code comes back even over the track in hand, which the player had typed over, to be mended a letter
        // at a time; otherwise the popup opens on the track in hand, or on the last code handed over, chosen whole, since
        // a player who opens it most often brings a new code and the first key should replace the old one.
        codeInputField.Interactable = true;
        if (handedOver != "" && !Menu_TrackCreatorScreen.CheckOutputCode(handedOver))
            codeInputField.Text = handedOver;
        else
            codeInputField.Offer(GameData.Instance.UserLevelString is { Length: > 0 } current ? current : handedOver);
        OnCodeValueChanged();
        StartRoutine(SelectFieldAtEndOfFrame());
    }

    protected override void Disabled()
    {
        codeInputField.Filter = null;
        codeInputField.EditEnded -= OnEndEdit;
        continueButton.Clicked -= ContinueButtonPressed;
        cancelButton?.Clicked -= CancelButtonPressed;
        ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(OnCancel);
    }

    private void OnCancel(InputEvent input) => CancelButtonPressed();

    // The selection goes back to whatever opened the popup, so that the keys and the pad are never left with nothing.
    private void Close()
    {
        SetActive(false);
        closedOnFrame = Time.Frame;
        Selection.Select(selectedBefore);
    }

    // The press that opened the popup must not also reach the field.
    private IEnumerator<Wait> SelectFieldAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Selection.Select(codeInputField.SceneObject);
    }
}
