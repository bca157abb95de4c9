/*
 * Plays the tutorial scene with simulated keys and direct changes of screen state, and checks its
 * lessons, its narrator and what it leaves behind in the player's slot, the settings and the time
 * scale. A test either opens the scene with OpenTutorial, or calls Boot, prepares the slot or the
 * settings, and only then loads the scene. Step, Run and RunUntil move the game on, so a key press
 * shows its effect only after one of them. Screens, Tutorial and Slot0 look up the current objects
 * at each use and so follow a change of scene, which a local copied from them does not. Dress and
 * AssertDressed belong together: one puts an outfit into the first slot, the other checks that it
 * came back.
 */
using ScrumbleDorrin.Scenes;
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;
using State = ScrumbleDorrin.Tutorial_ScreenManager.AppScreens;

namespace ScrumbleDorrin.Tests;

public sealed class TutorialTests : GameTest
{
    /// <summary>Enough of a kart for a player to see that it is one.</summary>
    private const float KART_HALF_LENGTH = 1.7f;

    /// <summary>A hit turns the kart right over; nothing else on the flat tips it this far.</summary>
    private const float FLIPPED_DEGREES = 90f;

    private static Tutorial_ScreenManager Screens => Tutorial_ScreenManager.Current!;

    /// <summary>
    /// The cast throws where a different kind of manager is in charge, so tests that leave the
    /// scene read this only while the tutorial is loaded.
    /// </summary>
    private static Tutorial_GameManager Tutorial => (Tutorial_GameManager)GameManager.Instance!;

    /// <summary>
    /// The tutorial puts its own racer into this slot for as long as it runs, so the player's
    /// choice can be checked here only after it has been given back.
    /// </summary>
    private static PlayerData.PlayerInfo Slot0 => PlayerData.Instance.playerInformation[0];

    [Fact]
    public void TheTutorialIsTheScenesManagerAndDrivesItsOneRacerOnTheRacesParts()
    {
        OpenTutorial();

        // Single throws unless the list holds exactly one racer, so this also shows that the kart
        // to aim at is not counted among them.
        Assert.Same(Tutorial.levelGameManager.players.Single(), Tutorial.player);
        Assert.Same(Tutorial.distanceBasedAudio, DistanceBasedAudio.Current);
        // OpenTutorial has run only two steps by now, so the kart must be free to drive almost
        // from the start.
        Assert.Equal(CarController.PlayerState.Racing, Tutorial.player.carController.CurrentState);
        Assert.Equal((PlayerData.PlayerCharacter.Dorrin, false), (Slot0.PlayerCharacter, Slot0.IsAi));
        Assert.Equal(State.Acceleration, Screens.CurrentState);
    }

    [Theory]
    [InlineData(null, SceneNames.MAIN_MENU)]
    [InlineData("park_2", "Park_2")]
    public void FinishingGivesTheFirstSlotBackSavesThatTheTutorialIsDoneAndGoesOnToTheChosenRace(string? chosen, string next)
    {
        Boot();
        // Imbry is not the racer that the tutorial puts into the slot, which is Dorrin, so a slot
        // that was not given back would fail the check at the end.
        Dress(PlayerData.PlayerCharacter.Imbry);
        GameData.Instance.levelDataToLoad = chosen is null ? null : GameTables.Levels.Single(level => level.LevelID == chosen);
        Load(SceneNames.TUTORIAL);

        // The kart ahead rolling over the line ends nothing; the racer's kart ends it after a word of praise.
        Tutorial.OnFinishLineEnter(Tutorial.aiTarget!.carController);
        Run(0.5f);
        Assert.NotEqual(State.Finish, Screens.CurrentState);
        Tutorial.OnFinishLineEnter(Tutorial.player.carController);
        // The wait ends half a second short of FINISH_SECONDS: the finish screen must be up while
        // the scene has not changed yet. Only then may the transition begin, with five seconds
        // allowed for it.
        Run(Tutorial_GameManager.FINISH_SECONDS - 0.5f);
        Assert.Equal((SceneNames.TUTORIAL, State.Finish), (Stage.Active.Name, Screens.CurrentState));
        RunUntil(() => LoadingScene.inTransition, withinSeconds: 5f);
        FinishTransition();

        Assert.Equal(next, Stage.Active.Name);
        AssertDressed(PlayerData.PlayerCharacter.Imbry);
        // Reads the saved file and not the settings in memory, so a flag that was changed but not
        // written fails here.
        Assert.Contains("\"firstTimeLevelPlayed\":false", File.ReadAllText(SavePath("SettingsSaveData")));
    }

