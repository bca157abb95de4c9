using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>
/// The privacy policy in the current language, read from a text file beside the game. It rests at the top, scrolls down
/// slowly and starts again; a finger or the mouse held on it stops it.
/// </summary>
public sealed class Menu_PrivacyScreen : PaperAppScreen
{
    public const float AutoScrollDuration = 180f;
    public const string FilePrefix = "sd_privacy_policy_";

    private const float REST_SECONDS = 2f;

    public Label bodyText = null!;
    public ScrollView scrollRect = null!;
    public Layout? verticalLayoutGroup;

    /// <summary>The folder that the policy files lie in.</summary>
    public string policyFolder = "";

    public bool autoScrollEnabled = true;
    public float autoScrollTimer;
    public Vector2 normalizedPos;

    public override void Enable(Action? callback, bool instant)
    {
        base.Enable(callback, instant);
        ControllerInputManager.Instance.AddGlobalPlayerEventDelegate(
            OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UICancel);
        ControllerInputManager.Instance.AddGlobalPlayerEventDelegate(
            OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UIClear);
        StartRoutine(SetLocalisedTextFromFile());
        autoScrollTimer = -REST_SECONDS;
        autoScrollEnabled = true;
    }

    public override void Disable(Action? callback, bool instant)
    {
        ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(OnCancel);
        base.Disable(callback, instant);
    }

    /// <summary>The code is one of the game's own, so the path stays inside the policy folder.</summary>
    public string PolicyPath() =>
        Path.Combine(policyFolder, FilePrefix + SettingsModule.OfferedCode(SettingsModule.Instance.GetLanguageCode()) + ".txt");

    public IEnumerator<Wait> SetLocalisedTextFromFile()
    {
        string path = PolicyPath();
        var reading = File.ReadAllTextAsync(path);
        yield return Wait.Until(() => reading.IsCompleted);

        if (reading.IsCompletedSuccessfully)
        {
            bodyText.Text = reading.Result;
            if (verticalLayoutGroup is not null)
            {
                verticalLayoutGroup.IsEnabled = false;
                verticalLayoutGroup.IsEnabled = true;
            }
        }
        else
        {
            Log.Error($"Failed loading file \"{path}\" - {reading.Exception?.GetBaseException().Message}");
        }
    }

    public void UpdateTextAutoScroll()
    {
        float t = autoScrollTimer + Time.Delta;
        if (t >= AutoScrollDuration)
            t = -REST_SECONDS;

        autoScrollTimer = t;
        scrollRect.NormalisedPosition = new Vector2(normalizedPos.X, Easing.EaseInOut(1f - t / AutoScrollDuration, EasingType.Linear));
    }

    public void OnAutoScrollButtonDown() => autoScrollEnabled = false;

    public void OnAutoScrollButtonUp() => autoScrollEnabled = true;

    public void OnCancel(InputEvent input) => BackButtonPressed();

    public void BackButtonPressed()
    {
        if (inTransition)
            return;

        Audio.Play("ui_button_back");
        screenManager.SetState(Screens.Settings, true);
    }

    protected override void FrameStep()
    {
        if (autoScrollEnabled)
            UpdateTextAutoScroll();
    }
}
