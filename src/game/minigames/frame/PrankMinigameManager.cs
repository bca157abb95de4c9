namespace ScrumbleDorrin;

/// <summary>
/// The base of each minigame's gameplay manager: the game states, the music and title line, and the camera hand-over
/// into play. A game builds its play afresh in <c>Playing_EnterState</c>, sets <see cref="GameState.Finished"/> when it
/// is over and then reports its stars through the finish screen.
/// </summary>
public abstract partial class PrankMinigameManager : GameManager
{
    public const string MINIGAME_MUSIC = "minigame_music";

    private const float MUSIC_VOLUME = 0.3f;
    private const float RAISED_MUSIC_VOLUME = 0.4f;
    private const float MUSIC_FADE_SECONDS = 0.25f;
    private const float TITLE_DELAY = 1.25f;

    public GameData.PrankMinigame prankMinigameType;
    public PrankMinigame_ScreenManager screenManager = null!;
    public ConsoleMotionControls? motionControls;
    public Camera? cutsceneCamera;
    public Camera gameplayCamera = null!;
    public Image gameplayCover = null!;
    public float gameplayTransitionDuration = 1.5f;
    public float failScreenTime;

    /// <summary>Set by the retry screen's Skip; a game that reads it reports no stars.</summary>
    public bool skipped;

    protected Sound? minigameMusic;
    protected Sound? titleAudioVO;
    protected float musicFadeDelayTime;

    private float failTimer;

    public enum GameState
    {
        Intro = 0,
        Cutscene = 1,
        Playing = 2,
        Failed = 3,
        Finished = 4,
    }

    public GameState? State => CurrentState as GameState?;

    protected override void Created()
    {
        base.Created();
        LoadingScene.OnBeginSceneUnload += StopMinigameMusic;
    }

    protected override void Started()
    {
        gameplayCamera.SetActive(false);
        motionControls?.ResetAngle();
    }

    protected override void Destroyed() => LoadingScene.OnBeginSceneUnload -= StopMinigameMusic;

    protected virtual void Intro_EnterState()
    {
        StartMusic();
        StartRoutine(PlayTitleAudio());
    }

    protected virtual void Intro_Update()
    {
        if (musicFadeDelayTime <= 0f)
            return;

        musicFadeDelayTime -= Time.Delta;
        if (musicFadeDelayTime <= 0f && minigameMusic != null)
            minigameMusic.Volume = RAISED_MUSIC_VOLUME;
    }

    protected virtual void Intro_ExitState()
    {
    }

    protected virtual void Cutscene_EnterState() => StartMusic();

    protected virtual void Cutscene_Update()
    {
    }

    protected virtual void Cutscene_ExitState()
    {
    }

    protected virtual void Playing_EnterState()
    {
        StartRoutine(TransitionToGameplay());
        motionControls?.Initialise();
    }

    protected virtual void Playing_Update()
    {
    }

    protected virtual void Playing_PhysicsStep()
    {
    }

    /// <summary>Drops every game input, so that a replay never doubles it and nothing acts while play stands.</summary>
    protected virtual void Playing_ExitState() => StopGameInput();

    protected virtual void Failed_EnterState() => failTimer = failScreenTime;

    protected virtual void Failed_Update()
    {
        if (failTimer > 0f)
            failTimer -= Time.Delta;

        if (failTimer <= 0f)
        {
            failTimer = 0f;
            screenManager.SetState(PrankMinigame_ScreenManager.AppScreens.Retry);
        }
    }

    protected virtual void Failed_ExitState() => screenManager.ShowGameScreen();

    /// <summary>Fades the cover in and starts play again. A retry that is already under way is not started twice.</summary>
    public virtual void Retry()
    {
        if (retrying)
            return;

        retrying = true;
        StartRoutine(TransitionToRetry());
    }

    protected virtual void Finished_EnterState()
    {
    }

    protected virtual void Finished_Update()
    {
    }

    protected virtual void Finished_ExitState() => skipped = false;

    /// <summary>Shows the finish screen with the stars of the play just over, once the game's own closing is done.</summary>
    protected void ShowFinish(int stars)
    {
        screenManager.SetState(PrankMinigame_ScreenManager.AppScreens.Finish);
        screenManager.finishScreen.SetStarCount(stars);
    }

    public void StopMinigameMusic() => minigameMusic?.Stop(MUSIC_FADE_SECONDS);

    private void StartMusic()
    {
        if (!Audio.IsPlaying(MINIGAME_MUSIC))
            minigameMusic = Audio.Play(MINIGAME_MUSIC, MUSIC_VOLUME, owner: this);
    }

    private IEnumerator<Wait> PlayTitleAudio()
    {
        if (LoadingScene.inTransition)
            yield return Wait.While(() => LoadingScene.inTransition);

        string audioName = GameData.Instance.GetPrankMinigameData(prankMinigameType).AudioName;
        titleAudioVO = Audio.Play("title_" + audioName, 1f, TITLE_DELAY, this);
        if (titleAudioVO != null)
            musicFadeDelayTime += titleAudioVO.Length + TITLE_DELAY;
    }
}
