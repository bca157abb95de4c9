/*
 * Builds the level editor's whole interface in code and wires it together. Build makes the buttons
 * over the track, the menu, save and code pages and the tutorial's prompts, then the screen
 * manager that holds the pages, and last the tutorial that drives them. Many of these objects
 * refer to each other, so some links are set only once both ends exist, and some handlers look
 * their screen up when clicked. The private methods each build one page or one piece of it and
 * hand back the parts that others must reach.
 */
using Screens = ScrumbleDorrin.LevelEditor_ScreenManager.AppScreens;

namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The editor's screens. Its buttons raise player 1's actions, so the mouse can do whatever the keys do, in the tutorial
/// too; the tutorial's prompts are speech bubbles with a Next button where they wait for a submit.
/// </summary>
public static class EditorScreens
{
    /// <summary>
    /// Size of the round track buttons. SaveMenu scales its back button by it as well, so that one
    /// still covers the prank button when this changes.
    /// </summary>
    private const float ROUND = 132f;
    private const float BUBBLE_WIDTH = 1060f;
    private const float BUBBLE_HEIGHT = 236f;
    /// <summary>
    /// Slots run from 0 to 7 and are laid out four to a row, so the cards take 4 x 340 = 1360 by 2
    /// x 244 = 488 units of the 1500 by 740 sheet. More slots need a taller sheet.
    /// </summary>
    private const int SLOT_COUNT = 8;
    private const float SLOT_CARD_WIDTH = 300f;
    private const float SLOT_CARD_HEIGHT = 200f;
    private const float SLOT_SHEET_WIDTH = 1500f;
    private const float SLOT_SHEET_HEIGHT = 740f;

    /// <summary>Below the key that hangs from the button, not on it.</summary>
    private const float COUNTER_FROM_TOP = 268f;

    private static readonly TextStyle promptStyle = TextStyle.Body with { Size = 48f, Colour = Palette.Ink };
    private static readonly TextStyle codeStyle = TextStyle.Title with { Size = 96f, Colour = Palette.Ink, Rim = 0f, Drop = 0f };

    /// <summary>The counters' letters over their outline copies, which carry the rim.</summary>
    private static readonly TextStyle counterStyle = TextStyle.Counter with { Size = 56f, Rim = 0f, Drop = 0f };

    /// <summary>
    /// Must keep the size of counterStyle, or the rim would no longer fit round the letters.
    /// </summary>
    private static readonly TextStyle counterOutlineStyle = TextStyle.Counter with { Size = 56f };

