namespace ScrumbleDorrin;

// Places, laps and finishing.
public sealed partial class LevelGameManager
{
    private const int HOME_TO_END_A_SHARED_RACE = 3;
    private const float FULL_SCREEN_SECONDS = 0.5f;

    /// <summary>In front of the other racers' cameras.</summary>
    private const float WINNER_CAMERA_DEPTH = -0.5f;

    private const float HUD_POSITION_DELAY = 1f;
    private const float HUD_LAPS_DELAY = 1.2f;
    private const float HUD_GAUGE_DELAY = 1.4f;
    private const float RACE_BAR_HIDE_DELAY = 0.5f;

    private bool[] playersFinished = [];

    /// <summary>Those who crossed the line in this physics step, finished together at its end.</summary>
    private readonly List<PlayerController> crossing = [];
    private bool resultsStarted;
    private float raceStartedAt;

    /// <summary>The frame in which the countdown began; null before. A race's keys are timed from it when it is played again.</summary>
    public int? CountdownStartedInFrame { get; private set; }

    /// <summary>Ranks those still racing by distance, behind all who are home; of two level karts the lower slot leads.</summary>
    public void UpdatePlayerPositions()
    {
        var home = GetNumberFinished();
        foreach (var player in players)
        {
            var ahead = 0;
            foreach (var rival in players)
                ahead += !rival.HasFinished && IsAhead(rival, player) ? 1 : 0;
            player.OnPlayerPositionChange(home + ahead);
        }
    }

    public void OnFinishLineEnter(PlayerController player, int playersInZone)
    {
        if (player.lapLock || player.currentLap < numberOfLaps)
            return;

        player.followCamera.adjustCameraSize?.active = false;
        if (playersInZone <= 1 || player.isAI)
            return;

        finishFeedback.zeroPoint = player.followCamera.camera.OrthographicSize;
        finishFeedback.channel = player.playerIndex;
        finishFeedback.Play<CameraSizeShaker>();
    }

    public void OnFinishLineExit(PlayerController player)
    {
        if (player.lapLock || player.HasFinished)
            return;

        if (player.currentLap < numberOfLaps)
        {
            StartNextLap(player);
            return;
        }

        if (crossing.Contains(player))
            return;

        crossing.Add(player);
        if (crossing.Count == 1)
            StartRoutine(FinishTheCrossing());
    }

    /// <summary>
    /// Once every touch of the physics step has been told, finishes those who crossed the line in it, the one furthest on
    /// first: the order in which the step tells of them is the physics world's, which follows how its objects came and
    /// went since boot, so that a photo finish would otherwise go either way for the very same race.
    /// </summary>
    private IEnumerator<Wait> FinishTheCrossing()
    {
        yield return Wait.PhysicsStep;
        crossing.Sort((one, other) => IsPast(one, other) ? -1 : IsPast(other, one) ? 1 : 0);
        foreach (var player in crossing)
        {
            if (GetNumberFinished() == 0)
                finishLine.SetFireworkToPlayer(player.carController);
            Finish(player);
        }

        crossing.Clear();
    }

    private static bool IsPast(PlayerController rival, PlayerController player)
    {
        var (rivalX, playerX) = (rival.carController.GetRigidbody().Position.X, player.carController.GetRigidbody().Position.X);
        return rivalX > playerX || (rivalX == playerX && rival.playerIndex < player.playerIndex);
    }

    public void SetPlayerFinished(int playerIndex)
    {
        // The last ranking is a frame old, and in a photo finish would give two karts one place.
        var player = players[playerIndex];
        player.OnPlayerPositionChange(GetNumberFinished());
        playersFinished[playerIndex] = true;
        player.carController.SetState(CarController.PlayerState.Finished);
        Log.Info($"Home: racer {playerIndex + 1} in place {player.racePosition + 1} after {Time.Now - raceStartedAt:0.00} s");

        if (player.racePosition <= 1)
            player.PlayVictoryVO();
        else
            player.PlayDefeatVO();
        SetPlayerColliders(playerIndex, Layers.Index(GameLayers.PRANK));
        Level_ScreenManager.Current?.resultScreen.SetPlayerResult(playerIndex, player.racePosition);
        player.playerUI.HideLaps(false, 0f);
        player.playerUI.HidePrankIcon(false, 0f);
        player.playerUI.HideTranformationBar(false, 0f);

        if (!resultsStarted && IsDecided())
            StartResults();
        if (CheckAllFinished())
            EndGame();
    }

