namespace ScrumbleDorrin;

/// <summary>
/// The results of a race on a sheet of paper that slides in, one card a place, and the buttons that lead on. Leaving hands
/// the race to <see cref="GameData"/>.
/// </summary>
public sealed partial class Level_ResultScreen : AppScreen
{
    private const float PAPER_TWEEN_DURATION = 0.33f;

    /// <summary>By <see cref="PlayerData.PlayerCharacter"/>.</summary>
    public Sprite?[] happyCharacterImages = [];
    public Sprite?[] neutralCharacterImages = [];
    public Sprite?[] sadCharacterImages = [];

    /// <summary>By place, the winner's first.</summary>
    public required PlayerResult[] playerResults;

    public required Button menuButton;
    public required Button editorButton;
    public required Button nextLevelButton;
    public required Button replayLevelButton;
    public required Button nextButton;
    public required RectTransform paperRootRT;
    public ParticleEmitter? confettiParticle;

    /// <summary>What only a cup race shows, such as the heading over the totals.</summary>
    public SceneObject? cupHeadings;

    /// <summary>The keys' bar, which shows only with the sheet.</summary>
    public SceneObject? prompts;

    /// <summary>The bar's keys that move between the buttons, which show only where there is more than one.</summary>
    public SceneObject? choosePrompt;

    /// <summary>Once set, the cards stay as they are.</summary>
    public bool locked;

    private Tween? paperTween;

    public static Vector2 PaperPosDefault => new(384f, 0f);

    public static Vector2 PaperPosOffScreen => new(1450f, 0f);

    private Level_ScreenManager Screens => (Level_ScreenManager)screenManager;

    private Button[] AllButtons => [menuButton, editorButton, nextLevelButton, replayLevelButton, nextButton];

    public override void Enable(Action? callback, bool instant)
    {
        base.Enable(callback, instant);
        for (var position = 0; position < playerResults.Length; position++)
            playerResults[position].SetActive(position < PlayerData.Instance.playerCount && playerResults[position].HasResult);

        foreach (var button in AllButtons)
            button.SetActive(false);
        var (shown, selected) = ButtonsForThisRace();
        foreach (var button in shown)
            button.SetActive(true);
        SetSelectedObject(selected);
        prompts?.SetActive(true);
        choosePrompt?.SetActive(shown.Length > 1);
        cupHeadings?.SetActive(GameData.Instance.returnToTournamentFromLevel);

        paperRootRT.AnchoredPosition = PaperPosOffScreen;
        Slide(PaperPosDefault, Ease.OutBack, instant, arrived: () => confettiParticle?.Play());
    }

    /// <summary>Slides the sheet away; the screen itself stays.</summary>
    public override void Disable(Action? callback, bool instant)
    {
        prompts?.SetActive(false);
        Slide(PaperPosOffScreen, Ease.InSine, instant);
    }

    public void SetPlayerResult(int playerIndex, int position)
    {
        if (locked || position < 0 || position >= playerResults.Length)
            return;

        var player = PlayerData.Instance.playerInformation[playerIndex];
        var portraits = position switch
        {
            0 or 1 => happyCharacterImages,
            3 => sadCharacterImages,
            _ => neutralCharacterImages,
        };
        var (points, total) = (0, 0);
        if (GameData.Instance.returnToTournamentFromLevel)
        {
            points = CupPoints(position);
            total = GameData.Instance.GetCurrentTournamentScoreForPlayer(playerIndex) + points;
        }

        playerResults[position].PopulateResult(
            playerIndex,
            player.PlayerColour,
            portraits.ElementAtOrDefault((int)player.PlayerCharacter),
            "name_" + player.PlayerCharacter.ToString().ToLowerInvariant(),
            points,
            total);
        Log.Info($"Result: racer {playerIndex + 1} in place {position + 1} with {total} cup points");
    }

    /// <summary>Fills the cards of those still racing by where they are now, takes their controls away, and locks.</summary>
    public void CalculateRemainingPlayerResults()
    {
        foreach (var player in Screens.gameManager.GetPlayersAsArray())
        {
            SetPlayerResult(player.playerIndex, player.racePosition);
            player.RemoveInputEvents();
        }

        locked = true;
    }

    public void SetPlayerResults(int[] positionOrder, float[] times)
    {
        for (var slot = 0; slot < PlayerData.Instance.playerCount; slot++)
            SetPlayerResult(slot, positionOrder[slot]);
    }

    /// <summary>8, 6, 4 and 2 for the first four places.</summary>
    public static int CupPoints(int position) => 8 - 2 * position;

    private (Button[] Shown, Button Selected) ButtonsForThisRace()
    {
        var game = GameData.Instance;
        if (game.returnToEditorFromUserLevel)
            return ([replayLevelButton, editorButton], editorButton);
        if (!game.returnToTournamentFromLevel)
            return ([menuButton, replayLevelButton], menuButton);
        return game.CanProgressToNextLevel() ? ([nextLevelButton], nextLevelButton) : ([nextButton], nextButton);
    }

    private void Slide(Vector2 to, Ease ease, bool instant, Action? arrived = null)
    {
        paperTween?.Kill();
        if (instant)
        {
            paperRootRT.AnchoredPosition = to;
            arrived?.Invoke();
            return;
        }

        paperTween = paperRootRT.MoveAnchoredTo(to, PAPER_TWEEN_DURATION).Eased(ease).InRealTime();
        if (arrived is not null)
            paperTween.OnComplete(arrived);
    }
}