    /// <summary>
    /// When this returns, the levelEditor members of the view, the options screen and the tutorial
    /// are still null: null! only quiets the compiler.
    /// </summary>
    public static LevelEditor_ScreenManager Build(
        LevelEditor_TouchControls touch, out LevelEditor_UI ui, out LevelEditor_Tutorial tutorial,
        out EditorHud hud)
    {
        hud = Hud(touch);
        // Made without a handler, because the UI object that handles the click needs this button
        // first; the click is joined on below. It lies on the canvas itself and not in a page, so
        // one button serves all the prompts.
        var next = Pill("next", null, Hue.Mint, "play", 300f).PointerOnly().WithKey(PlayerAction.UISubmit)
            .Pinned(Anchor.Top, 440f, -340f);
        // 110 and 290 are the x positions of the gift and star keys in Hud; each count hangs under
        // its own key, so move them together.
        var (pranksLeft, pranksOutline) = Counter(110f);
        var (tokensLeft, tokensOutline) = Counter(290f);
        // Held in a local because C# does not let the local function below capture an out
        // parameter.
        var editorUI = new LevelEditor_UI
        {
            nextButton = next,
            nextButtonTransform = next.Transform,
            pranksRemainingText = pranksLeft,
            pranksRemainingOutline = pranksOutline,
            tokensRemainingText = tokensLeft,
            tokensRemainingOutline = tokensOutline,
        };
        next.Clicked += editorUI.NextButtonPressed;
        ui = editorUI;

        var narrator = TutorialScreens.Narrator();
        var view = Page(new LevelEditor_EditorScreen { levelEditor = null! }, ViewPrompts());
        var options = OptionsMenu();
        var save = SaveMenu();
        var code = CodeScreen();

        // Makes one lesson page that names the action it waits for. Within Build it hides the
        // prompt-bar helper of the same name that ViewPrompts calls. The alternative is for axes:
        // navigation gives UIHorizontal twice, once as Pressed and once as NegativePressed, so
        // that both directions are covered. Without one, useAltPrompt is false and the alternative
        // button merely repeats the main action.
        LevelEditor_PromptScreen Prompt(
            string term, PlayerAction action, bool advances = false, PlayerAction? alt = null, InputEventKind altKind = InputEventKind.Pressed,
            params SceneNode[] extras)
        {
            var prompt = new LevelEditor_PromptScreen
            {
                levelEditorUI = editorUI,
                controllerPromptButton = action,
                promptNavigatesToNextScreen = advances,
                useAltPrompt = alt is not null,
                altControllerPromptButton = alt ?? action,
                altPromptButtonEventType = altKind,
            };
            // Extras follow the bubble in the order given, so callers pass a counter's outline
            // before its letters to keep the letters on top.
            return Page(prompt, [Speech(term), .. extras]);
        }

        // Its tutorial does not exist yet and is filled in further down, once the manager and the
        // tutorial have been made.
        var sequence = new LevelEditor_SequenceScreen { levelEditorTutorial = null! };
        // The list is made once and used twice, for subScreens and for the page's children. Left
        // as a lazy query it would build a second set, and the sequence would hold pages that are
        // not on the screen. The terms run from editor_tutorial_page_1 to editor_tutorial_page_4.
        var pages = Enumerable.Range(1, 4).Select(i => Group($"Page {i}", Speech($"editor_tutorial_page_{i}")).Stretched()).ToList();
        sequence.subScreens = [.. pages.Select(page => page.SceneObject)];
        // Stands exactly where the prompts' Next button does, so the button does not seem to move
        // when the lesson passes from prompts to pages.
        var pageNext = Pill("next", sequence.OnNextButtonPressed, Hue.Mint, "play", 300f).PointerOnly().WithKey(PlayerAction.UISubmit)
            .Pinned(Anchor.Top, 440f, -340f);

        // The last lesson shows the menu as a picture: MenuSheet gets no screen, and its quit
        // button is thrown away.
        var screens = new LevelEditor_ScreenManager
        {
            editorScreen = view,
            optionsScreen = options,
            saveLevelScreen = save,
            displayCodeScreen = code,
            navigationPromptScreen = Prompt("editor_tutorial_navigation", PlayerAction.UIHorizontal, alt: PlayerAction.UIHorizontal, altKind: InputEventKind.NegativePressed),
            elevationPromptScreen = Prompt("editor_tutorial_elevation", PlayerAction.UIVertical, alt: PlayerAction.UIVertical, altKind: InputEventKind.NegativePressed),
            elevationExtraScreen = Page(new AppScreen(), Speech("editor_tutorial_elevation_extra")),
            addPranksPromptScreen = Prompt("editor_tutorial_pranks", PlayerAction.UIPlaceItem, extras: [pranksOutline, pranksLeft]),
            addTokensPromptScreen = Prompt("editor_tutorial_tokens", PlayerAction.UIPlaceToken, extras: [tokensOutline, tokensLeft]),
            addPranksExtraScreen = Page(new AppScreen(), Speech("editor_tutorial_pranks_extra")),
            pressPausePromptScreen = Prompt("editor_tutorial_pause", PlayerAction.UIPause, advances: true),
            saveAndTestScreen = Page(sequence, [Dim(), Group("Menu", MenuSheet(null, out _)).At(-170f, -90f).Scaled(0.9f), .. pages, pageNext]),
        };
        var tutorialSteps = new LevelEditor_Tutorial
        {
            screenManager = screens,
            levelEditorUI = editorUI,
            levelEditor = null!,
            characterIcon = narrator,
        };
        // Closes the circle: the tutorial needed the UI and the manager to be made, and the UI and
        // the sequence need the tutorial.
        editorUI.levelEditorTutorial = tutorialSteps;
        sequence.levelEditorTutorial = tutorialSteps;
        tutorial = tutorialSteps;

        // A new screen has to be given to the manager above and listed here too. This list is what
        // puts it on the canvas and tells it its manager; sequence stands here for
        // saveAndTestScreen.
        AppScreen[] all =
        [
            view, options, save, code, screens.navigationPromptScreen, screens.elevationPromptScreen, screens.elevationExtraScreen,
            screens.addPranksPromptScreen, screens.addTokensPromptScreen, screens.addPranksExtraScreen, screens.pressPausePromptScreen,
            sequence,
        ];
        foreach (var screen in all)
            screen.screenManager = screens;

        // Children are drawn from back to front: the track buttons lie under every page, and the
        // narrator over them all.
        return screens.Named("Screens").With(ScreenCanvas([hud.Root, next, .. all, narrator.rectTransform]), editorUI);
    }

