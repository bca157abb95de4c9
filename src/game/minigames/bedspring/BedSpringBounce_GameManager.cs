namespace ScrumbleDorrin;

/// <summary>
/// Nibbs bounces on the bed by himself, higher each time; from the fifth bounce on, a column of buttons shows while he is
/// in the air, and pressing them in order before he lands scores. The camera and the back wall rise with him.
/// </summary>
public sealed class BedSpringBounce_GameManager : PrankMinigameManager, IBedspringGame
{
    public const float MIN_CAMERA_Y = 0f;
    public const float MAX_CAMERA_Y = 2.9f;
    public const float MIN_WALL_Y = 1.76f;
    public const float MAX_WALL_Y = 3.5f;

    private const float BARK_AFTER_TITLE = 1.25f;

    public BedspringBounce_SequenceHandler sequenceHandler = null!;
    public BedSpringBounce_Nibbs nibbs = null!;
    public SceneObject bedIndentSprite = null!;
    public Transform wallTransform = null!;

    BedspringBounce_SequenceHandler IBedspringGame.Sequences => sequenceHandler;

    bool IBedspringGame.IsFinished => State == GameState.Finished;

    public void SetBedIndentActive(bool active) => bedIndentSprite.SetActive(active);

    public void SetFinished() => SetState(GameState.Finished);

    public void ShowSequence() => sequenceHandler.GenerateNextSequence();

    public void HideSequence() => sequenceHandler.HideIndicators();

    /// <summary>Raises the camera and the back wall with Nibbs, from where they stand at the bed to the top of his bounce.</summary>
    internal static void RiseWith(BedSpringBounce_Nibbs nibbs, Camera camera, Transform wall)
    {
        float t = Maths.InverseLerp(0f, BedSpringBounce_Nibbs.MAX_HEIGHT, nibbs.jumpHeight);
        var view = camera.Transform;
        view.Position = view.Position with { Y = Maths.Lerp(MIN_CAMERA_Y, MAX_CAMERA_Y, t) };
        wall.Position = wall.Position with { Y = Maths.Lerp(MIN_WALL_Y, MAX_WALL_Y, t) };
    }

    protected override void Intro_EnterState()
    {
        base.Intro_EnterState();
        if (titleAudioVO == null)
            return;

        // The bark follows the title line, which itself waits its own delay before it starts.
        float delay = titleAudioVO.Length + BARK_AFTER_TITLE;
        var bark = Audio.Play("nibbs_yeah", 1f, delay, this);
        musicFadeDelayTime += delay + (bark?.Length ?? 0f);
    }

    protected override void Playing_EnterState()
    {
        nibbs.SetUpNibbs(this);
        sequenceHandler.Initialise();
        foreach (var (button, pressed) in sequenceHandler.Presses)
            AddGameInput(button, InputEventKind.Pressed, pressed);
        base.Playing_EnterState();
    }

    protected override void Playing_Update()
    {
        base.Playing_Update();
        RiseWith(nibbs, gameplayCamera, wallTransform);
    }

    protected override void Finished_EnterState()
    {
        base.Finished_EnterState();
        ShowFinish(sequenceHandler.GetStarCount());
    }
}
