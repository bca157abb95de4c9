/*
 * Runs the race select as a small state machine with three states: picking a cup, picking one of
 * its races, and picking a player-made track. Enable hooks up input, locks the race and track
 * buttons and puts the selection on a cup; TournamentButtonSelected fills
 * currentTournamentLevelData, which the race buttons then index. Pressing a race, a filled track
 * slot or entering a valid code stores the choice in GameData and loads a scene through the
 * loader. Cancel steps back one state, and from the cup state leaves for the workshop. Disable
 * undoes the subscriptions that Enable made.
 */
using static ScrumbleDorrin.ControllerInputManager;
using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>
/// The race select: choose a cup, then one of its races, which is raced alone; or one of the tracks that players made.
/// Every cup's races are open here, whatever the cups' locks.
/// </summary>
public sealed class Menu_LevelSelectScreen : AppScreen
{
    /// <summary>
    /// Decides what cancel undoes and whether submit may open a cup. TournamentSelect comes first,
    /// so it is also the value a new screen starts with.
    /// </summary>
    public enum LevelSelectState
    {
        TournamentSelect,
        RaceSelect,
        CustomLevels,
    }

    public Label? tournamentNameText;
    public Label? tournamentShadowText;
    /// <summary>
    /// The index here is the race's place in the cup: button, name, shadow and small picture i all
    /// belong to currentTournamentLevelData[i].
    /// </summary>
    public Button?[] raceButtons = new Button?[4];
    public Label?[] raceNameTexts = new Label?[4];
    public Label?[] raceNameShadowTexts = new Label?[4];

    public RacePicture?[] raceSmallImages = new RacePicture?[4];
    public Button? inputCodeButton;
    public Button? customLevelsButton;
    /// <summary>
    /// The index is the user level slot that UserLevelPressed expects, counted from 0.
    /// </summary>
    public Button?[] customLevelButtons = new Button?[GameData.NUM_OF_USER_LEVELS];
    public Label?[] customLevelNameTexts = new Label?[GameData.NUM_OF_USER_LEVELS];
    public Label?[] customLevelNameShadowTexts = new Label?[GameData.NUM_OF_USER_LEVELS];

    /// <summary>
    /// Built on the first visit to the custom levels and kept, so the labels are gathered once.
    /// </summary>
    private SharedTextSize? customLevelNameSize;
    public TournamentButton[] tournamentButtons = [];
    public TournementImages? tournementImageHandler;
    public RacePicture? raceImage;
    public SceneObject? tournementImageHolder;
    public RacePicture?[] tournementImages = [];
    public SceneObject? tournementRaceSelectionScreen;
    public SceneObject? customLevelsSelectionScreen;
    public SceneObject? invalidPopup;
    public Button? popupContinueButton;
    public InputCodePopup? inputCodePopup;
    /// <summary>
    /// Disable leaves this set, so Enable comes back to the same cup until ResetSelections clears
    /// it.
    /// </summary>
    public TournamentButton? selectedTournamentButton;
    public int selectedRaceIndex;
    /// <summary>
    /// Empty until a cup has been set up, so RaceButtonPressed turns down any index before then.
    /// </summary>
    public GameData.LevelData[] currentTournamentLevelData = [];
    public LevelSelectState currentState;

    /// <summary>An earlier way of choosing, which the screen keeps but never calls.</summary>
    public LevelSelect_Carousel? levelSelectCarousel;

    public override void Enable(Action? callback, bool instant)
    {
        var input = ControllerInputManager.Instance;
        input.AddPlayerEventDelegate(0, OnControllerSubmit, InputEventKind.Pressed, PlayerAction.UISubmit);
        input.AddPlayerEventDelegate(0, OnCancel, InputEventKind.Pressed, PlayerAction.UICancel);
        input.AddPlayerEventDelegate(0, OnCancel, InputEventKind.Pressed, PlayerAction.UIClear);
        input.AddPlayerEventDelegate(0, OnInputCodeShortcut, InputEventKind.Pressed, PlayerAction.UIPlaceToken);
        inputCodePopup?.SetActive(false);

        foreach (var button in tournamentButtons)
            button.Reset();
        foreach (var race in raceButtons)
        {
            // Unfilled slots in the button array are allowed and passed over.
            if (race is null)
                continue;

            // Races stay locked until OnSelect opens the cup, so the selection cannot wander into
            // them from the cup row.
            race.Interactable = false;
            race.Require<PaperMenuButton>().OnSelectEvent += RaceButtonSelected;
        }

        SetButtons(customLevelButtons, false);
        // Does nothing if the state is already TournamentSelect; after leaving from RaceSelect it
        // brings the cup's four pictures back.
        SetLevelSelectState(LevelSelectState.TournamentSelect);
        SetActive(true);

        // The remembered cup wins, then the cup of the last race, then the first button. With no
        // cup buttons at all it stays null and nothing is selected.
        selectedTournamentButton ??= CupOfLastRace() ?? tournamentButtons.FirstOrDefault();
        if (selectedTournamentButton is not null)
        {
            selectedTournamentButton.SetSelected();
            SetSelectedObject(selectedTournamentButton);
        }

        callback?.Invoke();
    }