    // Leaving early used to keep the tutorial's own racer in the first slot, and a restart then took that as the player's.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingByRestartOrMenuKeepsThePlayersCharacterAndKart(bool restart)
    {
        Boot();
        Dress(PlayerData.PlayerCharacter.Bellamine);
        Load(SceneNames.TUTORIAL);
        Screens.SetState(State.Game, true);
        Screens.SetState(State.Pause, true);

        if (restart)
            Screens.pauseScreen.RestartButtonPressed();
        else
            Screens.pauseScreen.MenuButtonPressed();
        FinishTransition();

        Assert.Equal(restart ? SceneNames.TUTORIAL : SceneNames.MAIN_MENU, Stage.Active.Name);
        // A restarted tutorial has put its own racer into the slot again, so the player's shows
        // only after RestorePlayer. If the first run had left Dorrin there, the second would have
        // stored him as the player's choice and this call would bring him back. The way to the
        // menu needs no call, as leaving must already have restored the slot.
        if (restart)
            Tutorial.RestorePlayer();
        AssertDressed(PlayerData.PlayerCharacter.Bellamine);
        // Leaving early does not count as finishing, so the flag stays set and the next race still
        // goes through the tutorial.
        Assert.True(SettingsModule.Instance.IsFirstTimeLevelPlayed());
    }

    // Leaving used to set the time scale back but keep the short physics step, which weakened every later race.
    [Fact]
    public void LeavingDuringSlowMotionGivesTheNextSceneTheFullPhysicsStep()
    {
        OpenTutorial();
        Screens.SetState(State.Tilt, true);
        Step(2);
        // Makes sure that slow motion has begun; without it the last check would pass on a step
        // that had never been shortened.
        Assert.True(Time.PhysicsStep < Time.DEFAULT_PHYSICS_STEP);

        // The scene is left with the lesson still up, so nothing that closing a prompt does can
        // have put the time back.
        Load(SceneNames.MAIN_MENU);

        Assert.Equal((1f, Time.DEFAULT_PHYSICS_STEP), (Time.Scale, Time.PhysicsStep));
    }

    // Prompts used to turn the sound effects up again whatever the setting said.
    [Theory]
    [InlineData(true, 0.1f, 0.8f)]
    [InlineData(false, 0f, 0f)]
    public void APromptTurnsTheSoundEffectsDownAndBackOnlyAsFarAsTheSettingAllows(bool enabled, float shown, float after)
    {
        Boot();
        // The setting has to be in place before the tutorial loads, so the test boots by itself
        // and tells OpenTutorial not to do it again.
        SettingsModule.Instance.SetSfxEnabled(enabled);
        OpenTutorial(booted: true);
        Screens.SetState(State.PrankCollect, true);
        // The volume is read once the prompt has stopped the game. With the setting on it is down
        // to 0.1 and returns to 0.8 after Enter; with it off it is 0 both times.
        RunUntil(() => Time.Scale == 0f, withinSeconds: 2f);
        Assert.Equal(shown, Audio.Sfx.Volume);

        Devices.Press(Key.Enter);
        Step(2);

        Assert.Equal(after, Audio.Sfx.Volume);
    }

    /// <summary>
    /// Follows one prompt through its phases: slow motion for timeSlowDelay, a full stop that lasts
    /// until the action, then normal speed for hidePromptDelay before the state goes back to Game.
    /// </summary>
    [Fact]
    public void APromptSlowsTheGameThenFreezesItTakesNoPauseAndClosesOnItsActionAfterItsDelay()
    {
        OpenTutorial();
        var tilt = Screens.tiltScreen;
        Screens.SetState(State.Tilt, true);
        Step(2);
        // The physics step shrinks by the same factor as the time scale: at a scale of 0.2 it
        // would be a fifth of the default.
        Assert.Equal((tilt.timeScaleInDelay, tilt.timeScaleInDelay * Time.DEFAULT_PHYSICS_STEP), (Time.Scale, Time.PhysicsStep));

        Run(tilt.timeSlowDelay);
        Assert.Equal(0f, Time.Scale);
        // Escape must have no effect while the prompt holds the game, so the state stays at Tilt
        // and does not become Pause.
        Devices.Press(Key.Escape);
        Step(2);
        Assert.Equal(State.Tilt, Screens.CurrentState);

        Devices.Hold(Key.Right);
        Step(2);
        // The action brings the time back at once, but the prompt is still up: the kart moves
        // again before the state changes.
        Assert.Equal((1f, Time.DEFAULT_PHYSICS_STEP, State.Tilt), (Time.Scale, Time.PhysicsStep, Screens.CurrentState));
        // The two extra frames keep the check off the very frame on which the delay runs out.
        Run(tilt.hidePromptDelay + 2f * FRAME);
        Assert.Equal(State.Game, Screens.CurrentState);
    }

