using Zarvel2d;

namespace ScrumbleDorrin;

/// <summary>The manager of a race scene: it puts the race together from the scene's parts and runs it to the results.</summary>
public sealed partial class LevelGameManager : GameManager, IRaceHost
{
    public bool startLapLocked;
    public required InitialisePlayerCars initialiseCars;
    public InitialiseBackgrounds? initialiseBackgrounds;
    public InitialiseRaceBar? initialiseRaceBar;
    public InitialiseCollectables? initialiseCollectables;

    /// <summary>Player 0's on-screen buttons, which belong to the race's game screen; every further human gets a copy.</summary>
    public PlayerTouchControls? touchControls;
    public required LapTransition lapTransitionSender;
    public required LapTransition lapTransitionReceiver;
    public DistanceBasedAudio? distanceBasedAudio;
    public required GameCountdownTimer countdownTimer;
    public CameraFeedback cameraShakeFeedback = new();

    /// <summary>The zoom on a photo finish.</summary>
    public CameraFeedback finishFeedback = new();

    public required Transform spawnTransform;
    public required FinishLine finishLine;

    /// <summary>How much higher each racer's lane is drawn than the one before.</summary>
    public float layerSpacing;

    public int numberOfLaps = 1;

    /// <summary>Off for a scene that calls <see cref="InitialiseLevel"/> itself once its track is built.</summary>
    public bool initialiseOnStart = true;

    /// <summary>Refreshed once, so that their random decoration differs from race to race.</summary>
    public SplineModifierWithCallbacks?[] decoratorSplinesToRandomise = [];

    /// <summary>The racers in slot order.</summary>
    public List<PlayerController> players = [];

    private ExtraCamera? extraCamera;

    /// <summary>Each human racer with the buttons over their view.</summary>
    private readonly List<(PlayerController Racer, PlayerTouchControls Buttons)> seats = [];

    public enum GameState
    {
        Start,
        Countdown,
        Playing,
        Results,
    }

    /// <summary>The number of human players.</summary>
    public int connectedPlayers { get; private set; }

    public bool canPause { get; private set; }

    DistanceBasedAudio? IRaceHost.RaceSounds => distanceBasedAudio;

    /// <summary>After the racers have measured their distances.</summary>
    protected override int StepOrder => 10;

    public void InitialiseLevel()
    {
        distanceBasedAudio ??= SceneObject.Add(new DistanceBasedAudio());
        connectedPlayers = PlayerData.Instance.GetPlayerCount();

        // The workshop deals the computer drivers their characters, but the editor's test race, a typed code and the
        // extras reach a race without it, after the first player's character has changed.
        PlayerData.Instance.RandomiseRepeatedAICharacters();

        initialiseCars.SetUpCars(spawnTransform.Position);
        players = initialiseCars.GetPlayers();
        extraCamera = initialiseCars.GetExtraCamera();
        playersFinished = new bool[PlayerData.Instance.playerCount];
        initialiseCollectables?.GeneratePlayerCollectable(layerSpacing);

        initialiseBackgrounds?.SetUpBackgrounds(players, extraCamera, fourCameraSplitScreen: connectedPlayers > 1);
        initialiseRaceBar?.SetUpRaceBar(
            players, numberOfLaps, lapTransitionReceiver.Transform.Position.X, lapTransitionSender.Transform.Position.X,
            spawnTransform.Position.X, finishLine.Transform.Position.X);
        distanceBasedAudio.Setup(players);
        finishLine.Initialise(this);
        lapTransitionReceiver.SetUpTransition(initialiseCars.GetCars(), this);
        lapTransitionSender.SetUpTransition(initialiseCars.GetCars(), this);
        StartRoutine(RandomiseDecoration());
        Level_ScreenManager.Current?.SetState(Level_ScreenManager.AppScreens.Game);

        countdownTimer.OnCountdownComplete += OnCountdownFinish;
        SeatTouchControls();
        LinkTouchControls(true);
        SetState(GameState.Start);
#if DEBUG
        ControllerInputManager.Instance.AddPlayerEventDelegate(
            0, EndGameEarly, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UIClear);
#endif
    }

    public float GetCountDownTime() => countdownTimer.timer;

    public PlayerController[] GetPlayersAsArray() => [.. players];

    public void OnCountdownFinish()
    {
        if (GameData.Instance.currentSceneLevelType == LevelType.Menu)
            GameData.Instance.SetCurrentSceneLevelType(LoadingScene.GetActiveSceneName());

        foreach (var player in players)
        {
            player.playerUI.ShowPosition(false, HUD_POSITION_DELAY);
            player.playerUI.ShowLaps(false, HUD_LAPS_DELAY);
            player.playerUI.ShowTranformationBar(false, HUD_GAUGE_DELAY);
        }

        PlayLevelMusic();
        SetState(GameState.Playing);
    }