    public override void Disable(Action? callback, bool instant)
    {
        // IsInitialised yields null when there is no input manager, so closing the screen then
        // skips the removal instead of asking for Instance.
        ControllerInputManager.IsInitialised?.RemovePlayerEventDelegate(0, OnControllerSubmit);
        ControllerInputManager.IsInitialised?.RemovePlayerEventDelegate(0, OnCancel);
        ControllerInputManager.IsInitialised?.RemovePlayerEventDelegate(0, OnInputCodeShortcut);
        // Pairs with the subscription in Enable; without it, reopening the screen would run
        // RaceButtonSelected twice for one selection.
        foreach (var race in raceButtons)
            race?.Get<PaperMenuButton>()?.OnSelectEvent -= RaceButtonSelected;

        base.Disable(callback, instant);
    }

    /// <summary>
    /// Forgets the remembered cup so that the next Enable chooses afresh. It sets the state
    /// directly and leaves the pictures as they are.
    /// </summary>
    public void ResetSelections()
    {
        selectedTournamentButton = null;
        selectedRaceIndex = 0;
        currentState = LevelSelectState.TournamentSelect;
    }

    public TournamentButton? GetSelectedTournamentButton() => selectedTournamentButton;

    /// <summary>The cup of the race chosen here last, which the menus come back to after it, so that it is chosen again.</summary>
    private TournamentButton? CupOfLastRace()
    {
        var game = GameData.Instance;
        // Looks for the stored race in the levels of each button's cup. No stored race, or one
        // that belongs to none of these cups, gives null, and Enable falls back to the first
        // button.
        return game.levelDataToLoad is { } race
            ? Array.Find(tournamentButtons, button => game.GetTournamentData(button.tournamentId) is { } cup
                && Array.IndexOf(cup.TournamentLevels, race) >= 0)
            : null;
    }

    public void SetLevelSelectState(LevelSelectState state)
    {
        // Selection events call this repeatedly, so a repeated state returns before touching the
        // pictures.
        if (state == currentState)
            return;

        currentState = state;
        // CustomLevels has no branch: entering it leaves the pictures as the previous state set
        // them.
        if (state == LevelSelectState.RaceSelect)
            ShowCupPictures(false);
        else if (state == LevelSelectState.TournamentSelect)
            ShowCupPictures(true);
    }

    // The one race's picture lies under the cup's four, and would show through the gaps between them.
    private void ShowCupPictures(bool show)
    {
        tournementImageHolder?.SetActive(show);
        raceImage?.SetActive(!show);
    }

    public void TournamentButtonSelected(TournamentButton tournamentButton)
    {
        // Moving the selection from a race back to a cup also ends RaceSelect, so a following
        // submit can open the newly selected cup.
        SetLevelSelectState(LevelSelectState.TournamentSelect);
        foreach (var other in tournamentButtons)
        {
            if (other != tournamentButton)
                other.SetDeselected();
        }

        SetupForTournamentId(tournamentButton.tournamentId);
        selectedTournamentButton = tournamentButton;
        tournementRaceSelectionScreen?.SetActive(true);
        customLevelsSelectionScreen?.SetActive(false);
    }