    /// <summary>
    /// Builds a prompt of three plain pages by hand, so that the turning of pages can be read from
    /// which object is active.
    /// </summary>
    [Fact]
    public void OnlyTheLastPageOfAPromptClosesOnItsActionAndSubmitTurnsThePages()
    {
        OpenTutorial();
        // Puts away the lesson that the scene opens with, so that the state starts at Game.
        Screens.SetState(State.Game, true);
        SceneObject[] pages = [new("Page 1"), new("Page 2"), new("Page 3")];
        var prompt = new Tutorial_PromptScreen
        {
            gameManager = Tutorial,
            screenManager = Screens,
            controllerPromptButton = PlayerAction.Prank,
            subScreens = [.. pages.Select(page => new Tutorial_PromptScreen.SubScreen(page))],
        }.With(pages).Spawn();

        // The prompt is enabled directly and has no state of its own, so the manager goes on
        // saying Game while it is up. The active page therefore has to show that the action key
        // did nothing on page one, and the state can tell of the closing only after Obstacle has
        // been set further down.
        prompt.Enable();
        Devices.Press(Key.Z);
        Step(2);
        Assert.Equal(State.Game, Screens.CurrentState);
        Assert.Equal([true, false, false], pages.Select(page => page.IsActiveSelf));

        Devices.Press(Key.Enter);
        Step(2);
        Devices.Press(Key.Z);
        Step(2);
        Assert.Equal([false, true, false], pages.Select(page => page.IsActiveSelf));

        // Submit stops at the last page, where the action closes the prompt, which then goes back to the drive: a lesson
        // is put up meanwhile so that the return shows.
        Devices.Press(Key.Enter);
        Step(2);
        Devices.Press(Key.Enter);
        Step(2);
        Assert.Equal([false, false, true], pages.Select(page => page.IsActiveSelf));
        Screens.SetState(State.Obstacle, true);
        Step(2);
        // Obstacle must still stand just before the key is pressed, so that the return to Game can
        // be put down to that press.
        Assert.Equal(State.Obstacle, Screens.CurrentState);
        Devices.Press(Key.Z);
        Step(2);
        Assert.Equal(State.Game, Screens.CurrentState);
    }

    // The lesson used to close on the key alone: pressed while the full gauge was still tucking away, it went with no
    // transformation and no word of praise, and left the player to find out for themselves that the key now worked.
    [Fact]
    public void TheLastLessonIsAnsweredByTheTransformationNotByAnEarlyPressOfItsKey()
    {
        OpenTutorial();
        var car = Tutorial.player.carController;
        var gauge = Tutorial.player.playerUI.moodGauge;
        Screens.SetState(State.MoodGauge, true);
        // The amount is a share of the whole gauge, so 1f fills it. It has to tuck away before the
        // transformation can be used, which is why the check two steps later expects false.
        gauge.AddToGauge(1f);
        Screens.SetState(State.TransformationUsage, true);
        Step(2);
        Assert.False(gauge.CanUseTransformation());

        // This press comes too early and must be lost. The gauge goes on tucking away although the
        // lesson stops the game, so the wait can end; by then the lesson must still be up, with no
        // transformation under way.
        Devices.Press(Key.X);
        RunUntil(gauge.CanUseTransformation, withinSeconds: 3f);
        Assert.Equal((State.TransformationUsage, 0f, false), (Screens.CurrentState, Time.Scale, car.UsingTransformation()));

        Devices.Press(Key.X);
        Step(2);
        Assert.True(car.UsingTransformation());
        Run(Screens.transformationUsageScreen.hidePromptDelay + 2f * FRAME);
        Assert.Equal((State.Game, 1f), (Screens.CurrentState, Time.Scale));
        // The clip may start a little after the prompt has closed, so it is waited for and not
        // checked at once.
        RunUntil(() => Audio.IsPlaying("race_tutorial_12"), withinSeconds: 2f);
    }

