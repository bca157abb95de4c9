/*
 * Deals random columns of buttons, checks each press against the next button due and keeps the
 * score that decides the stars. Initialise sets the counters to before the first column, and each
 * GenerateNextSequence then moves on by one. The handlers listed in Presses all end in
 * OnInputPressed, which walks currentIndex down the column and awards the points when the last
 * button is hit. Once the sizes in indicatorsToShow run out, HasSequence is false and presses are
 * ignored.
 */
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>
/// The column of buttons shown while Nibbs is in the air. They are pressed from the top; a wrong press costs only time,
/// and a column finished before he lands scores.
/// </summary>
public sealed class BedspringBounce_SequenceHandler : Component
{
    /// <summary>
    /// The columns below are worth 1+1+1+1+1+2+2+4 = 13 points, so three stars need each of the
    /// eight finished. Changing the sizes or the points means working this out again.
    /// </summary>
    public const int THREE_STARS = 13;
    public const int TWO_STARS = 9;

    public BedspringBounce_Indicator[] indicators = [];

    /// <summary>
    /// Buttons in each column, in order of play. The indicators array needs at least as many
    /// entries as the largest size, here 5, because GenerateNextSequence indexes it directly.
    /// </summary>
    public readonly int[] indicatorsToShow = [2, 2, 3, 3, 3, 4, 4, 5];

    public readonly PlayerAction[] AVAILABLE_ACTIONS =
    [
        PlayerAction.PrimaryButtonLeft, PlayerAction.PrimaryButtonRight, PlayerAction.PrimaryButtonTop,
        PlayerAction.PrimaryButtonBottom,
    ];

    public int currentSequence { get; private set; } = -1;
    public int currentIndex { get; private set; }
    public int numCorrectInSequence { get; private set; }
    public int score { get; private set; }

    /// <summary>
    /// False at -1, before the first column, and again after the last. Check it before reading
    /// SequenceSize, which would otherwise index out of range.
    /// </summary>
    private bool HasSequence => currentSequence >= 0 && currentSequence < indicatorsToShow.Length;

    private int SequenceSize => indicatorsToShow[currentSequence];

    /// <summary>The buttons of the column in play, from the top; empty between columns.</summary>
    public IEnumerable<PlayerAction> Shown =>
        HasSequence ? indicators.Take(SequenceSize).Select(indicator => indicator.inputType) : [];

    public void Initialise()
    {
        HideIndicators();
        currentSequence = -1;
        currentIndex = 0;
        numCorrectInSequence = 0;
        score = 0;
    }

    public void GenerateNextSequence()
    {
        currentSequence += 1;
        if (HasSequence)
        {
            PlayerAction? previous = null;
            for (var i = 0; i < SequenceSize; i++)
            {
                PlayerAction action;
                // Draws again until the button differs from the one above it; the first has no
                // previous, so its first draw stands.
                do
                    action = Rng.Shared.Pick(AVAILABLE_ACTIONS);
                while (action == previous);

                previous = action;
                indicators[i].SetInputType(action);
                indicators[i].SetLocalY(-BedspringBounce_Indicator.INDICATOR_SPACING * i, instant: true);
                indicators[i].Show(i == 0);
            }

            Log.Info($"Bed bounce {currentSequence + 1}: {string.Join(" ", Shown)}");
        }

        numCorrectInSequence = 0;
        currentIndex = 0;
    }

    public void HideIndicators()
    {
        foreach (var indicator in indicators)
            indicator.Hide();
    }

    /// <summary>Each of the four buttons with the handler of its press, in the order in which a game subscribes them.</summary>
    public (PlayerAction Button, Action<InputEvent> Pressed)[] Presses =>
    [
        (PlayerAction.PrimaryButtonTop, TopButtonPressed), (PlayerAction.PrimaryButtonBottom, BottomButtonPressed),
        (PlayerAction.PrimaryButtonLeft, LeftButtonPressed), (PlayerAction.PrimaryButtonRight, RightButtonPressed),
    ];

    public void TopButtonPressed(InputEvent eventData) => OnInputPressed(PlayerAction.PrimaryButtonTop);

    public void BottomButtonPressed(InputEvent eventData) => OnInputPressed(PlayerAction.PrimaryButtonBottom);

    public void LeftButtonPressed(InputEvent eventData) => OnInputPressed(PlayerAction.PrimaryButtonLeft);

    public void RightButtonPressed(InputEvent eventData) => OnInputPressed(PlayerAction.PrimaryButtonRight);

    public void OnInputPressed(PlayerAction action)
    {
        // A finished column leaves currentIndex equal to SequenceSize until the next is dealt, so
        // further presses stop here instead of reading past the column or scoring twice.
        if (!HasSequence || currentIndex >= SequenceSize)
            return;

        var current = indicators[currentIndex];
        if (action != current.inputType)
        {
            Audio.Play("minigame_bed_incorrect");
            // currentIndex stays where it is, so the same button is still the one to press.
            current.Miss();
            return;
        }

        current.Hit();
        numCorrectInSequence += 1;
        currentIndex += 1;
        Audio.Play(currentIndex == SequenceSize ? "minigame_bed_correct_all" : "minigame_bed_correct");
        for (var i = currentIndex; i < SequenceSize; i++)
            indicators[i].MoveIndicatorUp(i == currentIndex);

        if (currentIndex == SequenceSize)
            AwardPointsForSequence();
    }

    public void AwardPointsForSequence()
    {
        score += SequenceSize switch
        {
            2 or 3 => 1,
            4 => 2,
            5 => 4,
            _ => 0,
        };
        Log.Info($"Bed bounce score: {score}");
    }

    /// <summary>
    /// A score of 0 to 8 gives one star, 9 to 12 two, and 13 three.
    /// </summary>
    public int GetStarCount() => score >= THREE_STARS ? 3 : score < TWO_STARS ? 1 : 2;
}
