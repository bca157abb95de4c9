using Prompt = ScrumbleDorrin.Tutorial_PromptScreen;

namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The screens of the tutorial: the pause button over the drive, the pause menu, the narrator's head, and a speech bubble
/// for each prompt, with a Next button for the mouse where a prompt waits for a press of the submit key.
/// </summary>
public static class TutorialScreens
{
    private const float PAUSE_BUTTON_SIZE = 116f;
    private const float BUBBLE_WIDTH = 1060f;
    private const float BUBBLE_HEIGHT = 236f;
    private const float NARRATOR_SIZE = 230f;

    /// <summary>The narrator's praise, at the transformation and again at the finish line.</summary>
    private const string WELL_DONE_LINE = "race_tutorial_12";

    /// <summary>
    /// From the top of the screen to the top of the bubble: under the race bar, which would otherwise peek out above it,
    /// and clear of the pause button.
    /// </summary>
    private const float BUBBLE_TOP = 136f;

    /// <summary>The bubble stands right of the middle, with the narrator under its tail and clear of it.</summary>
    private const float BUBBLE_X = 150f;

    /// <summary>The tilt lesson freezes the kart high in the air on the left, so its bubble stands further right.</summary>
    private const float TILT_BUBBLE_X = 260f;

    /// <summary>The narrator's head, from the top left, left of the bubble's tail and above the kart on the road.</summary>
    private static readonly Vector2 narratorSpot = new(420f, -330f);

    /// <summary>
    /// In the tilt lesson the kart hangs in the air where the head usually stands, and the child must see their driver
    /// to tip the kart: the head stands under the bubble's tail instead, right of the kart.
    /// </summary>
    private static readonly Vector2 tiltNarratorSpot = new(850f, -490f);

    /// <summary>Long enough to see that time runs again before the bubble goes.</summary>
    private const float HIDE_DELAY = 0.25f;

    /// <summary>A lesson slows the game to this for a moment before it freezes it.</summary>
    private const float SLOW_SCALE = 0.3f;
    private const float SLOW_SECONDS = 0.5f;

    /// <summary>The tilt freezes the kart at the top of its hop, so it slows a little longer.</summary>
    private const float TILT_SLOW_SECONDS = 0.6f;
    private const float TILT_SCALE = 0.25f;

    private static readonly TextStyle promptStyle = TextStyle.Body with { Size = 50f, Colour = Palette.Ink };

    public static Tutorial_ScreenManager Build(Tutorial_GameManager tutorial)
    {
        var voices = new List<Tutorial_VO>();
        var narrator = Narrator();
        var game = Page(new Tutorial_GameScreen(), PauseButton());
        var pause = PauseMenu();
        Prompt Lesson(Prompt prompt, string term, string line, string extraLine = "", params SceneNode?[] extras) =>
            Spoken(prompt, voices, term, line, extraLine, extras);

        var screens = new Tutorial_ScreenManager
        {
            gameManager = tutorial,
            gameScreen = game,
            pauseScreen = pause,
            characterIcon = narrator,
            accerationScreen = Spoken(
                new Tutorial_PromptScreenAcceleration
                {
                    gameManager = tutorial,
                    controllerPromptButton = PlayerAction.MoveHorizontal,
                    hidePromptDelay = HIDE_DELAY,
                },
                voices, "tutorial_accelerate", "race_tutorial_1", "", []),
            tiltScreen = Spoken(
                new Tutorial_PromptScreenTilt
                {
                    gameManager = tutorial,
                    controllerPromptButton = PlayerAction.TiltHorizontal,

                    // Either way round counts.
                    promptButtonEventType = InputEventKind.AxisActiveOrJustReleased,
                    stopTime = true,
                    timeScaleInDelay = TILT_SCALE,
                    timeSlowDelay = TILT_SLOW_SECONDS,
                    hidePromptDelay = HIDE_DELAY,
                },
                voices, "tutorial_tilt", "race_tutorial_2", "race_tutorial_3", [], x: TILT_BUBBLE_X, narratorAt: tiltNarratorSpot),
            prankCollectScreen = Lesson(Pressing(tutorial, PlayerAction.UISubmit), "tutorial_prank_collect", "race_tutorial_4"),
            prankThrowScreen = Lesson(Pressing(tutorial, PlayerAction.Prank), "tutorial_prank_throw", "race_tutorial_5"),
            obstacleScreen = Lesson(Pressing(tutorial, PlayerAction.UISubmit), "tutorial_obstacle", "race_tutorial_6", "race_tutorial_11"),
            moodGaugeScreen = Lesson(Pressing(tutorial, PlayerAction.UISubmit), "tutorial_mood_gauge", "race_tutorial_7", "race_tutorial_8"),
            transformationTokenScreen = Lesson(Pressing(tutorial, PlayerAction.UISubmit), "tutorial_token", "race_tutorial_9"),
            transformationUsageScreen = Lesson(
                Pressing(new Tutorial_PromptScreenTransformation { gameManager = tutorial }, PlayerAction.Transform),
                "tutorial_transform", "race_tutorial_10", "", new Tutorial_PlayTransformationPulse { gameManager = tutorial }),
            finishScreen = Page(new AppScreen(), SpokenPage(voices, "tutorial_finish", WELL_DONE_LINE)),
        };
        game.screenManager = pause.screenManager = screens;
        foreach (var voice in voices)
            voice.screenManager = screens;

        AppScreen[] prompts =
        [
            screens.accerationScreen, screens.tiltScreen, screens.prankCollectScreen, screens.prankThrowScreen,
            screens.obstacleScreen, screens.moodGaugeScreen, screens.transformationTokenScreen, screens.transformationUsageScreen,
        ];
        foreach (var prompt in prompts)
            prompt.screenManager = screens;

        return screens.Named("Screens").With(ScreenCanvas([game, .. prompts, screens.finishScreen, pause, narrator.rectTransform]));
    }