    // The kart to aim at used to wait where a lobbed bag comes down: out of sight when the lesson asked for the throw. A
    // player may throw at once, while the game still slows, or once it stands still.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKartAheadIsInSightWhenTheThrowIsAskedForAndTheThrowLandsOnItThere(bool waitForTheFreeze)
    {
        OpenTutorial();
        var target = Tutorial.aiTarget!.carController.GetRigidbody();
        var view = Tutorial.player.followCamera.camera;
        // The view is drawn in by half a kart's length, so the target counts as in sight only if
        // its middle lies at least 1.7 units inside the edges. A kart with just its nose showing
        // does not pass.
        bool InSight() => view.WorldRect.Expanded(-KART_HALF_LENGTH).Contains(target.Position);

        // The lessons are reached by driving and not by setting states, because where the two
        // karts are at the throw depends on the drive up to it. The throttle stays held to the
        // end.
        Devices.Hold(Key.Up);
        RunUntil(() => Screens.CurrentState is State.Tilt, withinSeconds: 20f);
        Devices.Hold(Key.Right);
        Run(0.3f);
        Devices.Release(Key.Right);
        RunUntil(() => Screens.CurrentState is State.PrankCollect, withinSeconds: 20f);
        Devices.Press(Key.Enter);
        RunUntil(() => Screens.CurrentState is State.PrankThrow, withinSeconds: 20f);
        // Checked as soon as the throw is asked for, before any freeze, since the player may throw
        // from this moment on.
        Assert.True(InSight());

        if (waitForTheFreeze)
            RunUntil(() => Time.Scale == 0f, withinSeconds: 2f);
        Devices.Press(Key.Z);
        // The hit is read from the target's rotation, and the absolute value takes in a flip to
        // either side.
        RunUntil(() => MathF.Abs(target.Rotation) > FLIPPED_DEGREES, withinSeconds: 3f);
        // The target must still be in view once it has been turned over, so that the player sees
        // the throw land.
        Assert.True(InSight());
    }

    /// <summary>
    /// Compares two speakers with seven things for eight lessons, 112 pairs in all. The lessons are
    /// not put up in turn: their bubbles are measured where they lie in the scene.
    /// </summary>
    [Fact]
    public void TheNarratorAndTheBubbleLeaveTheGaugeAndTheRacingButtonsInSightAtEveryLesson()
    {
        OpenTutorial();
        var hud = Tutorial.player.playerUI;
        var buttons = Tutorial.playerTouchControls!;
        RectTransform[] talkedOf =
        [
            hud.moodGauge.gauge, hud.moodGauge.transformationIcon, buttons.accelerateButton.Rect, buttons.rotateLeftButton.Rect,
            buttons.rotateRightButton.Rect, buttons.prankButton.Rect, buttons.transformButton.Rect,
        ];
        Tutorial_PromptScreen[] lessons =
        [
            Screens.accerationScreen, Screens.tiltScreen, Screens.prankCollectScreen, Screens.prankThrowScreen,
            Screens.obstacleScreen, Screens.moodGaugeScreen, Screens.transformationTokenScreen, Screens.transformationUsageScreen,
        ];

        // The gauge at its full width, and every button popped up, as they are at one lesson or another.
        hud.ShowTranformationBar(instant: true, 0f);
        buttons.PlayShowPrankButton();
        buttons.PlayShowTransformButton();
        Screens.characterIcon.ShowIcon(10f);
        // Gives the pop-up movements time to end. A button measured while still growing would have
        // too small a box, and an overlap could be missed.
        Run(1f);
        foreach (var lesson in lessons)
        {
            // The bubble is taken to be the first child of the lesson's first page, so a child put
            // in front of it would be measured in its place.
            var bubble = lesson.subScreens[0].screenObject.Transform.Children[0].SceneObject.Require<RectTransform>();
            foreach (var speaker in (RectTransform[])[bubble, Screens.characterIcon.rectTransform])
            {
                foreach (var shown in talkedOf)
                    Assert.False(OnScreen(speaker).Overlaps(OnScreen(shown)), $"{lesson.SceneObject.Name}: {speaker.SceneObject.Name} covers {shown.SceneObject.Path}");
            }
        }
    }

