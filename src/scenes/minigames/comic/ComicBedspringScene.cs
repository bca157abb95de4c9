/*
 * Builds the comic-page version of the bed bounce, reusing the bedroom, buttons, lead-in and
 * ending of the other scene. A donor manager collects what the shared builders wire up, and its
 * parts are copied to the manager that really runs. One camera shows the comic page and another
 * the bedroom, each with its own canvas, while the title screen lies on a third. Step numbers in
 * the constants must match the order of the panels that Page puts in its list.
 */
using static ScrumbleDorrin.Scenes.Kit;

namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The bed bounce led into by a comic page of the older kind: a title, three story panels stepped through by hand, the
/// ready button at the last of them, and a page that turns into the bedroom.
/// </summary>
public static class ComicBedspringScene
{
    public const string NAME = "ComicBedspring";

    /// <summary>Step 0 is the page with only its title; the story's panels follow it.</summary>
    public const int LAST_STORY_STEP = 3;
    /// <summary>
    /// Index of the last entry in Page's list: the title step is 0, the three story panels 1 to 3,
    /// and the game step 4.
    /// </summary>
    public const int GAME_STEP = 4;

    /// <summary>A step that the page passes by itself after a pause.</summary>
    public const int PASSING_STEP = 2;
    /// <summary>
    /// In seconds, paired with step 2, the middle story panel.
    /// </summary>
    public const float PASSING_DELAY = 1.5f;

    private const float VIEW_SIZE = 5.4f;
    private const float GAMEPLAY_DELAY = 0.4f;
    private const float PANEL_FRAME = 18f;

    /// <summary>Far above the bedroom, so that the page's camera sees nothing of it.</summary>
    private static readonly Vector2 pageCameraAt = new(0f, 200f);

    /// <summary>
    /// Where each story panel lies and how far it is turned. Its length also caps how many lead-in
    /// panels the page takes, so a fourth panel needs a fourth entry here and new step constants.
    /// </summary>
    private static readonly (Vector2 At, float Degrees)[] rests =
        [(new(-600f, 40f), -3f), (new(0f, 70f), 2f), (new(600f, 30f), -2f)];

    public static void Build(Scene scene)
    {
        // The donor is never added to the scene. It exists because the shared builders write to
        // this manager type, and only its four wired parts are used below.
        var donor = new BedSpringBounce_GameManager();
        var room = BedspringBedroom.Build(donor);
        var buttons = BedspringControls.Build(donor);
        var leadIn = BedspringControls.LeadIn();

        var gameplay = new Camera { OrthographicSize = VIEW_SIZE, Depth = 0f }.Named("Gameplay camera");
        // The same camera serves the game as both background and cutscene camera.
        var page = new Camera { OrthographicSize = VIEW_SIZE, Depth = -1f, ClearColour = Palette.Sky }
            .Named("Page camera").At(pageCameraAt);
        var comic = Page(leadIn, out var steps);
        var handler = new ComicPanelInputHandler { comicScene = steps };
        var ready = Pill("play", null, Hue.Mint, "play", 420f).Named("Ready").WithKey(ControllerInputManager.PlayerAction.UISubmit)
            .Pinned(Anchor.Bottom, 0f, 150f);

        var game = new BedspringBounce_GameManager_Old
        {
            prankMinigameType = GameData.PrankMinigame.BedspringBounce,
            comicPanelHandler = handler,
            readyButton = ready,
            backgroundCamera = page,
            cutsceneCamera = page,
            gameplayCamera = gameplay,
            gameplayDelay = GAMEPLAY_DELAY,
            lastCutscenePanelIndex = LAST_STORY_STEP,
            minigamePanelIndex = GAME_STEP,
            finalPanelIndex = GAME_STEP,
            indexesToSkip = [new() { index = PASSING_STEP, delay = PASSING_DELAY }],
            sequenceHandler = donor.sequenceHandler,
            nibbs = donor.nibbs,
            bedIndentSprite = donor.bedIndentSprite,
            wallTransform = donor.wallTransform,
        };
        // Subscribed only now because the game takes the button in its initialiser, so the button
        // has to exist first.
        ready.Clicked += game.ReadyButtonPressed;

        // No buttons are passed, since this scene puts them on the gameplay camera's canvas.
        // LeadIn is called again so that the frame gets its own pictures, apart from those placed
        // on the page.
        var screens = MinigameFrame.Build(game, BedspringControls.LeadIn(), null, BedspringEnd.Build());
        screens.gameLeadsIn = true;
        // Listed after the buttons on the play canvas, so the paper covers them too. The game
        // holds it as gameplayCover.
        var cover = Wash(Palette.Paper).Named("Cover");
        game.gameplayCover = cover;

        var title = TitleScreen(leadIn, screens);
        var pageCanvas = CameraCanvas(page, GameLayers.DEFAULT, 0, [comic, ready, .. Steppers(handler)]);
        var playCanvas = CameraCanvas(gameplay, GameLayers.DEFAULT, 100, buttons, cover);
        var trigger = new ComicLeadInTrigger { game = game, titleScreen = title };
        // The input handler, steps, controller and trigger share the game's object, which is how
        // they enter the scene.
        scene.AddAll(
            page, gameplay, room, pageCanvas, playCanvas,
            game.With(handler, steps, steps.controller, trigger), screens, ScreenCanvas(10, title));
    }

