using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>
/// Nibbs bounces on the bed by himself, higher each time; from the fifth bounce on, a column of buttons shows while he is
/// in the air, and pressing them in order before he lands scores. The camera and the back wall rise with him.
/// </summary>
public sealed class BedSpringBounce_GameManager : PrankMinigameManager, IBedspringGame
{
    public const float MIN_CAMERA_Y = 0f;
    public const float MAX_CAMERA_Y = 0.875f;
    public const float MIN_WALL_Y = 1.76f;
    public const float MAX_WALL_Y = 2.23f;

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
        AddGameInput(PlayerAction.PrimaryButtonTop, InputEventKind.Pressed, sequenceHandler.TopButtonPressed);
        AddGameInput(PlayerAction.PrimaryButtonBottom, InputEventKind.Pressed, sequenceHandler.BottomButtonPressed);
        AddGameInput(PlayerAction.PrimaryButtonLeft, InputEventKind.Pressed, sequenceHandler.LeftButtonPressed);
        AddGameInput(PlayerAction.PrimaryButtonRight, InputEventKind.Pressed, sequenceHandler.RightButtonPressed);
        base.Playing_EnterState();
    }

    protected override void Playing_Update()
    {
        base.Playing_Update();
        float t = Maths.InverseLerp(0f, BedSpringBounce_Nibbs.MAX_HEIGHT, nibbs.jumpHeight);
        var camera = gameplayCamera.Transform;
        camera.Position = camera.Position with { Y = Maths.Lerp(MIN_CAMERA_Y, MAX_CAMERA_Y, t) };
        wallTransform.Position = wallTransform.Position with { Y = Maths.Lerp(MIN_WALL_Y, MAX_WALL_Y, t) };
    }

    protected override void Finished_EnterState()
    {
        base.Finished_EnterState();
        screenManager.SetState(PrankMinigame_ScreenManager.AppScreens.Finish);
        screenManager.finishScreen.SetStarCount(sequenceHandler.GetStarCount());
    }
}
