using static ScrumbleDorrin.ControllerInputManager;
using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>
/// The cup select: the cups with their locks and trophies, and the races of the cup on show. A cup plays its four races
/// in order; a finished cup whose minigame is still owed plays that first.
/// </summary>
public sealed class Menu_TournamentSelectScreen : AppScreen
{
    public TournamentButton[] tournamentButtons = [];
    public Label? tournamentNameText;
    public Label? tournamentShadowText;
    public Label?[] raceNameTexts = new Label?[4];
    public TournamentButton? selectedTournamentButton;
    public TournementImages? tournementImageHandler;
    public RacePicture?[] tournementImages = [];
    public Sprite?[] trophySprites = new Sprite?[3];
    public Image? trophyImage;
    public bool startedLoading;

    /// <summary>The note that tells of a cup opened in this run and not told of yet, and its words.</summary>
    public SceneObject? unlockNotice;

    public Label? unlockNoticeText;

    private const float UNLOCK_NOTICE_SECONDS = 4.5f;

    private Routine? unlockNoticeHiding;

    public override void Enable(Action? callback, bool instant)
    {
        var input = ControllerInputManager.Instance;
        input.AddPlayerEventDelegate(0, OnSubmit, InputEventKind.Pressed, PlayerAction.UISubmit);
        input.AddPlayerEventDelegate(0, OnCancel, InputEventKind.Pressed, PlayerAction.UICancel);
        input.AddPlayerEventDelegate(0, OnCancel, InputEventKind.Pressed, PlayerAction.UIClear);

        foreach (var button in tournamentButtons)
            button.Reset();
        SetActive(true);

        selectedTournamentButton ??= CupLastStarted() ?? tournamentButtons.FirstOrDefault();
        if (selectedTournamentButton is not null)
        {
            // Shown at once, so that the screen is never bare while the selection waits for the end of the frame.
            SetupForTournamentId(selectedTournamentButton.tournamentId);
            SetSelectedObject(selectedTournamentButton);
        }

        callback?.Invoke();
        UpdateButtonStates();
        AnnounceOpenedCup();
        CheckForUncompleteMinigame();
        startedLoading = false;
    }

    public override void Disable(Action? callback, bool instant)
    {
        ControllerInputManager.IsInitialised?.RemovePlayerEventDelegate(0, OnSubmit);
        ControllerInputManager.IsInitialised?.RemovePlayerEventDelegate(0, OnCancel);
        base.Disable(callback, instant);
    }

    public void ResetSelections() => selectedTournamentButton = null;

    /// <summary>
    /// The cup that was started here last, which the menus come back to after its races, whether it was played to the end
    /// or left part-way: a child who comes back from it finds it chosen, not the first cup.
    /// </summary>
    private TournamentButton? CupLastStarted()
    {
        var game = GameData.Instance;
        return game.tournamentDataToLoad is { TournamentID: var id } && !game.IsTournementLocked(id)
            ? Array.Find(tournamentButtons, button => button.tournamentId == id)
            : null;
    }

    public TournamentButton? GetSelectedTournamentButton() => selectedTournamentButton;

    public void UpdateButtonStates()
    {
        foreach (var button in tournamentButtons)
            button.SetLocked(GameData.Instance.IsTournementLocked(button.tournamentId));
    }

    /// <summary>
    /// A cup opened in this run and not yet told of was opened by the cup just played or by a prank, played after its
    /// podium or from the extras: its padlock falls away and a note names it, once, while the cup last played keeps the
    /// selection and shows its trophy. While a minigame is still owed the screen leaves at once, so the news waits until
    /// it comes back.
    /// </summary>
    public void AnnounceOpenedCup()
    {
        var game = GameData.Instance;
        if (game.CheckForUncompletedPrankMinigame() != GameData.PrankMinigame.None)
            return;

        TournamentButton? opened = null;
        foreach (var button in tournamentButtons)
        {
            if (!game.IsTournementLocked(button.tournamentId) && game.TakeCupOpenedUntold(button.tournamentId))
                opened = button;
        }

        unlockNoticeHiding?.Stop();
        unlockNoticeHiding = null;
        unlockNotice?.SetActive(false);
        if (opened is null || game.GetTournamentData(opened.tournamentId) is not { } cup)
            return;

        opened.PlayUnlock();
        Audio.Play("fanfare");
        if (unlockNotice is null)
            return;

        unlockNoticeText?.Localised.SetParameter("cup", Localisation.Translate(cup.DisplayNameKey));
        unlockNotice.SetActive(true);
        unlockNoticeHiding = StartRoutine(HideUnlockNotice());
    }

