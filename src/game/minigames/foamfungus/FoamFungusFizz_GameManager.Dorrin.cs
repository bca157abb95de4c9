/*
 * Drives Dorrin's round of watching television, glancing aside, turning and looking.
 * UpdateTurnTimer counts turnAroundTimer down and, when it runs out, asks for the next state;
 * SetDorrinState swaps the pictures and sets the timer for the state it enters. The turn itself is
 * a routine between AboutToTurn and Looking, guarded by turningHead. The current states and the
 * shaking fields are shared with the rest of the class.
 */
namespace ScrumbleDorrin;

// Dorrin, who watches television, glances aside every few seconds and then turns to look.
public sealed partial class FoamFungusFizz_GameManager
{
    /// <summary>
    /// One round takes roughly 4.35 to 5.95 seconds: 2.5 to 4 watching, 0.45 to 0.55 glancing, 0.15
    /// turning and 1.25 looking.
    /// </summary>
    public const float MIN_BEFORE_TURN_DURATION = 2.5f;
    public const float MAX_BEFORE_TURN_DURATION = 4f;
    public const float AFTER_TURN_DURATION = 1.25f;
    public const float HEAD_TURN_TIME = 0.15f;

    private const float PUPILS_TV = 3.49f;
    private const float PUPILS_LEFT = 3.39f;
    private const float PUPILS_SECONDS = 0.1f;
    private const float SHORTEST_GLANCE = 0.45f;
    private const float LONGEST_GLANCE = 0.55f;
    private const float INDICATOR_SECONDS = 0.25f;
    private const float THUMB_SECONDS = 0.5f;
    private const float MIN_BLINK_TIME = 3f;
    private const float MAX_BLINK_TIME = 4f;
    private const float BLINK_DURATION = 0.2f;

    public SceneObject dorrin_facingCamera = null!;
    public SceneObject dorrin_faceAway = null!;
    public SceneObject dorrin_aboutToTurn = null!;
    public SceneObject dorrin_turned = null!;
    public SceneObject dorrin_caught = null!;
    public SceneObject dorrin_foamed = null!;
    public SceneObject? dorrin_bubbles;
    public SceneObject? dorrin_bubblesCovered;
    public SceneObject dorrin_thumbUp = null!;
    public SceneObject dorrin_thumbDown = null!;
    public SceneObject dorrin_blink = null!;
    public Transform dorrin_pupils = null!;

    /// <summary>
    /// Seconds left in the current state. Only Turned, AboutToTurn and Looking set it.
    /// </summary>
    private float turnAroundTimer;
    private bool turningHead;
    private Routine? headTurnRoutine;
    private Routine? faceTvRoutine;
    private Routine? channelRoutine;
    private Routine? blinkRoutine;

    public void SetDorrinState(DorrinState state, bool instant = false)
    {
        // Once Fennick is caught only Foamed gets through. Even Dorrin's own Caught is refused, so
        // that state has to be set before currentFennickState becomes Caught.
        if (currentFennickState == FennickState.Caught && state != DorrinState.Foamed)
            return;

        currentDorrinState = state;
        DisableAllDorrinStates();
        switch (state)
        {
            // Despite its name, this is the state in which Dorrin watches television; the
            // dorrin_turned object belongs to Looking.
            case DorrinState.Turned:
                SetPupils(PUPILS_TV);
                turnAroundTimer = Rng.Shared.Range(MIN_BEFORE_TURN_DURATION, MAX_BEFORE_TURN_DURATION);
                DorrinChangeChannel();
                // Instant shows the watching pose straight away; otherwise FaceTv first shows the
                // half-turned picture for 0.15 seconds.
                if (instant)
                    ShowWatching();
                else
                    faceTvRoutine = StartRoutine(FaceTv());
                break;
            case DorrinState.AboutToTurn:
                turnAroundTimer = Rng.Shared.Range(SHORTEST_GLANCE, LONGEST_GLANCE);
                // Puts the pupils back at 3.49 before they slide to 3.39, so each glance starts
                // from the same place.
                SetPupils(PUPILS_TV);
                dorrin_pupils.MoveLocalXTo(PUPILS_LEFT, PUPILS_SECONDS);
                ShowWatching();
                break;
            case DorrinState.Looking:
                dorrin_turned.SetActive(true);
                // Being looked at ends the shake and throws away the time it had gathered.
                bottleShaking = false;
                shakeTimer = 0f;
                turnAroundTimer = AFTER_TURN_DURATION;
                break;
            case DorrinState.Caught:
                dorrin_caught.SetActive(true);
                break;
            case DorrinState.Foamed:
                dorrin_facingCamera.SetActive(true);
                dorrin_foamed.SetActive(true);
                break;
        }

        // The sign goes up with the glance, not with the turn: a child who stops the moment it shows needs the glance and
        // the turn (0.6 s and more) to see it and lift a finger, where a sign that waited for the look came too late.
        controllerIndicator.KillTweens();
        controllerIndicator.ScaleTo(state is DorrinState.AboutToTurn or DorrinState.Looking ? 1f : 0f, INDICATOR_SECONDS);
    }