    /// <summary>Shakes one racer's view.</summary>
    public void SetCameraShake(int requestPlayerIndex, float duration, float amplitude)
    {
        cameraShakeFeedback.channel = requestPlayerIndex;
        cameraShakeFeedback.duration = duration;
        cameraShakeFeedback.amplitude = amplitude;
        cameraShakeFeedback.Play<CameraShaker>();
    }

    protected override void Started()
    {
        if (initialiseOnStart)
            InitialiseLevel();
    }

    protected override void Destroyed()
    {
        countdownTimer.OnCountdownComplete -= OnCountdownFinish;
        LinkTouchControls(false);
#if DEBUG
        ControllerInputManager.Instance.RemovePlayerEventDelegate(0, EndGameEarly);
#endif
    }

    private void Start_EnterState()
    {
        canPause = false;
        foreach (var player in players)
        {
            player.lapLock = startLapLocked;
            player.playerUI.SetLapCount(numberOfLaps);
            player.playerUI.HidePosition(true, 0f);
            player.playerUI.HideLaps(true, 0f);
            player.playerUI.HidePrankIcon(true, 0f);
            player.playerUI.HideTranformationBar(true, 0f);
        }

        SetState(GameState.Countdown);
    }

    private void Countdown_EnterState()
    {
        foreach (var player in players)
            player.carController.SetState(CarController.PlayerState.Countdown);
        countdownTimer.StartCountdown();
        CountdownStartedInFrame = Time.Frame;
        // The karts drop onto the road now: from here on the same frames get physics steps, whatever the menus took.
        Time.RestartPhysicsSteps();
        Log.Info($"Countdown started in frame {Time.Frame}");
    }

    private void Playing_EnterState()
    {
        foreach (var player in players)
            player.OnRaceStarted();
        canPause = true;
        raceStartedAt = Time.Now;
        Log.Info($"Race started in frame {Time.Frame}: {string.Join(", ", players.Select(Describe))}");
    }

    /// <summary>Who races what, in the log, so that a race seen in a window can be set beside one on a stepped clock.</summary>
    private static string Describe(PlayerController racer)
    {
        var info = racer.playerInfo;
        return $"{racer.playerIndex + 1} {info.PlayerCharacter} {(racer.isAI ? "computer" : "human")} "
            + $"{info.BodyData?.partName}/{info.WheelData?.partName}/{info.EngineData?.partName}";
    }

    private void Results_EnterState() => Level_ScreenManager.Current?.SetState(Level_ScreenManager.AppScreens.Result);

    private void Playing_Update()
    {
        if (extraCamera is not null && GetWinningPlayer(checkWhenFinished: false) is { } leader)
            extraCamera.SetPlayerTarget(leader.playerIndex);
        UpdatePlayerPositions();
    }

    /// <summary>
    /// Player 0 takes the game screen's buttons and every further human a copy of them over their own view, so that each
    /// sees what they hold and the key that fires it.
    /// </summary>
    private void SeatTouchControls()
    {
        if (touchControls?.GetInParents<Canvas>() is not { } canvas)
            return;

        foreach (var racer in players.Where(racer => !racer.isAI))
        {
            var buttons = racer.playerIndex == 0
                ? touchControls
                : canvas.Clone().Spawn(canvas.Transform.Parent).GetInChildren<PlayerTouchControls>()!;
            buttons.SetSeat(racer.playerIndex, racer.followCamera.camera);
            buttons.SetTransformButtonIcon(racer.playerInfo.PlayerCharacter);
            seats.Add((racer, buttons));
        }
    }

    private void LinkTouchControls(bool link)
    {
        foreach (var (racer, buttons) in seats)
        {
            racer.carController.OnPrankAmmoCollected -= buttons.OnPrankCollected;
            racer.OnUsePrank -= buttons.OnPrankUsed;
            racer.playerUI.moodGauge.OnMoodGaugeFilled -= buttons.OnTransformationBarFillComplete;
            racer.carController.kart.carTransformation?.OnTransformationBegin -= buttons.OnTransformationUsed;
            if (!link)
                continue;

            racer.carController.OnPrankAmmoCollected += buttons.OnPrankCollected;
            racer.OnUsePrank += buttons.OnPrankUsed;
            racer.playerUI.moodGauge.OnMoodGaugeFilled += buttons.OnTransformationBarFillComplete;
            racer.carController.kart.carTransformation?.OnTransformationBegin += buttons.OnTransformationUsed;
        }
    }

    private IEnumerator<Wait> RandomiseDecoration()
    {
        yield return Wait.EndOfFrame;
        foreach (var decorator in decoratorSplinesToRandomise)
            decorator?.Refresh(false);
    }

#if DEBUG
    private void EndGameEarly(InputEvent input)
    {
        if (!players[0].HasFinished)
            Finish(players[0]);
    }
#endif
}
