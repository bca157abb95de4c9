using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>
/// Six karts drive along the road one after another while a prankster hides by the roadside with five banana skins.
/// Each kart may get one skin thrown onto the spot in the road; one that lands as the kart comes up makes it skid, but
/// a skin that already lies there when the kart is still far off is seen and driven round. The skids earn the stars.
/// </summary>
public sealed partial class BananaSkin_GameManager : PrankMinigameManager
{
    public const int TOTAL_KARTS = 6;
    public const int TOTAL_BANANAS = 5;

    private const float FIRST_KART_DELAY = 3f;
    private const float MIN_KART_INTERVAL = 3f;
    private const float MAX_KART_INTERVAL = 5f;
    private const float FINISH_DELAY = 1.25f;
    private const float THROWER_SECONDS = 0.5f;

    public BananaSkin_Kart[] karts = [];
    public Transform[] bananaIcons = [];
    public Transform walkTransform_1 = null!;
    public Transform walkTransform_2 = null!;
    public Transform throwerTransform = null!;
    public Vector2 hidePosition;
    public Vector2 lookPosition;
    public Vector2 throwingPosition;

    /// <summary>The prankster's puppet, which crouches, peeks and throws as it moves between its places.</summary>
    public Skeleton? throwerSkeleton;

    public BananaSkin_Kart? activeKart { get; private set; }
    public int numOfKarts { get; private set; }
    public int successfulHits { get; private set; }
    public float timer { get; private set; }

    private List<BananaSkin_Kart>? randomKarts;

    /// <summary>0 for a skipped attempt; else five skids give three stars, three or four give two.</summary>
    public int GetStarCount() => skipped ? 0 : successfulHits >= 5 ? 3 : successfulHits >= 3 ? 2 : 1;

    public BananaSkin_Kart GetNextKart()
    {
        if (randomKarts == null)
            RandomiseKarts();

        return randomKarts![numOfKarts];
    }

    /// <summary>Once a scene: a replay meets the karts in the same order.</summary>
    public void RandomiseKarts()
    {
        randomKarts = [.. karts];
        VKUtilities.Shuffle(randomKarts);
    }

    public void SetFinished() => SetState(GameState.Finished);

    protected override void Playing_EnterState()
    {
        foreach (var icon in bananaIcons)
        {
            icon.KillTweens();
            icon.LocalScale = Vector2.One;
        }

        foreach (var kart in karts)
            kart.SetUp(this);

        ClearBanana();
        MoveThrower(hidePosition, "crouch", instant: true);
        AddInputEvents();
        bananaDespawnTimer = 0f;
        successfulHits = 0;
        numOfKarts = 0;
        numOfThrownBananas = 0;
        timer = FIRST_KART_DELAY;
        bananaThrown = true;
        bananaOnField = false;
        activeKart = null;
        base.Playing_EnterState();
    }

    protected override void Playing_Update()
    {
        if (bananaDespawnTimer > 0f)
        {
            bananaDespawnTimer -= Time.Delta;
            if (bananaDespawnTimer <= 0f)
            {
                bananaDespawnTimer = 0f;
                DespawnBanana();
            }
        }

        if (timer >= 0f)
        {
            timer -= Time.Delta;
            if (timer <= 0f)
            {
                if (numOfKarts == TOTAL_KARTS)
                {
                    SetFinished();
                    return;
                }

                SendNextKart();
            }
        }

        // With every skin gone, play ends as the next kart sets off, once the road is clear.
        if (numOfThrownBananas == TOTAL_BANANAS && !bananaThrown && !bananaOnField)
        {
            SetFinished();
            return;
        }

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
        timer = FINISH_DELAY;
        MoveThrower(lookPosition, successfulHits >= 3 ? "cheer" : "sad");
    }

    protected override void Finished_Update()
    {
        if (timer >= 0f)
        {
            timer -= Time.Delta;
            if (timer <= 0f)
            {
                ShowFinish(GetStarCount());
            }
        }

        base.Finished_Update();
    }

    protected override void Destroyed()
    {
        RemoveInputEvents();
        base.Destroyed();
    }

    public void AddInputEvents()
    {
        AddGameInput(PlayerAction.UISubmit, InputEventKind.Pressed, ThrowControllerButtonPressed);
        AddGameInput(PlayerAction.Spacebar, InputEventKind.Pressed, ThrowControllerButtonPressed);
    }

    public void RemoveInputEvents() => StopGameInput();

    private void SendNextKart()
    {
        var kart = GetNextKart();
        var speed = numOfKarts == 0 ? BananaSkin_Kart.Speed.Slow : (BananaSkin_Kart.Speed)Rng.Shared.Range(0, 3);
        kart.SetMovment(BananaSkin_Kart.Direction.Right, speed);
        MoveThrower(lookPosition, "idle");
        activeKart = kart;
        numOfKarts++;
        bananaThrown = false;
        timer = Rng.Shared.Range(MIN_KART_INTERVAL, MAX_KART_INTERVAL);
    }

    private void MoveThrower(Vector2 place, string clip, bool instant = false)
    {
        throwerTransform.KillTweens();
        if (instant)
            throwerTransform.LocalPosition = place;
        else
            throwerTransform.MoveLocalTo(place, THROWER_SECONDS).Eased(Ease.OutBack);

        throwerSkeleton?.Play(clip, loop: true);
    }
}