    /// <summary>
    /// Lays two unseen drag areas and the visible keys over the track, and sends the drags to the
    /// touch controls. The keys need no wiring here, as each raises its own action.
    /// </summary>
    private static EditorHud Hud(LevelEditor_TouchControls touch)
    {
        var drag = new PointerEvents();
        // Stretched over the whole screen and clear, so a drag or click that meets no button moves
        // the track.
        var track = new RectTransform().Named("Track drag").Stretched().With(drag, new Image { Colour = Colour.Clear });
        var markerDrag = new PointerEvents();
        // Only drags are joined to the marker's area; a click is handled by the track's area
        // alone.
        var marker = new RectTransform().Named("Marker drag").Sized(300f, 420f).With(markerDrag, new Image { Colour = Colour.Clear });
        drag.DragBegan += touch.NavigationBeginDrag;
        drag.Dragged += touch.NavigationDrag;
        drag.DragEnded += touch.NavigationEndDrag;
        drag.Clicked += touch.TrackClicked;
        markerDrag.DragBegan += touch.SelectedMarkerBeginDrag;
        markerDrag.Dragged += touch.SelectedMarkerDrag;
        markerDrag.DragEnded += touch.SelectedMarkerEndDrag;

        // Plus and minus raise the same action and differ only in side, 1 against -1, as the right
        // and left keys do. These two are kept in locals because the returned record hands them
        // out.
        var plus = Key(PlayerAction.UIVertical, "plus", Hue.Mint, 1).Pinned(Anchor.Right, -110f, 120f);
        var minus = Key(PlayerAction.UIVertical, "minus", Hue.Coral, -1).Pinned(Anchor.Right, -110f, -110f);
        // The keys move the cursor along the track themselves; a slider they could select would also be where Up from
        // the top of the menu wrapped to, unseen behind the sheet, and no key would lead back out.
        var slider = SliderBar(1000f).Pinned(Anchor.Bottom, 0f, 190f);
        slider.Navigation = NavigationMode.None;
        // The track area comes first, and so lies undermost; placed later, it would cover the
        // marker and the keys and take their pointer.
        var root = Group("Buttons",
            track,
            marker,
            Key(PlayerAction.UIHorizontal, "left", Hue.Sky, -1).Pinned(Anchor.Bottom, -640f, 190f),
            slider,
            Key(PlayerAction.UIHorizontal, "right", Hue.Sky, 1).Pinned(Anchor.Bottom, 640f, 190f),
            plus,
            minus,
            Key(PlayerAction.UIPlaceItem, "gift", Hue.Coral).Pinned(Anchor.TopLeft, 110f, -110f),
            Key(PlayerAction.UIPlaceToken, "star", Hue.Sun).Pinned(Anchor.TopLeft, 290f, -110f),
            Key(PlayerAction.UIClear, "globe", Hue.Mint).Pinned(Anchor.TopLeft, 470f, -110f),
            Key(PlayerAction.UIPause, "pause", Hue.Sun).Pinned(Anchor.TopRight, -110f, -110f)).Stretched();
        return new EditorHud(root.SceneObject, plus.SceneObject, minus.SceneObject, slider);
    }

    /// <summary>How many of one item are left, shown under its button in the lesson that places it.</summary>
    private static (Label Text, Label Outline) Counter(float x) =>
        (Words("", counterStyle).Sized(200f, 70f).Pinned(Anchor.TopLeft, x, -COUNTER_FROM_TOP),
            Words("", counterOutlineStyle).Sized(200f, 70f).Pinned(Anchor.TopLeft, x, -COUNTER_FROM_TOP));

    /// <summary>
    /// A side of -1 or 1 picks a direction of an axis action, and 0 suits a plain button.
    /// Navigation is off for the same reason as on the slider: the arrow keys steer the track and
    /// must not select a button.
    /// </summary>
    private static ActionButton Key(PlayerAction action, string icon, Hue hue, int side = 0)
    {
        var button = ActionRound(action, icon, hue, ROUND, side);
        button.Navigation = NavigationMode.None;
        return button;
    }

    /// <summary>
    /// Names the same six actions as the keys in Hud, so a key added or changed there needs its
    /// prompt here.
    /// </summary>
    private static StackLayout ViewPrompts() => PromptBar(
        Hint(PlayerAction.UIHorizontal, "editor_move"),
        Hint(PlayerAction.UIVertical, "editor_height"),
        Prompt(PlayerAction.UIPlaceItem, "editor_prank"),
        Prompt(PlayerAction.UIPlaceToken, "editor_token"),
        Prompt(PlayerAction.UIClear, "editor_theme"),
        Prompt(PlayerAction.UIPause, "editor_pause"));