    public void SetupForTournamentId(string tournamentId)
    {
        // An id that yields no cup stops here, leaving the race list and labels untouched.
        if (TournementImages.ShowCup(tournamentId, tournamentNameText, tournamentShadowText, tournementImageHandler, tournementImages) is not { } cup)
            return;

        var pictures = tournementImageHandler?.GetTournementImages(tournamentId) ?? [];
        currentTournamentLevelData = cup.TournamentLevels;
        for (var i = 0; i < currentTournamentLevelData.Length; i++)
        {
            // There are four labels by default, so a fifth race (i = 4) is logged and gets no name
            // or picture, though it stays in currentTournamentLevelData.
            if (i >= raceNameTexts.Length)
            {
                Log.Warning("Not enough text objects to display all tournament level data");
                continue;
            }

            var race = currentTournamentLevelData[i];
            raceNameTexts[i]?.Text = race.GetDisplayName();
            raceNameShadowTexts[i]?.Text = race.GetDisplayName();
            // With three pictures for four races, the last slot is set to null, so it does not
            // keep the previous cup's picture.
            raceSmallImages[i]?.view = i < pictures.Length ? pictures[i] : null;
        }

        raceImage?.view = pictures.FirstOrDefault();
    }

    /// <summary>Bound to every cup's click: opens the cup's races.</summary>
    public void OnSelect()
    {
        if (selectedTournamentButton is null)
            return;

        selectedTournamentButton.SetStaySelected(true);
        // The buttons are made usable before the first of them is given the selection.
        SetButtons(raceButtons, true);
        SetSelectedObject(raceButtons.FirstOrDefault());
        SetLevelSelectState(LevelSelectState.RaceSelect);
    }

    /// <summary>
    /// The press reaches the cup as well; the races open only at the end of the frame, so the same press cannot also
    /// start the first of them. Only a press on the cup itself opens it.
    /// </summary>
    public void OnControllerSubmit(InputEvent input)
    {
        if (currentState != LevelSelectState.TournamentSelect || selectedTournamentButton is not { } cup)
            return;

        // The selection may be on something else, such as the custom levels button, while a cup is
        // still remembered; that press is not the cup's.
        if (Selection.Current != cup.SceneObject)
            return;

        cup.uiButton.Press();
    }

    public void RaceButtonSelected(Button button)
    {
        if (selectedTournamentButton is null)
            return;

        // Selecting a race is enough to enter RaceSelect, without OnSelect, so the cup is marked
        // as staying selected here too.
        selectedTournamentButton.SetStaySelected(true);
        SetLevelSelectState(LevelSelectState.RaceSelect);
        // The button's position in raceButtons is the race index: the third button asks for
        // picture 2.
        raceImage?.view = tournementImageHandler?.GetRaceImage(selectedTournamentButton.tournamentId, Array.IndexOf(raceButtons, button));
    }

    public void RaceButtonPressed(int buttonIndex)
    {
        // A cup with three races accepts 0 to 2; a fourth button does nothing.
        if (buttonIndex < 0 || buttonIndex >= currentTournamentLevelData.Length)
            return;

        Audio.Play("ui_button_menu");
        selectedRaceIndex = buttonIndex;
        var game = GameData.Instance;
        game.returnToLevelSelectFromLevel = true;
        // Stored before loading starts; CupOfLastRace later reads the same value to find the cup
        // again.
        game.levelDataToLoad = currentTournamentLevelData[buttonIndex];
        LoadingScene.LoadLevel(RaceStart.SceneFor(currentTournamentLevelData[buttonIndex]), SceneNames.LOADER);
    }

    public void CustomLevelsButtonSelected()
    {
        SetLevelSelectState(LevelSelectState.TournamentSelect);
        foreach (var cup in tournamentButtons)
            cup.SetDeselected();

        tournementRaceSelectionScreen?.SetActive(false);
        customLevelsSelectionScreen?.SetActive(true);
        var game = GameData.Instance;
        customLevelNameSize ??= new SharedTextSize(
            [.. customLevelNameTexts.OfType<Label>()], [.. customLevelNameShadowTexts.OfType<Label>()]);
        // Slot numbers are shown from 1, so slot 0 ends in "01". An unfilled slot shows the word
        // for empty, but its full name is still passed to Show alongside.
        var names = Enumerable.Range(0, customLevelNameSize.Count)
            .Select(i => Localisation.Translate("user_level") + " 0" + (i + 1)).ToList();
        var shown = names.Select((name, i) => game.IsUserLevelFilled(i) ? name : Localisation.Translate("empty"));
        customLevelNameSize.Show([.. shown], names);
    }

    public void OnCustomLevelsButtonPressed()
    {
        // The tracks are locked until this press, just as a cup's races are until OnSelect.
        SetButtons(customLevelButtons, true);
        SetSelectedObject(customLevelButtons.FirstOrDefault());
        currentState = LevelSelectState.CustomLevels;
    }