    private static RectTransform Page(MinigameLeadIn leadIn, out ComicPanelScene steps)
    {
        var size = MinigameFrame.PANEL_SIZE;
        // The empty first group gives step 0 a panel of its own; without it every story panel
        // would move down one index.
        List<RectTransform> panels = [Group("Title step").Stretched()];
        foreach (var (picture, index) in leadIn.panels.Take(rests.Length).Select((picture, index) => (picture, index)))
        {
            var (at, degrees) = rests[index];
            var image = Panel(size.X + PANEL_FRAME, size.Y + PANEL_FRAME, Palette.Paper,
                Porthole(size.X, size.Y, picture),
                Picture("kit/tape").Pinned(Anchor.Top, 0f, 4f).Turned(index % 2 == 0 ? 6f : -5f).Scaled(0.8f));
            panels.Add(Group("Panel " + (index + 1), image.Stretched()).Sized(size.X, size.Y).At(at).Turned(degrees));
        }

        var finale = Group("Game step",
            Panel(1500f, 900f, Palette.Sun,
                Group("Game picture", leadIn.gamePicture).Sized(520f, 420f).Pinned(Anchor.Centre, 0f, -40f),
                Banner(leadIn.titleTerm, Hue.Coral, 900f).Pinned(Anchor.Top, 0f, -90f).Turned(-2f)).Stretched(60f));
        // Must be added last, because GAME_STEP points at the end of the list.
        panels.Add(finale);

        var controller = new ComicPanelController { gestureRate = PrankMinigameManager_Old.DEFAULT_GESTURE_RATE };
        steps = new ComicPanelScene { panels = panels, controller = controller };
        return Group("Comic page",
            [
                Banner(leadIn.titleTerm, Hue.Coral, 900f).Pinned(Anchor.Top, 0f, -110f).Turned(-2f),
                Picture("kit/doodle_star").Pinned(Anchor.TopLeft, 120f, -110f).Scaled(1.2f),
                .. panels,
            ]).Stretched();
    }

    // For the mouse: the same steps as the arrow keys.
    private static SceneNode[] Steppers(ComicPanelInputHandler handler) =>
    [
        Round("left", handler.NavigateToPreviousPanel, Hue.Sky).Named("Previous panel").Pinned(Anchor.BottomLeft, 160f, 150f),
        Round("right", handler.NavigateToNextPanel, Hue.Sky).Named("Next panel").Pinned(Anchor.BottomRight, -160f, 150f),
    ];

    /// <summary>
    /// The button and the screen need each other. The lambda captures the variable and reads it
    /// only on a click, by when the screen has been assigned.
    /// </summary>
    private static PrankMinigame_OldCutsceneScreen TitleScreen(MinigameLeadIn leadIn, PrankMinigame_ScreenManager screens)
    {
        PrankMinigame_OldCutsceneScreen screen = null!;
        var overlay = Dim(0.45f);
        var next = Round("play", () => screen.ContinueButtonPressed(), Hue.Mint, 150f).Named("Continue")
            .WithKey(ControllerInputManager.PlayerAction.UISubmit).Pinned(Anchor.BottomRight, -160f, 150f);
        // The bright banner lies exactly over the page's own, which shows again when the title goes.
        var banner = Banner(leadIn.titleTerm, Hue.Coral, 900f).Pinned(Anchor.Top, 0f, -110f).Turned(-2f);
        // Cloned because the page's game step already holds the lead-in's own picture.
        var picture = Group("Game picture", leadIn.gamePicture.Clone()).Sized(520f, 420f).Pinned(Anchor.Centre, 0f, -40f);
        var title = Group("Title", banner, picture).Stretched();
        screen = new PrankMinigame_OldCutsceneScreen { continueButton = next, overlayImage = overlay, screenManager = screens };
        return screen.Named("Title screen").Stretched().With(overlay, title, next);
    }
}