    private static LevelEditor_OptionsScreen OptionsMenu()
    {
        // The screen needs its popups and their buttons need the screen, so the variable starts
        // out null and the lambdas read it only when clicked. Passing screen.StayButtonPressed
        // directly would bind to null at once and fail.
        LevelEditor_OptionsScreen screen = null!;
        var popup = Popup("editor_code_failed", NoticePrompts("continue"),
            Pill("continue", () => screen.InvalidContinuePressed(), Hue.Mint, "tick_light", 360f));
        var sheet = MenuSheet(() => screen, out var quit);
        var stay = No(() => screen.StayButtonPressed());
        var leave = Popup("editor_leave_unsaved", QuestionPrompts(), stay, Yes(() => screen.LeaveButtonPressed()));
        // The leave question gets three buttons' worth of links: its popup, the button that stays,
        // and the menu's quit button as the way out.
        screen = new LevelEditor_OptionsScreen
        {
            levelEditor = null!,
            invalidPopup = popup.SceneObject,
            leaveQuestion = new LeaveQuestion { popup = leave.SceneObject, stayButton = stay.SceneObject, wayOut = quit.SceneObject },
        };
        // The popups come last so that they open over the sheet and its prompts.
        return Page(screen, Dim(), sheet, MenuPrompts(), popup, leave);
    }

    /// <summary>
    /// The editor's menu. The lesson's last pages are told over it, as the pause key opens it, but there it is only a
    /// picture: the lesson's own Next leads on, and no entry can be chosen before the lesson has ended.
    /// </summary>
    private static RectTransform MenuSheet(Func<LevelEditor_OptionsScreen>? screen, out Button quit)
    {
        // With no screen the whole call chain is skipped and a click does nothing; with one, the
        // function fetches it at the click, after OptionsMenu has filled it in.
        var resume = Entry("resume", () => screen?.Invoke().ResumeButtonPressed(), "play");
        quit = Entry("quit_to_menu", () => screen?.Invoke().QuitButtonPressed(), "home").NamedForTheWayBack();
        // Only the live menu claims the first selection; the picture must not draw the keys' focus
        // to itself.
        var sheet = Sheet("editor_paused",
            screen is null ? resume : resume.SelectedFirst(),
            Entry("save", () => screen?.Invoke().SaveButtonPressed(), "save"),
            Entry("editor_test", () => screen?.Invoke().TestButtonPressed(), "flag"),
            Entry("editor_tutorial", () => screen?.Invoke().TutorialButtonPressed(), "question"),
            quit).PoppingIn();
        // The group turns off every entry at once and lets the pointer through to what lies
        // behind.
        return screen is null ? sheet.With(new CanvasGroup { Interactable = false, BlocksPointer = false }) : sheet;
    }

    /// <summary>
    /// The slots as cards on a sheet of paper, each with its track's name and scenery. Yes or No comes up before a saved
    /// track is written over, and it starts on No.
    /// </summary>
    private static LevelEditor_SaveLevelScreen SaveMenu()
    {
        // Unlike the options screen, this one can be made before its parts, so its methods are
        // passed as handlers directly.
        var screen = new LevelEditor_SaveLevelScreen();
        // Built once, in order, since each SlotCard call also adds a name and a theme label to the
        // screen. Slot 3 thus has index 3 in the buttons, the names and the themes; running the
        // query again would add every label twice.
        var slots = Enumerable.Range(0, SLOT_COUNT).Select(i => SlotCard(screen, i)).ToList();
        screen.slotButtons = [.. slots.Select(slot => slot.SceneObject)];
        slots[0].SelectedFirst();
        var sheet = Sheet(SLOT_SHEET_WIDTH, SLOT_SHEET_HEIGHT,
            Picture("kit/doodle_star").Pinned(Anchor.TopRight, -80f, -70f).Turned(-10f).Scaled(0.8f),
            Picture("kit/doodle_loop").Pinned(Anchor.BottomRight, -120f, 24f).Turned(-14f).Scaled(0.55f),
            Text("editor_choose_slot", TextStyle.Title with { Size = 80f }).Sized(1150f, 120f).Pinned(Anchor.Top, 40f, -92f),
            Cells(4, SLOT_CARD_WIDTH + 40f, SLOT_CARD_HEIGHT + 44f, slots).At(50f, -70f)).At(0f, 30f).PoppingIn();

        var keep = No(screen.KeepButtonPressed);
        var question = Popup("editor_replace_track", QuestionPrompts(), keep, Yes(screen.ReplaceButtonPressed));
        screen.replacePopup = question.SceneObject;
        screen.replaceNoButton = keep.SceneObject;
        // The editor's prank button lies dimmed under this page in the corner where a back button goes: the back button
        // sits square on it and covers it, key and all, instead of leaving its rim and key peeking out beside it.
        var back = BackButton(screen.BackButtonPressed).Pinned(Anchor.TopLeft, 110f, -110f).Scaled(ROUND / BACK_BUTTON_SIZE);
        // UIHorizontal is added to the menu prompts because the cards stand in rows, where left
        // and right move as well as up and down.
        return Page(screen, Dim(), sheet, back, MenuPrompts(PlayerAction.UIHorizontal), question);
    }

