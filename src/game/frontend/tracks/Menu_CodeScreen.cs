using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>
/// The older code entry: a shared code is typed or pasted, checked when the typing ends, then raced or opened in the
/// editor. Input Code opens the field again for another code.
/// </summary>
public sealed class Menu_CodeScreen : AppScreen
{
    public TextField codeInputField = null!;

    /// <summary>The code as people read it; the field's own display lies beneath it, for the caret.</summary>
    public Label? codeDisplay;

    public Button inputCodeButton = null!;
    public Button playLevelButton = null!;
    public Button editLevelButton = null!;
    public Button okButton = null!;
    public SceneObject invalidPopup = null!;

    public override void Enable(Action? callback, bool instant)
    {
        var input = ControllerInputManager.Instance;
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UICancel);
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UIClear);
        invalidPopup.SetActive(false);
        codeInputField.Filter = OnValidateInput;
        codeInputField.Interactable = true;
        codeInputField.Text = GameData.Instance.UserLevelString;
        OnCodeValueChanged();
        UpdateButtonState();
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(OnCancel);
        base.Disable(callback, instant);
    }

    public char OnValidateInput(string text, int charIndex, char addedChar) =>
        StringLevelData.Instance.CheckCharValidity(addedChar) ? addedChar : '\0';

    public void OnCodeValueChanged()
    {
        codeInputField.Display.Text = StringLevelData.FormatCodeString(codeInputField.Text);
        codeDisplay?.Text = CodeLettering.Mark(codeInputField.Text);
    }

    public void OnEndEditing()
    {
        if (codeInputField.Text == "")
            return;

        if (StringLevelData.Instance.CheckLevelValidity(codeInputField.Text))
        {
            SetSelectedObject(inputCodeButton);
        }
        else
        {
            ShowInvalid();
            codeInputField.Text = "";
            OnCodeValueChanged();
        }

        UpdateButtonState();
        codeInputField.Interactable = false;
    }

    public bool CheckOutputCode(string codeString)
    {
        if (codeString == "")
            return false;

        bool valid = StringLevelData.Instance.CheckLevelValidity(codeString);
        if (!valid)
            ShowInvalid();

        SetButtonState(valid);
        return valid;
    }

    /// <summary>Play and Edit take only a whole code.</summary>
    public void UpdateButtonState() => SetButtonState(codeInputField.Text.Length == codeInputField.CharacterLimit);

    public void SetButtonState(bool active) => playLevelButton.Interactable = editLevelButton.Interactable = active;

    public void PlayButtonPressed() => LoadCode(SceneNames.USER_LEVEL);

    /// <summary>A track from a code belongs to no slot, so that its first save cannot overwrite a stored one.</summary>
    public void EditButtonPressed() => LoadCode(SceneNames.LEVEL_EDITOR);

    public void InputCodeButtonPressed()
    {
        Audio.Play("ui_button_menu");
        codeInputField.Interactable = true;
        SetSelectedObject(codeInputField);
    }

    public void OkButtonPressed()
    {
        Audio.Play("ui_button_menu");
        invalidPopup.SetActive(false);
        SetDefaultSelectedObject();
    }

    /// <summary>On the message, cancel means OK.</summary>
    public void OnCancel(InputEvent input)
    {
        if (invalidPopup.IsActive)
            OkButtonPressed();
        else
            BackButtonPressed();
    }

    public void BackButtonPressed()
    {
        Audio.Play("ui_button_back");
        screenManager.SetState(Screens.Editor, true);
    }

    // What is in the field is checked again here: a button press must never race an empty or broken code.
    private void LoadCode(string scene)
    {
        string code = codeInputField.Text;
        if (!CheckOutputCode(code))
            return;

        Audio.Play("ui_button_menu");
        Menu_ScreenManager.screenToViewOnSceneLoad = Screens.Code;
        var game = GameData.Instance;
        if (scene == SceneNames.LEVEL_EDITOR)
            game.ClearCurrentUserLevelSelection();

        game.UserLevelString = code;
        LoadingScene.LoadLevel(scene, SceneNames.LOADER);
    }

    private void ShowInvalid()
    {
        invalidPopup.SetActive(true);
        SetSelectedObject(okButton);
    }
}
