using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>One entry a language. A choice changes every text at once, and the menu's voices once they are loaded.</summary>
public sealed class Menu_LanguageScreen : PaperAppScreen
{
    /// <summary>The entry of each language, by its code.</summary>
    public Dictionary<string, SceneObject> languageButtons = [];

    private Routine? leaving;

    /// <summary>The list opens on the language that the game speaks now.</summary>
    public override void Enable(Action? callback, bool instant)
    {
        leaving = null;
        if (languageButtons.TryGetValue(SettingsModule.Instance.GetLanguageCode(), out var current))
            firstObjectSelected = current;

        var input = ControllerInputManager.Instance;
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UICancel);
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UIClear);
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        if (IsActive)
            ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(OnCancel);

        base.Disable(callback, instant);
    }

    public void OnCancel(InputEvent input) => BackButtonPressed();

    public void LanguageButtonPressed(string languageCode)
    {
        Audio.Play("ui_button_menu");
        foreach (var language in SettingsModule.Instance.languages.Where(language => language.Code == languageCode))
            ChooseLangauge(language);
    }

    /// <summary>The code is written to the settings file at once, so that closing the window keeps it.</summary>
    public void ChooseLangauge(SettingsModule.Language language)
    {
        if (Localisation.FindByName(language.Name) is { } known)
        {
            Localisation.Current = known;
            Log.Info("Language: " + known.Name);
        }

        SettingsModule.Instance.SetLanguageCode(language.Code);
        Log.Info("Language Code: " + language.Code);
        SettingsModule.Instance.SaveSettings();
        BackButtonPressed();
    }

    public void BackButtonPressed()
    {
        // A second press while the voices load would ask for the settings again after the player had left them.
        if (inTransition || leaving is not null)
            return;

        Audio.Play("ui_button_back");
        leaving = StartRoutine(SwapLanguageVOController());
    }

    public IEnumerator<Wait> SwapLanguageVOController()
    {
        if (AssetBundlesManager.UsingBundles())
        {
            var bundles = AssetBundlesManager.Instance;
            string code = SettingsModule.Instance.GetLanguageCode();
            yield return Wait.For(bundles.LoadVOAssetBundle(AssetBundlesManager.mainMenuVOBundlePrefix, code.ToLowerInvariant()));
            bundles.LoadVOControllerFromBundle(AssetBundlesManager.mainMenuVOSoundRigPrefix, code.ToUpperInvariant());
        }

        ScreenManager.Instance?.SetState(Screens.Settings, true);
    }
}