    public void CheckForUncompleteMinigame()
    {
        var game = GameData.Instance;
        var minigame = game.CheckForUncompletedPrankMinigame();
        if (minigame == GameData.PrankMinigame.None || game.GetSceneNameForMinigame(minigame) is not { } scene)
            return;

        game.returnToTournamentFromLevel = false;
        game.returnToTournamentFromMinigame = true;
        LoadingScene.LoadLevel(scene, SceneNames.MINIGAME_LOADER);
    }

    public void TournamentButtonSelected(TournamentButton tournamentButton)
    {
        SetupForTournamentId(tournamentButton.tournamentId);
        selectedTournamentButton = tournamentButton;
    }

    public void SetupForTournamentId(string tournamentId)
    {
        if (TournementImages.ShowCup(tournamentId, tournamentNameText, tournamentShadowText, tournementImageHandler, tournementImages) is not { } cup)
            return;

        for (var i = 0; i < cup.TournamentLevels.Length; i++)
        {
            if (i < raceNameTexts.Length)
                raceNameTexts[i]?.Text = cup.TournamentLevels[i].GetDisplayName();
            else
                Log.Warning("Not enough text objects to display all tournament level data");
        }

        var best = GameData.Instance.GetBestPosition(tournamentId);
        if (trophyImage is null)
            return;

        trophyImage.SetActive(best is >= 0 and <= 2);
        if (best is >= 0 and <= 2)
            trophyImage.Sprite = trophySprites[best];
    }

    public void TournamentButtonClicked(TournamentButton? tournamentButton)
    {
        var game = GameData.Instance;
        if (tournamentButton is null || game.IsTournementLocked(tournamentButton.tournamentId))
            return;

        if (selectedTournamentButton is { justSelected: true } confirming)
        {
            confirming.justSelected = false;
            return;
        }

        if (startedLoading || selectedTournamentButton is null)
            return;

        game.tournamentDataToLoad = game.GetTournamentData(selectedTournamentButton.tournamentId);
        if (game.tournamentDataToLoad is { } cup)
        {
            game.returnToTournamentFromLevel = true;
            game.CreateNewTournement(cup);
            LoadingScene.LoadLevel(
                game.levelDataToLoad is { } first ? RaceStart.SceneFor(first) : SceneNames.DEMO_LEVEL, SceneNames.LOADER);
        }
        else
        {
            LoadingScene.LoadLevel(SceneNames.DEMO_LEVEL, SceneNames.LOADER);
        }

        startedLoading = true;
    }

    /// <summary>The mouse's way to start the cup on show.</summary>
    public void RaceButtonPressed()
    {
        Audio.Play("ui_button_menu");
        TournamentButtonClicked(selectedTournamentButton);
    }

    public void LeaderboardButtonPressed()
    {
        Audio.Play("ui_button_menu");
        screenManager.SetState(Screens.Leaderboard, true);
    }

    /// <summary>
    /// The press reaches the selected cup as well, so one press both confirms a newly chosen cup and starts it. It
    /// presses the cup only while the cup holds the selection: a press on Back or on a popup is meant for that.
    /// </summary>
    public void OnSubmit(InputEvent input)
    {
        if (selectedTournamentButton is { } cup && Selection.Current == cup.SceneObject)
            cup.uiButton.Press();
    }

    public void OnCancel(InputEvent input) => BackButtonPressed();

    private IEnumerator<Wait> HideUnlockNotice()
    {
        yield return Wait.Seconds(UNLOCK_NOTICE_SECONDS);
        unlockNotice?.SetActive(false);
        unlockNoticeHiding = null;
    }

    public void BackButtonPressed()
    {
        Audio.Play("ui_button_back");
        var game = GameData.Instance;
        game.tournamentDataToLoad = null;
        game.levelDataToLoad = null;
        screenManager.SetState(Screens.Workshop, true);
    }
}