    /// <summary>
    /// Makes one card and registers its two labels with the screen, so it must be called once per
    /// slot, in rising order. The labels are 300 - 40 = 260 wide, 20 clear of the card on each
    /// side, and start empty.
    /// </summary>
    private static Button SlotCard(LevelEditor_SaveLevelScreen screen, int slot)
    {
        var name = Words("", TextStyle.Heading with { Size = 46f }).Sized(SLOT_CARD_WIDTH - 40f, 64f).At(0f, 8f);
        var theme = Words("", TextStyle.Body with { Size = 38f, Colour = Palette.SoftInk }).Sized(SLOT_CARD_WIDTH - 40f, 50f)
            .At(0f, -52f);
        screen.userLevelNames.Add(name);
        screen.userLevelThemes.Add(theme);
        // Players count from 1 while the code counts from 0: the card marked 1 calls
        // SlotButtonPressed(0).
        var number = Words((slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), TextStyle.Body with { Size = 34f })
            .Sized(60f, 44f).Pinned(Anchor.TopLeft, 34f, -28f);
        return Tile(SLOT_CARD_WIDTH, SLOT_CARD_HEIGHT, () => screen.SlotButtonPressed(slot),
                Icon("road", 56f).Pinned(Anchor.Top, 0f, -34f), number, name, theme)
            .Named($"Slot {slot + 1}");
    }

    /// <summary>The code on a sheet of paper, big enough to copy, with whether the slot was written.</summary>
    private static LevelEditor_DisplayCodeScreen CodeScreen()
    {
        // Null until the end, as in OptionsMenu: the continue button is made first and reads the
        // variable only when clicked.
        LevelEditor_DisplayCodeScreen screen = null!;
        var code = Words("", codeStyle).Sized(1200f, 140f);
        var saved = Text("editor_saved", TextStyle.Body with { Size = 46f }).Sized(1160f, 80f);
        var sheet = Sheet(1440f, 680f,
            Picture("kit/doodle_star").Pinned(Anchor.TopRight, -80f, -70f).Turned(-10f).Scaled(0.8f),
            Picture("kit/doodle_loop").Pinned(Anchor.BottomRight, -120f, 24f).Turned(-14f).Scaled(0.55f),
            Text("editor_your_code", TextStyle.Title with { Size = 80f }).Sized(1100f, 120f).Pinned(Anchor.Top, 40f, -92f),
            code.At(50f, 60f),
            saved.At(50f, -60f),
            Pill("continue", () => screen.ContinueButtonPressed(), Hue.Mint, "tick_light").SelectedFirst().Pinned(Anchor.Bottom, 50f, 110f))
            .PoppingIn();
        // Hands over the two labels already on the sheet, so the screen can write the code and the
        // outcome of the save into them.
        screen = new LevelEditor_DisplayCodeScreen { codeDisplayText = code, savedText = saved };
        return Page(screen, Dim(0.4f), sheet, PromptBar(Prompt(PlayerAction.UISubmit, "continue")));
    }

    /// <summary>
    /// The bubble is pinned at -40 - 236 / 2 = -158, which keeps a gap of 40 above it whatever its
    /// height. It then ends at -276, above the Next buttons pinned at -340; a taller bubble grows
    /// down towards them.
    /// </summary>
    private static RectTransform Speech(string term) =>
        Group("Speech", Bubble(BUBBLE_WIDTH, BUBBLE_HEIGHT, Text(term, promptStyle)).Pinned(Anchor.Top, 130f, -40f - BUBBLE_HEIGHT / 2f))
            .Stretched();
}
