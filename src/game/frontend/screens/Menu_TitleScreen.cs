namespace ScrumbleDorrin;

/// <summary>The game's name over the town: any Start goes on to the main menu, and Clear quits.</summary>
public sealed class Menu_TitleScreen : AppScreen
{
    public const float introAnimationLength = 1f;

    private const float PROMPT_GROW_SECONDS = 0.5f;
    private const string TITLE_CALL = "title_call";

    public RectTransform? continueText;
    public Image? blackOverlayImage;

    public override void Enable(Action? callback, bool instant)
    {
        // Every visit to the title starts a new play with the usual set-up.
        GameData.Instance.UserLevelString = "";
        PlayerData.Instance.playerCount = PlayerData.MAX_PLAYER_COUNT;
        PlayerData.Instance.usingAi = true;
        if (Time.Scale == 0f)
            Time.Scale = 1f;

        ControllerInputManager.Instance.AddPlayerEventDelegate(
            0, OnExitPressed, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UIClear);
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        ControllerInputManager.Instance.RemovePlayerEventDelegate(0, OnExitPressed);
        base.Disable(callback, instant);
    }

    public void OnExitPressed(InputEvent input) => Engine.Current.Quit();

    public void StartGameButtonPressed()
    {
        Audio.Play("ui_button_menu");
        screenManager.SetState(Menu_ScreenManager.AppScreens.Menu, true);
    }

    /// <summary>The name is called out, and the prompt grows in, once the backdrop has come down to the town.</summary>
    public void PlayIntroSequence()
    {
        Audio.Play(TITLE_CALL, delay: introAnimationLength);
        if (continueText is null)
            return;

        continueText.Transform.LocalScale = Vector2.Zero;
        continueText.ScaleTo(1f, PROMPT_GROW_SECONDS).Delayed(introAnimationLength);
    }
}
