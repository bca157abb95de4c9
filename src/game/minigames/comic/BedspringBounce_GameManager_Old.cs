/*
 * Joins the bed bounce to the comic lead-in: the base class runs the story and the states, while
 * the sequence handler judges presses and counts points. Nibbs receives this manager as an
 * IBedspringGame and through it reaches the sequences, the bed indent and the finished state.
 * Entering Playing sets up both and subscribes the buttons; entering Finished turns the score into
 * stars.
 */
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>The bed bounce, led into by the comic page: the same dog, buttons and stars as the game in the cups.</summary>
public sealed class BedspringBounce_GameManager_Old : PrankMinigameManager_Old, IBedspringGame
{
    /// <summary>
    /// Taken from the other manager, whose RiseWith also moves the camera and wall here, so the two
    /// games keep the same limits.
    /// </summary>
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
        // Clears the column and score of an earlier try, since Retry goes back to Playing without
        // building a new handler.
        sequenceHandler.Initialise();

        // Jumping is Nibbs's own affair; the press is taken so that it reaches nothing else.
        AddGameInput(PlayerAction.UISubmit, InputEventKind.Pressed, _ => { });
        foreach (var (button, pressed) in sequenceHandler.Presses)
            AddGameInput(button, InputEventKind.Pressed, pressed);
        base.Playing_EnterState();
    }

    protected override void Playing_Update()
    {
        base.Playing_Update();
        BedSpringBounce_GameManager.RiseWith(nibbs, gameplayCamera, wallTransform);
    }

    protected override void Finished_EnterState()
    {
        base.Finished_EnterState();
        // The base call brings up the finish screen first, and the stars are then set on it.
        screenManager.finishScreen.SetStarCount(sequenceHandler.GetStarCount());
    }
}