    /// <summary>A lesson that slows the game and then freezes it until its action is pressed.</summary>
    private static Prompt Pressing(Tutorial_GameManager tutorial, PlayerAction action) =>
        Pressing(new Prompt { gameManager = tutorial }, action);

    private static Prompt Pressing(Prompt prompt, PlayerAction action)
    {
        prompt.controllerPromptButton = action;
        prompt.stopTime = true;
        prompt.timeScaleInDelay = SLOW_SCALE;
        prompt.timeSlowDelay = SLOW_SECONDS;
        prompt.hidePromptDelay = HIDE_DELAY;

        // Where the submit key closes the lesson, the mouse has the Next button for it once the game stands still.
        prompt.showNextButtonOnFreeze = action == PlayerAction.UISubmit;
        return prompt;
    }

    /// <summary>The narrator speaks the lesson in a bubble at the top of the screen; a page is the bubble's words.</summary>
    private static Prompt Spoken(
        Prompt prompt, List<Tutorial_VO> voices, string term, string line, string extraLine, SceneNode?[] extras,
        float top = BUBBLE_TOP, float x = BUBBLE_X, Vector2? narratorAt = null)
    {
        var page = SpokenPage(voices, term, line, extraLine, top, x, narratorAt).With(extras);

        Button? next = null;
        if (prompt.controllerPromptButton == PlayerAction.UISubmit)
        {
            next = Pill("next", () => prompt.NextButtonPressed(), Hue.Mint, "play", 300f)
                .PointerOnly()
                .WithKey(PlayerAction.UISubmit)
                .Pinned(Anchor.Top, x + BUBBLE_WIDTH / 2f - 170f, -top - BUBBLE_HEIGHT - 60f);
        }

        prompt.nextButton = next;
        prompt.subScreens = [new Prompt.SubScreen(page.SceneObject, showNextButton: false)];
        return Page(prompt, page, next);
    }

    /// <summary>A speech bubble of the narrator's, who speaks its line each time it shows.</summary>
    private static RectTransform SpokenPage(
        List<Tutorial_VO> voices, string term, string line, string extraLine = "", float top = BUBBLE_TOP, float x = BUBBLE_X,
        Vector2? narratorAt = null)
    {
        var words = Text(term, promptStyle);
        var page = Group("Page", Bubble(BUBBLE_WIDTH, BUBBLE_HEIGHT, words).Pinned(Anchor.Top, x, -top - BUBBLE_HEIGHT / 2f)).Stretched();
        var voice = new Tutorial_VO { screenManager = null!, audioID = line, extraAudioID = extraLine, narratorAt = narratorAt };
        page.With(voice);
        voices.Add(voice);
        return page;
    }

    /// <summary>The narrator's head in its paper circle; the track editor's tutorial shows the same one.</summary>
    public static Tutorial_CharacterIcon Narrator()
    {
        var image = new Image().Named("Face");
        var head = Group("Narrator", Picture("kit/round_paper", NARRATOR_SIZE, NARRATOR_SIZE), image)
            .Sized(NARRATOR_SIZE, NARRATOR_SIZE)
            .Pinned(Anchor.TopLeft, narratorSpot.X, narratorSpot.Y);
        var icon = new Tutorial_CharacterIcon
        {
            rectTransform = head,
            iconImage = image,
            talwickSprite = CastRig.Portrait(PlayerData.PlayerCharacter.Talwick),
            dorrinSprite = CastRig.Portrait(PlayerData.PlayerCharacter.Dorrin),
        };
        head.With(icon);
        return icon;
    }

    /// <summary>For the mouse; keys and pads pause with their own buttons, which it shows.</summary>
    private static ActionButton PauseButton()
    {
        var button = ActionRound(PlayerAction.UIPause, "pause", Hue.Sun, PAUSE_BUTTON_SIZE).Pinned(Anchor.TopRight, -96f, -86f);
        button.Navigation = NavigationMode.None;
        return button;
    }

    private static Tutorial_PauseScreen PauseMenu()
    {
        Tutorial_PauseScreen screen = null!;
        var sheet = Sheet("pause_title",
            Entry("resume", () => screen.ResumeButtonPressed(), "play").SelectedFirst(),
            Entry("restart", () => screen.RestartButtonPressed(), "restart"),
            Entry("quit_to_menu", () => screen.MenuButtonPressed(), "home").NamedForTheWayBack()).PoppingIn();
        screen = new Tutorial_PauseScreen();
        return Page(screen, Dim(), sheet, MenuPrompts().ForAnyone());
    }
}
