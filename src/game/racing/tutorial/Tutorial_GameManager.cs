namespace ScrumbleDorrin;

/// <summary>
/// The manager of the race tutorial: one racer, no countdown, no opponents and no results. It borrows the scene's race
/// manager for its parts (backgrounds, race bar, gates, spawn) without letting it run, and is the scene's current game
/// manager, since the karts take the race sounds from that.
/// </summary>
public sealed class Tutorial_GameManager : GameManager, IRaceHost
{
    private const string WELL_DONE_VO = "race_tutorial_12";
    private const float WELL_DONE_DELAY = 1f;

    /// <summary>From the line to the next scene at the least, for the narrator's praise.</summary>
    public const float FINISH_SECONDS = 3.5f;

    /// <summary>From the kart's stop to the next scene, for the firework that goes off there to be seen.</summary>
    public const float FIREWORK_SECONDS = 1.5f;

    /// <summary>A kart that has not come to rest by then is not waited for any longer.</summary>
    private const float LONGEST_ROLL_OUT = 6f;

    public required LevelGameManager levelGameManager;
    public required PlayerController player;
    public required KartBodyData bodyData;
    public required KartEngineData engineData;
    public required KartWheelData wheelData;

    /// <summary>While set, the racer's throttle is held down.</summary>
    public bool autoAcceleratePlayer;

    public bool canPause = true;
    public TransformationToken? token;
    public PlayerTouchControls? playerTouchControls;
    public Tutorial_AutoMoveKart? aiTarget;
    public DistanceBasedAudio? distanceBasedAudio;

    /// <summary>Off for a scene that calls <see cref="InitialiseTutorial"/> itself once its track is built.</summary>
    public bool initialiseOnStart = true;

    /// <summary>Started with the tutorial; none plays without it.</summary>
    public string music = "";

    private PlayerData.PlayerInfo? existingInfo;
    private bool finished;
    private bool stopped;
    private bool ended;

    DistanceBasedAudio? IRaceHost.RaceSounds => distanceBasedAudio;

    public void InitialiseTutorial()
    {
        distanceBasedAudio ??= SceneObject.Add(new DistanceBasedAudio());
        levelGameManager.distanceBasedAudio = distanceBasedAudio;

        var roster = PlayerData.Instance;
        existingInfo = roster.playerInformation[0];
        roster.SetPlayerCharacter(0, PlayerData.PlayerCharacter.Dorrin);
        roster.SetPlayerKartData(0, bodyData, wheelData, engineData);
        roster.SetImageIndex(0, PatternSaveDataHandler.NO_DESIGN);

        // The lesson is for one player, whoever sits at the keys; nobody else has a racer here.
        var human = roster.playerInformation[0];
        human.IsAi = false;
        roster.playerInformation[0] = human;

        player.SetupPlayer(0, levelGameManager);
        player.carController.SetState(CarController.PlayerState.Racing);
        player.followCamera.SetSize(Rect.Unit, instant: true);
        player.playerUI.SetUIPosition(top: true);

        List<PlayerController> racers = [player];
        player.playerUI.HidePosition(true, 0f);
        player.playerUI.HideLaps(true, 0f);
        player.playerUI.HidePrankIcon(true, 0f);
        player.playerUI.HideTranformationBar(true, 0f);
        levelGameManager.players = racers;

        levelGameManager.initialiseBackgrounds?.SetUpBackgrounds(racers, null, fourCameraSplitScreen: false);
        levelGameManager.initialiseRaceBar?.SetUpRaceBar(
            racers, 1, levelGameManager.lapTransitionReceiver.Transform.Position.X,
            levelGameManager.lapTransitionSender.Transform.Position.X, levelGameManager.spawnTransform.Position.X,
            levelGameManager.finishLine.Transform.Position.X);
        distanceBasedAudio.Setup(racers);
        token?.UpdateSprite();
        LinkTouchControls(true);

        if (music != "" && !Audio.IsPlaying(music))
            Audio.Play(music);
    }

