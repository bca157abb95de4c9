namespace ScrumbleDorrin;

/// <summary>The game's name over the town: any Start goes on to the main menu, and Clear quits.</summary>
public sealed class Menu_TitleScreen : AppScreen
{
    public const float introAnimationLength = 1f;

    private const float PROMPT_GROW_SECONDS = 0.5f;
    private const string TITLE_CALL = "title_call";

    /// <summary>The order in which the notice names damaged files.</summary>
    private static readonly string[] DAMAGE_ORDER = ["LevelSaveData", "SettingsSaveData", "StickerSaveData"];

    public RectTransform? continueText;
    public Image? blackOverlayImage;

    /// <summary>Says, once, which saves were damaged and reset, over the title; hidden until then.</summary>
    public SceneObject? damageNotice;

    /// <summary>A label for each line of the notice, top down; those left over are hidden.</summary>
    public List<Label> damageLines = [];
    public SceneObject? damageOkButton;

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
        damageNotice?.SetActive(false);
        base.Enable(callback, instant);
        ShowDamageNotice();
    }

    public override void Disable(Action? callback, bool instant)
    {
        ControllerInputManager.Instance.RemovePlayerEventDelegate(0, OnExitPressed);
        base.Disable(callback, instant);
    }

    public void OnExitPressed(InputEvent input) => Engine.Current.Quit();

    public void StartGameButtonPressed()
    {
        if (damageNotice is { IsActive: true })
            return;

        Audio.Play("ui_button_menu");
        screenManager.SetState(Menu_ScreenManager.AppScreens.Menu, true);
    }

    public void DamageNoticeOkPressed()
    {
        Audio.Play("ui_button_menu");
        damageNotice?.SetActive(false);
        SetDefaultSelectedObject();
    }

    /// <summary>
    /// The terms of the notice's lines: one for each damaged file, in the order of progress, settings and designs, then
    /// that the old file was kept. Empty when none of the files is one that the player knows.
    /// </summary>
    public static List<string> DamageNoticeTerms(IReadOnlyList<(string Filename, bool Wholly)> report)
    {
        List<string> terms = [.. report.OrderBy(file => Array.IndexOf(DAMAGE_ORDER, file.Filename))
            .Select(file => DamageTerm(file.Filename, file.Wholly)).OfType<string>()];
        if (terms.Count > 0)
            terms.Add(terms.Count == 1 ? "save_damaged_kept_one" : "save_damaged_kept_many");

        return terms;
    }

    private static string? DamageTerm(string filename, bool wholly) => (filename, wholly) switch
    {
        ("LevelSaveData", true) => "save_damaged_progress",
        ("LevelSaveData", false) => "save_damaged_progress_part",
        ("SettingsSaveData", true) => "save_damaged_settings",
        ("SettingsSaveData", false) => "save_damaged_settings_part",
        ("StickerSaveData", true) => "save_damaged_designs",
        ("StickerSaveData", false) => "save_damaged_designs_part",
        _ => null,
    };

    private void ShowDamageNotice()
    {
        // The designs are otherwise first read in the workshop, too late to be told about here.
        _ = PatternSaveDataHandler.Instance;
        var terms = DamageNoticeTerms(SaveDataManager.TakeDamageReport());
        if (damageNotice is null || terms.Count == 0)
            return;

        foreach (var (i, line) in damageLines.Index())
        {
            line.SetActive(i < terms.Count);
            line.Text = i < terms.Count ? Localisation.Translate(terms[i]) : "";
        }

        damageNotice.SetActive(true);
        SetSelectedObject(damageOkButton);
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
