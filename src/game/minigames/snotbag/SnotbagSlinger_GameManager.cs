/*
 * Runs one play from intro to stars: entering Playing wipes the last play and draws which flags
 * carry the paw, then each frame moves the cursor, counts down to the next flag and looks for a
 * tap. Two timers follow one another: spawnTimer brings up the flags, and once they are used up
 * endTimer leads to the Finished state. The throw routine changes the score and keeps
 * canFireSnotbag false while a bag is under way, which is what Closing waits on before it turns
 * the score into stars.
 */
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>
/// Twenty flags pop up behind the hedge one after another, and Dorrin slings snot bags at them: +1 for each flag
/// splatted, -1 for each of the three flags that carry the gang's paw. The score gives the stars; there is no failing.
/// </summary>
public sealed partial class SnotbagSlinger_GameManager : AimingMinigameManager
{
    public const float THROW_DURATION = 0.75f;
    public const float COOLDOWN_DURATION = 0.25f;
    public const int GANG_FLAG_START = 5;
    public const int TOTAL_FLAGS = 20;
    public const float FLAG_MIN_ACTIVE_DURATION = 4.0f;
    public const float FLAG_MAX_ACTIVE_DURATION = 2.0f;
    public const float CURSOR_SPEED = 1000f;
    public const float CURSOR_ROTATION_SPEED = 360f;
    public const float PIXEL_DISTANCE = 750f;
    public const float SNOTBAG_START_SIZE = 1.5f;
    public const float SNOTBAG_END_SIZE = 1.0f;
    public const int THREE_STARS_SCORE = 14;
    public const int TWO_STARS_SCORE = 7;

    private const int GANG_FLAGS = 3;
    private const float FIRST_FLAG_DELAY = 3f;
    private const float SPAWN_GAP = 2f;
    private const float GANG_SPAWN_GAP = 1f;
    private const float END_DELAY = 3f;
    private const float LAUGH_DELAY = 1.25f;
    private const float CLOSING_SECONDS = 1.5f;
    private const float CURSOR_HIDE_SECONDS = 0.3f;

    public Label scoreNumText = null!;

    /// <summary>
    /// Seconds to the next flag; at zero or below it rests and nothing spawns.
    /// </summary>
    public float spawnTimer { get; private set; }
    public float endTimer { get; private set; }
    public int currentflagIndex { get; private set; }
    public int score { get; private set; }
    public int previousFlagType { get; private set; }
    public int[] gangFlagIndexes { get; } = new int[GANG_FLAGS];

    private Routine? closingRoutine;

    /// <summary>1 to 3 by the score; a play can never earn none.</summary>
    public int GetStarCount() => StarCountFor(score);

    /// <summary>
    /// Reaching a limit is enough: 14 gives three stars, 13 and 7 give two, and 6 or a score below
    /// zero gives one.
    /// </summary>
    public static int StarCountFor(int score) => score >= THREE_STARS_SCORE ? 3 : score >= TWO_STARS_SCORE ? 2 : 1;

    public void SetFinished() => SetState(GameState.Finished);

    public void SpawnFlag()
    {
        bool gang = Array.IndexOf(gangFlagIndexes, currentflagIndex) >= 0;
        if (gang)
            spawnTimer = GANG_SPAWN_GAP;

        var free = flags.Where(flag => !flag.active).ToList();
        // Six slots keep one free even when the gang flags come in a rush; were none free, this flag would not show.
        if (free.Count == 0)
            return;

        var flag = Rng.Shared.Pick(free);
        flag.Show(Rng.Shared.Range(FLAG_MIN_ACTIVE_DURATION, FLAG_MAX_ACTIVE_DURATION));
        // A gang flag leaves previousFlagType alone, so the next ordinary flag is still given the
        // type of the last ordinary one.
        if (gang)
            flag.SetVelvetClawGang();
        else
            previousFlagType = flag.SetRandomFlag(previousFlagType);
    }

    protected override void Intro_EnterState()
    {
        base.Intro_EnterState();
        if (titleAudioVO == null)
            return;

        float delay = titleAudioVO.Length + LAUGH_DELAY;
        var laugh = Audio.Play("dorrin_laugh", 1f, delay, this);
        // The music's fade waits for the laugh too: a title voice of 2 s and a laugh of 1 s add 2
        // + 1.25 + 1 = 4.25 s. Without a laugh only the delay is added.
        musicFadeDelayTime += delay + (laugh?.Length ?? 0f);
    }