    // The narrator's head used to stand where the tilt lesson freezes the kart, over the driver the child is to tip.
    [Fact]
    public void TheNarratorStandsClearOfTheKartFrozenInTheAirAndGoesBackForTheNextLesson()
    {
        OpenTutorial();
        var icon = Screens.characterIcon;
        // Noted before the tilt lesson moves the narrator, for the comparison at the end.
        var usual = OnScreen(icon.rectTransform);
        var view = Tutorial.player.followCamera.camera;

        Devices.Hold(Key.Up);
        RunUntil(() => Screens.CurrentState is State.Tilt && Time.Scale == 0f, withinSeconds: 30f);
        // The narrator still moves while the game is stopped, and this second lets it reach its
        // place and size.
        Run(1f);
        // The kart's drawings, driver and all: its shadow on the road below is no part of what the child must see.
        var kart = Stage.FindAll<SkeletonRenderer>()
            .Where(drawing => drawing.IsRunning && Within(drawing.SceneObject, Tutorial.player.SceneObject))
            .Select(drawing => drawing.Bounds)
            .Aggregate((all, one) => all.Union(one));
        var kartOnScreen = Rect.FromCorners(view.WorldToScreen(kart.Min), view.WorldToScreen(kart.Max));
        var head = OnScreen(icon.rectTransform);
        // A head that was still small could miss the kart by its size alone, so it must be at full
        // scale before the overlap counts.
        Assert.Equal(icon.TargetScale, icon.rectTransform.Transform.LocalScale);
        Assert.False(head.Overlaps(kartOnScreen), $"the narrator at {head} covers the kart at {kartOnScreen}");
        // A narrator pushed out of view would also keep clear of the kart, so both corners of its
        // box must lie on the screen.
        Assert.True(Screen.Rect.Contains(head.Min) && Screen.Rect.Contains(head.Max), $"the narrator at {head} is off the screen");

        // The press answers the tilt lesson, and the throttle, still held, carries the kart on to
        // the next one.
        Devices.Press(Key.Right);
        RunUntil(() => Screens.CurrentState is State.PrankCollect, withinSeconds: 20f);
        Run(1f);
        Assert.Equal(usual.Centre, OnScreen(icon.rectTransform).Centre);
    }

    /// <summary>
    /// Calls one trigger by hand with either kart, since who enters, and whether for the first
    /// time, decides if the lesson is shown.
    /// </summary>
    [Fact]
    public void ALessonIsShownOnlyTheFirstTimeTheRacerReachesIt()
    {
        OpenTutorial();
        var stop = Stage.FindAll<Tutorial_PromptTrigger>().Single(trigger => trigger.promptToShow == State.Obstacle);
        Screens.SetState(State.Game, true);

        // The kart ahead must neither show the lesson nor use it up: the racer's own first visit,
        // right after, still has to bring it.
        stop.OnPlayerEnter(Tutorial.aiTarget!.carController);
        Assert.Equal(State.Game, Screens.CurrentState);
        stop.OnPlayerEnter(Tutorial.player.carController);
        Assert.Equal(State.Obstacle, Screens.CurrentState);
        Screens.SetState(State.Game, true);
        stop.OnPlayerEnter(Tutorial.player.carController);
        Assert.Equal(State.Game, Screens.CurrentState);
    }

    /// <summary>
    /// No key is held in this test, so a movement of 1 can come only from the automatic throttle,
    /// and 0 shows that it has let go.
    /// </summary>
    [Fact]
    public void TheHeldThrottleDrivesForTheRacerAndHandsTheThrottleBackWhenItEnds()
    {
        OpenTutorial();
        var car = Tutorial.player.carController;
        Screens.SetState(State.Game, true);

        Tutorial.SetAutoAcceleratePlayer(true);
        Step();
        Assert.Equal(1f, car.movement);
        Tutorial.SetAutoAcceleratePlayer(false);
        Step();
        Assert.Equal(0f, car.movement);
    }