    /// <summary>When the hold ends, the throttle is the player's again, as far as they are pressing it.</summary>
    public void SetAutoAcceleratePlayer(bool active)
    {
        if (autoAcceleratePlayer && !active)
            player.carController.SetMovement(Input.Players[player.playerIndex][nameof(ControllerInputManager.PlayerAction.MoveHorizontal)].Value);
        autoAcceleratePlayer = active;
    }

    public void PlayDelayedWellDoneVO() => StartRoutine(PlayWellDoneVORoutine());

    public IEnumerator<Wait> PlayWellDoneVORoutine()
    {
        yield return Wait.Seconds(WELL_DONE_DELAY);
        Audio.Play(WELL_DONE_VO);
    }

    /// <summary>
    /// The racer's kart is home: it rolls out and cheers, the firework goes off where it stops, the narrator praises it,
    /// and only then does the next scene come. The kart ahead may roll over the line too, which ends nothing.
    /// </summary>
    public void OnFinishLineEnter(CarController car)
    {
        if (finished || car != player.carController)
            return;

        finished = true;
        levelGameManager.finishLine.SetFireworkToPlayer(car);
        car.OnFinishStop += _ => stopped = true;
        car.SetState(CarController.PlayerState.Finished);
        Tutorial_ScreenManager.Current?.SetState(Tutorial_ScreenManager.AppScreens.Finish, true);
        StartRoutine(EndAfterPraise());
    }

    private IEnumerator<Wait> EndAfterPraise()
    {
        var rollingOut = 0f;
        yield return Wait.Until(() => stopped || (rollingOut += Time.Delta) > LONGEST_ROLL_OUT);
        yield return Wait.Seconds(MathF.Max(FIREWORK_SECONDS, FINISH_SECONDS - rollingOut));
        yield return Wait.While(() => Audio.IsPlaying(WELL_DONE_VO));
        EndTutorial();
    }

    /// <summary>The lesson is learnt: it is not forced again, and the race that was chosen comes next.</summary>
    public void EndTutorial()
    {
        if (ended)
            return;

        ended = true;
        var settings = SettingsModule.Instance;
        settings.SetFirstTimeLevelPlayed(false);
        settings.SaveSettings();
        RestorePlayer();

        var next = GameData.Instance.levelDataToLoad is { } level ? level.SceneName : SceneNames.MAIN_MENU;
        LoadingScene.LoadLevel(next, SceneNames.LOADER);
    }

    /// <summary>Gives slot 0 back its own character and kart. Every way out of the tutorial ends here, so none loses them.</summary>
    public void RestorePlayer()
    {
        if (existingInfo is { } own)
            PlayerData.Instance.playerInformation[0] = own;
    }

    protected override void Started()
    {
        if (initialiseOnStart)
            InitialiseTutorial();
    }

    protected override void FrameStep()
    {
        if (autoAcceleratePlayer)
            player.carController.SetMovement(1f);
        base.FrameStep();
    }

    protected override void Destroyed()
    {
        LinkTouchControls(false);
        RestorePlayer();
    }

    private void LinkTouchControls(bool link)
    {
        if (playerTouchControls is not { } buttons)
            return;

        var car = player.carController;
        car.OnPrankAmmoCollected -= buttons.OnPrankCollected;
        player.OnUsePrank -= buttons.OnPrankUsed;
        player.playerUI.moodGauge.OnMoodGaugeFilled -= buttons.OnTransformationBarFillComplete;
        car.kart.carTransformation?.OnTransformationBegin -= buttons.OnTransformationUsed;
        if (!link)
            return;

        car.OnPrankAmmoCollected += buttons.OnPrankCollected;
        player.OnUsePrank += buttons.OnPrankUsed;
        player.playerUI.moodGauge.OnMoodGaugeFilled += buttons.OnTransformationBarFillComplete;
        car.kart.carTransformation?.OnTransformationBegin += buttons.OnTransformationUsed;
        buttons.SetTransformButtonIcon(player.playerInfo.PlayerCharacter);
        buttons.FitSharedScreen(false);
        buttons.GetInParents<Canvas>()?.Camera = player.followCamera.camera;
    }
}