    protected override void Playing_EnterState()
    {
        // Closing may still be waiting to show the last play's finish, which would land on top of
        // this one.
        closingRoutine?.Stop();
        closingRoutine = null;
        ClearThrow();
        foreach (var flag in flags)
            flag.ResetFlag();

        ReadyCursor();
        score = 0;
        currentflagIndex = 0;
        // ClearThrow may have stopped a throw before it could set this back; left false, it would
        // block every later throw.
        canFireSnotbag = true;
        spawnTimer = FIRST_FLAG_DELAY;
        endTimer = 0f;
        DrawGangFlagIndexes();
        sharedCursorPosition = Vector2.Zero;
        scoreNumText.Text = "0";
        AddInputEvents();
        ResetCursor();
        base.Playing_EnterState();
    }

    protected override void Playing_Update()
    {
        UpdateCursor();

        if (spawnTimer > 0f)
        {
            spawnTimer -= Time.Delta;
            if (spawnTimer <= 0f)
            {
                if (currentflagIndex < TOTAL_FLAGS)
                {
                    // Set before SpawnFlag, which shortens it to one second for a gang flag; the
                    // index goes up afterwards because SpawnFlag reads it. It goes up even if no
                    // slot was free, so that flag is lost, not put off.
                    spawnTimer = SPAWN_GAP;
                    SpawnFlag();
                    currentflagIndex++;
                }
                else
                {
                    // spawnTimer stays spent here, so this happens once a play. After an ordinary
                    // last flag the play runs on for its gap of 2 s and then these 3 s.
                    endTimer = END_DELAY;
                }
            }
        }

        if (endTimer > 0f)
        {
            endTimer -= Time.Delta;
            if (endTimer <= 0f)
            {
                SetFinished();
                // Leaves at once, so that a tap in this frame cannot start a throw after the state
                // has changed.
                return;
            }
        }

        TapToThrow();
        base.Playing_Update();
    }

    protected override void Playing_ExitState()
    {
        RemoveInputEvents();
        base.Playing_ExitState();
    }

    protected override void Finished_EnterState()
    {
        base.Finished_EnterState();
        closingRoutine = StartRoutine(Closing());
    }

    private void AddInputEvents()
    {
        AddGameInput(PlayerAction.UISubmit, InputEventKind.Pressed, FireSnotSlime);
        AddGameInput(PlayerAction.Spacebar, InputEventKind.Pressed, FireSnotSlime);
        AddGameInput(PlayerAction.UIHorizontal, InputEventKind.AxisActiveOrJustReleased, HorizontalCursorMovement);
        AddGameInput(PlayerAction.UIVertical, InputEventKind.AxisActiveOrJustReleased, VerticalCursorMovement);
    }

    private void RemoveInputEvents() => StopGameInput();

    // Three different throws of the dice, so that the gang shows up three times.
    private void DrawGangFlagIndexes()
    {
        // Clears the last play's draw, whose numbers would otherwise count as taken; -1 can never
        // be drawn.
        Array.Fill(gangFlagIndexes, -1);
        for (int i = 0; i < GANG_FLAGS; i++)
        {
            int index;
            do
                index = Rng.Shared.Range(GANG_FLAG_START, TOTAL_FLAGS);
            while (Array.IndexOf(gangFlagIndexes, index) >= 0);
            gangFlagIndexes[i] = index;
        }
    }

    // A bag still in the air lands before the stars are counted, so the stars always match the score shown.
    private IEnumerator<Wait> Closing()
    {
        // The throw routine sets this after flight and cooldown, so the wait is about 0.75 + 0.25
        // = 1 s at the longest.
        yield return Wait.Until(() => canFireSnotbag);
        cursor.ScaleTo(0f, CURSOR_HIDE_SECONDS).Eased(Ease.InBack);
        thrower?.Play(GetStarCount() > 1 ? "cheer" : "sad", loop: true);
        yield return Wait.Seconds(CLOSING_SECONDS);
        ShowFinish(GetStarCount());
    }
}