    public void DisableAllDorrinStates()
    {
        // A FaceTv still waiting would otherwise show the watching pose on top of the new state's
        // picture.
        faceTvRoutine?.Stop();
        dorrin_facingCamera.SetActive(false);
        dorrin_faceAway.SetActive(false);
        dorrin_aboutToTurn.SetActive(false);
        dorrin_turned.SetActive(false);
        dorrin_caught.SetActive(false);
    }

    public void UpdateTurnTimer()
    {
        turnAroundTimer -= Time.Delta;
        if (turnAroundTimer > 0f)
            return;

        // Caught and Foamed have no case here, so the timer running out does not move Dorrin on
        // from them.
        switch (currentDorrinState)
        {
            case DorrinState.Turned:
                SetDorrinState(DorrinState.AboutToTurn);
                break;
            // The timer stays at or below zero during the 0.15 second turn, so this is reached on
            // each update until Looking begins; the flag keeps a second TurnHead from starting.
            case DorrinState.AboutToTurn when !turningHead:
                headTurnRoutine = StartRoutine(TurnHead());
                break;
            case DorrinState.Looking:
                SetDorrinState(DorrinState.Turned, instant: false);
                break;
        }
    }

    public void DorrinChangeChannel()
    {
        // Stops the earlier run so that its delayed swap of thumbs cannot cut the new one short.
        channelRoutine?.Stop();
        channelRoutine = StartRoutine(ChangeChannel());
    }

    // A turn cut short by a replay must not leave its flag behind, or Dorrin would never turn again.
    private void StopHeadTurn()
    {
        headTurnRoutine?.Stop();
        headTurnRoutine = null;
        turningHead = false;
    }

    private void SetPupils(float x)
    {
        // A slide still running from the last glance would pull the pupils away from the position
        // set here.
        dorrin_pupils.KillTweens();
        dorrin_pupils.LocalPosition = new Vector2(x, dorrin_pupils.LocalPosition.Y);
    }

    private void ShowWatching()
    {
        dorrin_facingCamera.SetActive(true);
        dorrin_faceAway.SetActive(true);
    }

    private IEnumerator<Wait> FaceTv()
    {
        dorrin_aboutToTurn.SetActive(true);
        yield return Wait.Seconds(HEAD_TURN_TIME);
        dorrin_aboutToTurn.SetActive(false);
        ShowWatching();
    }

    private IEnumerator<Wait> TurnHead()
    {
        turningHead = true;
        // The state is still AboutToTurn during the turn, so the pictures are swapped by hand
        // here; SetDorrinState clears them when Looking begins.
        dorrin_facingCamera.SetActive(false);
        dorrin_faceAway.SetActive(false);
        dorrin_aboutToTurn.SetActive(true);
        Audio.Play("minigame_foam_fungus_head_turn");
        yield return Wait.Seconds(HEAD_TURN_TIME);
        SetDorrinState(DorrinState.Looking);
        turningHead = false;
    }

    private IEnumerator<Wait> ChangeChannel()
    {
        tv_glow.SetTrigger("change_channel");
        // The thumb is down for half a second as the channel changes, then goes back up and stays
        // there.
        dorrin_thumbDown.SetActive(true);
        dorrin_thumbUp.SetActive(false);
        yield return Wait.Seconds(THUMB_SECONDS);
        dorrin_thumbDown.SetActive(false);
        dorrin_thumbUp.SetActive(true);
    }

    private IEnumerator<Wait> Blink()
    {
        // Runs until its routine is stopped. Each pass hides the blink object for 3 to 4 seconds,
        // drawn anew each time, then shows it for 0.2.
        while (true)
        {
            dorrin_blink.SetActive(false);
            yield return Wait.Seconds(Rng.Shared.Range(MIN_BLINK_TIME, MAX_BLINK_TIME));
            dorrin_blink.SetActive(true);
            yield return Wait.Seconds(BLINK_DURATION);
        }
    }
}