    public void UserLevelPressed(int levelIndex)
    {
        var game = GameData.Instance;
        // An empty slot is ignored without a sound or a scene change.
        if (!game.IsUserLevelFilled(levelIndex))
            return;

        Audio.Play("ui_button_menu");
        // Held statically, so it outlasts the scene change and can name this screen as the one to
        // show when the menus load again.
        Menu_ScreenManager.screenToViewOnSceneLoad = Screens.LevelSelect;
        game.SetCurrentUserLevel(levelIndex, true);
        LoadingScene.LoadLevel(SceneNames.USER_LEVEL, SceneNames.LOADER);
    }

    /// <summary>Opens the code popup, so that a shared code can be typed or pasted and raced.</summary>
    public void InputCodeButtonPressed()
    {
        // Ignored while the popup or the invalid-code message is up, so neither the button nor its
        // shortcut can open a second entry on top.
        if (inputCodePopup is null || inputCodePopup.IsShowing || invalidPopup?.IsActive == true)
            return;

        Audio.Play("ui_button_menu");
        inputCodePopup.Show(OnInputCodePopupClosed);
    }

    /// <summary>The code button's own key; while the popup is open that key is a letter of the code.</summary>
    public void OnInputCodeShortcut(InputEvent input) => InputCodeButtonPressed();

    public void OnInputCodePopupClosed(string levelCode)
    {
        // An empty code skips the validity check and gets the same message as an invalid one.
        if (!string.IsNullOrEmpty(levelCode) && StringLevelData.Instance.CheckLevelValidity(levelCode))
        {
            LoadUserLevel(levelCode);
            return;
        }

        invalidPopup?.SetActive(true);
        SetSelectedObject(popupContinueButton);
    }

    public void PopupContinueButtonPressed()
    {
        Audio.Play("ui_button_menu");
        invalidPopup?.SetActive(false);
        SetSelectedObject(inputCodeButton);
    }

    /// <summary>Cancel belongs to the code popup while it is open; on the message it means OK, as nothing behind it is reached.</summary>
    public void OnCancel(InputEvent input)
    {
        if (inputCodePopup?.IsShowing == true)
            return;

        if (invalidPopup?.IsActive == true)
        {
            PopupContinueButtonPressed();
            return;
        }

        // Each inner state locks its own buttons again and hands the selection back to the button
        // that led into it; from the cup state, cancel leaves the screen.
        switch (currentState)
        {
            case LevelSelectState.CustomLevels:
                SetLevelSelectState(LevelSelectState.TournamentSelect);
                Audio.Play("ui_button_back");
                SetButtons(customLevelButtons, false);
                SetSelectedObject(customLevelsButton);
                break;
            case LevelSelectState.RaceSelect:
                Audio.Play("ui_button_back");
                SetLevelSelectState(LevelSelectState.TournamentSelect);
                selectedTournamentButton?.SetStaySelected(false);
                SetButtons(raceButtons, false);
                SetSelectedObject(selectedTournamentButton);
                break;
            default:
                BackButtonPressed();
                break;
        }
    }

    /// <summary>The mouse's way back goes one step, as the cancel key does.</summary>
    public void BackPromptPressed() => OnCancel(default);

    /// <summary>
    /// Clears both the chosen race and the chosen user level first, so neither is carried into the
    /// workshop.
    /// </summary>
    public void BackButtonPressed()
    {
        Audio.Play("ui_button_back");
        var game = GameData.Instance;
        game.levelDataToLoad = null;
        game.ClearCurrentUserLevelSelection();
        screenManager.SetState(Screens.Workshop, true);
    }

    private void LoadUserLevel(string levelCode)
    {
        Audio.Play("ui_button_menu");
        Menu_ScreenManager.screenToViewOnSceneLoad = Screens.LevelSelect;
        // A typed code travels as the level string itself, whereas UserLevelPressed passes on a
        // slot index.
        GameData.Instance.UserLevelString = levelCode;
        LoadingScene.LoadLevel(SceneNames.USER_LEVEL, SceneNames.LOADER);
    }

    /// <summary>
    /// Changes whether the buttons can be used, not whether they are shown; null entries are
    /// skipped.
    /// </summary>
    private static void SetButtons(Button?[] buttons, bool usable)
    {
        foreach (var button in buttons)
            button?.Interactable = usable;
    }
}