    public int GetNumberFinished() => playersFinished.AsSpan().Count(true);

    public bool CheckAllFinished() => GetNumberFinished() == PlayerData.Instance.playerCount;

    public void EndGame() => SetState(GameState.Results);

    /// <summary>The racer who has come furthest; those who are home count only when asked for.</summary>
    public PlayerController? GetWinningPlayer(bool checkWhenFinished)
    {
        PlayerController? leader = null;
        foreach (var player in players)
        {
            if ((checkWhenFinished || !player.HasFinished) && !(player.xDistanceTraveled < leader?.xDistanceTraveled))
                leader = player;
        }

        return leader;
    }

    /// <summary>The best-placed human.</summary>
    public PlayerController? GetWinningPlayingPlayer() => players.Where(player => !player.isAI).Reverse().MinBy(player => player.racePosition);

    private static bool IsAhead(PlayerController rival, PlayerController player) =>
        rival.xDistanceTraveled > player.xDistanceTraveled
        || (rival.xDistanceTraveled == player.xDistanceTraveled && rival.playerIndex < player.playerIndex);

    private void StartNextLap(PlayerController player)
    {
        player.lapLock = true;
        player.currentLap++;
        player.OnLapChange();
        initialiseCollectables?.RespawnPlayerCollectables(player.playerIndex);
        if (!player.isAI)
            StartRoutine(PlayAudioAtEndOfFrame("finish_lap"));
    }

    private void Finish(PlayerController player)
    {
        player.followCamera.adjustCameraSize?.SetFinished(true);
        SetPlayerFinished(player.playerIndex);
    }

    private void SetPlayerColliders(int playerIndex, int collisionLayer)
    {
        players[playerIndex].carController.kart.SetCollisionLayers(collisionLayer);
        lapTransitionSender.SetCollisionLayerOfClone(playerIndex, collisionLayer);
        lapTransitionReceiver.SetCollisionLayerOfClone(playerIndex, collisionLayer);
    }

    /// <summary>A lone player may always drive to the end; several are not kept waiting for the very last.</summary>
    private bool IsDecided() =>
        players.TrueForAll(player => player.isAI || player.HasFinished)
        || (connectedPlayers != 1 && GetNumberFinished() == HOME_TO_END_A_SHARED_RACE);

    private void StartResults()
    {
        resultsStarted = true;
        UpdatePlayerPositions();
        Level_ScreenManager.Current?.resultScreen.CalculateRemainingPlayerResults();
        StartRoutine(ShowResultsScreen(RESULTS_SCREEN_DELAY));
        if (connectedPlayers == 1 || GetWinningPlayingPlayer() is not { } winner)
            return;

        winner.followCamera.camera.Depth = WINNER_CAMERA_DEPTH;
        winner.followCamera.SetSize(Rect.Unit, instant: false, FULL_SCREEN_SECONDS);
        winner.parallaxBackground.SetBackgroundScale(1f, instant: false, FULL_SCREEN_SECONDS);
        initialiseRaceBar?.HideSeperators(winner.playerIndex, FULL_SCREEN_SECONDS);
    }

    private IEnumerator<Wait> ShowResultsScreen(float delay)
    {
        if (Level_ScreenManager.Current?.IsShowing(Level_ScreenManager.AppScreens.Result) == true)
            yield break;

        if (GetWinningPlayingPlayer() is { } best)
            PlayCharacterSting(best.playerInfo.PlayerCharacter, best.racePosition);
        initialiseRaceBar?.HideRaceBar(false, RACE_BAR_HIDE_DELAY);
        yield return Wait.Seconds(delay);
        Level_ScreenManager.Current?.SetState(Level_ScreenManager.AppScreens.Result);
    }
}