    /// <summary>
    /// The language is chosen before the scene loads because the narrator's picture and first clip
    /// are checked as soon as it has opened.
    /// </summary>
    [Theory]
    [InlineData("en", true)]
    [InlineData("fr", false)]
    public void TheNarratorIsTalwickInEnglishAndDorrinInEveryOtherLanguage(string language, bool talwick)
    {
        Boot();
        SettingsModule.Instance.SetLanguageCode(language);
        OpenTutorial(booted: true);

        var icon = Screens.characterIcon;
        Assert.Same(talwick ? icon.talwickSprite : icon.dorrinSprite, icon.iconImage.Sprite);
        Assert.True(Audio.IsPlaying("race_tutorial_1"));
        Run(Tutorial_CharacterIcon.POP_SECONDS + 0.1f);
        Assert.Equal(icon.TargetScale, icon.rectTransform.Transform.LocalScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstRaceOfANewSaveGoesThroughTheTutorialInRaceAndInCupMode(bool cup)
    {
        Boot();
        var menus = (Menu_ScreenManager)ScreenManager.Instance!;
        // The menus have to arrive at the title by themselves before another screen is set.
        RunUntil(() => menus.CurrentState is Menu_ScreenManager.AppScreens.Title, withinSeconds: 5f);
        menus.SetState(cup ? Menu_ScreenManager.AppScreens.TournamentSelect : Menu_ScreenManager.AppScreens.LevelSelect, true);
        Run(0.5f);

        if (cup)
            menus.tournamentSelectScreen.TournamentButtonClicked(menus.tournamentSelectScreen.tournamentButtons[0]);
        else
            menus.levelSelectScreen.RaceButtonPressed(0);
        FinishTransition();

        Assert.Equal(SceneNames.TUTORIAL, Stage.Active.Name);
        // The chosen race is kept here while the tutorial runs, and the tutorial's finish goes on
        // to it.
        Assert.Equal("town_0", GameData.Instance.levelDataToLoad?.LevelID);
        // For a cup, both the tournament and the flag to return to it must be set; for a single
        // race, the two must not be set together.
        Assert.Equal(cup, GameData.Instance.currentTournament is not null && GameData.Instance.returnToTournamentFromLevel);
    }

    /// <summary>The upright box that a rectangle covers on the screen.</summary>
    private static Rect OnScreen(RectTransform rect)
    {
        // The outermost points of a turned rectangle may be any of its corners, so all four are
        // carried over. A unit square turned by 45 degrees spans about 1.41 each way, but two
        // opposite corners alone could give it no width at all.
        var box = rect.Rect;
        var toScreen = rect.LocalToScreen;
        Vector2[] corners = [box.Min, box.Max, new(box.Left, box.Top), new(box.Right, box.Bottom)];
        var onScreen = corners.Select(corner => Vector2.Transform(corner, toScreen)).ToArray();
        return Rect.FromCorners(onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Climbs from the thing through its parents until it meets the holder or runs out at the root.
    /// A thing counts as within itself.
    /// </summary>
    private static bool Within(SceneObject thing, SceneObject holder)
    {
        for (Transform? at = thing.Transform; at is not null; at = at.Parent)
        {
            if (at.SceneObject == holder)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Pass booted: true when the test has already booted in order to change something before the
    /// scene loads. The two steps at the end let the scene start, so that its first lesson is up
    /// when this returns.
    /// </summary>
    private void OpenTutorial(bool booted = false)
    {
        if (!booted)
            Boot();
        Load(SceneNames.TUTORIAL);
        Step(2);
    }

    /// <summary>
    /// AssertDressed names the same parts and image index, so a change to the outfit here must be
    /// made there too.
    /// </summary>
    private static void Dress(PlayerData.PlayerCharacter character)
    {
        var roster = PlayerData.Instance;
        roster.SetPlayerCharacter(0, character);
        roster.SetPlayerKartData(
            0, KartParts.Bodies[(int)KartBodyData.BodyType.Pink], KartParts.Wheels[(int)KartWheelData.WheelType.Spiked],
            KartParts.Engines[(int)KartEngineData.EngineType.Jet]);
        roster.SetImageIndex(0, 2);
    }

    /// <summary>
    /// Compares the slot as one tuple, so a failure shows the character, the three parts and the
    /// image index together.
    /// </summary>
    private static void AssertDressed(PlayerData.PlayerCharacter character) => Assert.Equal(
        (character, KartParts.Bodies[(int)KartBodyData.BodyType.Pink], KartParts.Wheels[(int)KartWheelData.WheelType.Spiked],
            KartParts.Engines[(int)KartEngineData.EngineType.Jet], 2),
        (Slot0.PlayerCharacter, Slot0.BodyData, Slot0.WheelData, Slot0.EngineData, Slot0.imageIndex));
}
