using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>The bed bounce, led into by the comic page: the same dog, buttons and stars as the game in the cups.</summary>
public sealed class BedspringBounce_GameManager_Old : PrankMinigameManager_Old, IBedspringGame
{
    public const float MIN_CAMERA_Y = BedSpringBounce_GameManager.MIN_CAMERA_Y;
    public const float MAX_CAMERA_Y = BedSpringBounce_GameManager.MAX_CAMERA_Y;
    public const float MIN_WALL_Y = BedSpringBounce_GameManager.MIN_WALL_Y;
    public const float MAX_WALL_Y = BedSpringBounce_GameManager.MAX_WALL_Y;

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

    protected override void Playing_EnterState()
    {
        nibbs.SetUpNibbs(this);
        sequenceHandler.Initialise();

        // Jumping is Nibbs's own affair; the press is taken so that it reaches nothing else.
        AddGameInput(PlayerAction.UISubmit, InputEventKind.Pressed, _ => { });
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
        screenManager.finishScreen.SetStarCount(sequenceHandler.GetStarCount());
    }
}
