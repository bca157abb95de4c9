/*
 * Turns calls about one racer into text, sprites and short tweens, and hands the gauge, megaphone
 * and cloud effects to their own components. The class's other parts place the groups, show and
 * hide them and spin the prank icon, working on the references declared here. The place's pop and
 * the lap's pulse are each kept in a field, so that a new one replaces the one still running.
 */
using System.Globalization;

namespace ScrumbleDorrin;

/// <summary>
/// What is drawn over one racer's view: place, lap, mood gauge, the reset button over a stuck kart, and the effects that
/// other racers' transformations throw at this one. It only shows; the race calls it.
/// </summary>
public sealed partial class PlayerHUD : Component
{
    private const float POP_SECONDS = 0.5f;
    private const float RESET_BUTTON_SECONDS = 0.1f;
    private const float LAP_PULSE_SCALE = 1.1f;
    private const float LAP_PULSE_SECONDS = 0.25f;

    /// <summary>
    /// Places count from zero, and the length of this array decides which are valid: 0 to 3.
    /// </summary>
    private static readonly string[] rankTerms = ["rank_first", "rank_second", "rank_third", "rank_fourth"];

    /// <summary>Only for a race that gives every racer a bar of its own.</summary>
    public Player_RaceBar? raceBar;

    public required Player_MoodGauge moodGauge;
    public required RectTransform resetKartButton;
    public required AttachUIToObject resetKartButtonHolder;
    public required AttachUIToObject bellamineMegaphoneSkeletonHolder;
    public required Player_BellamineMegaphoneGraphic bellamineMegaphoneSkeleton;
    public required Player_QuentonScreenCloudCover quentonScreenCloudCover;
    /// <summary>
    /// Its viewport height tells a shared view from a full one; without a camera the canvas keeps
    /// the height it has.
    /// </summary>
    public Camera? gameCamera;
    public required RectTransform canvas;

    /// <summary>
    /// SetUIPosition moves the rect, while showing, hiding and popping act on the transform.
    /// </summary>
    public required RectTransform positionRect;
    public required Transform positionTransform;
    public required Image positionImage;
    public required Label positionText;
    public required Label positionTextShadow;

    /// <summary>The badge behind each place, first to fourth.</summary>
    public Sprite?[] positionSprites = [];

    public required RectTransform transformationRect;
    public required Transform transformationImageTransform;
    public Transform? transformationButtonTransform;
    public required Image transformationImage;

    /// <summary>By character.</summary>
    public Sprite?[] transformationIcons = [];

    public required RectTransform prankRect;
    public required Transform prankImageTransform;
    public Transform? prankButtonTransform;
    public required Image prankImage;

    /// <summary>By prank.</summary>
    public Sprite?[] prankIcons = [];

    public required RectTransform lapRect;
    public required Transform lapTransform;
    public required Label lapNumberText;
    public required Label lapCountText;

    private Tween? refreshSequence;
    private Tween? lapPulse;

    /// <summary>
    /// Place 2 shows "rank_third" and the third badge, and sets the gauge's fill time to 65. A
    /// place outside the range blanks the text and badge, while the gauge keeps its last fill time.
    /// </summary>
    public void UpdatePosition(int newPosition)
    {
        moodGauge.UpdatePosition(newPosition);

        var isPlace = newPosition >= 0 && newPosition < rankTerms.Length;
        positionText.Term = positionTextShadow.Term = isPlace ? rankTerms[newPosition] : null;
        if (!isPlace)
            positionText.Text = positionTextShadow.Text = "";
        positionImage.Sprite = isPlace ? positionSprites.ElementAtOrDefault(newPosition) : null;
        // A place without a sprite of its own loses only the badge; its text still shows.
        positionImage.IsEnabled = positionImage.Sprite is not null;
        if (positionImage.Sprite is not null)
            positionImage.SetNativeSize();

        // The turn is relative, so it has to start from zero: a pop cut short at 90 degrees would
        // otherwise end its next full turn at 90 again. The group is not switched on here, so a
        // hidden place stays hidden.
        positionTransform.LocalScale = Vector2.Zero;
        positionTransform.LocalRotation = 0f;
        refreshSequence?.Kill();
        refreshSequence = new Sequence(positionTransform)
            .Append(positionTransform.ScaleTo(1f, POP_SECONDS))
            .Join(positionTransform.RotateBy(360f, POP_SECONDS));
    }

    public void SetLapCount(int lapCount) => lapCountText.Text = lapCount.ToString(CultureInfo.InvariantCulture);

    public void UpdateLapNumber(int lapNumber)
    {
        lapNumberText.Text = lapNumber.ToString(CultureInfo.InvariantCulture);
        // The new pulse starts from whatever scale the old one had reached and still ends at 1,
        // half a second later.
        lapPulse?.Kill();
        lapPulse = new Sequence(lapTransform)
            .Append(lapTransform.ScaleTo(LAP_PULSE_SCALE, LAP_PULSE_SECONDS))
            .Append(lapTransform.ScaleTo(1f, LAP_PULSE_SECONDS));
    }

    public void ShowResetKartButton()
    {
        resetKartButton.SetActive(true);
        // Drops a shrink still under way, whose completion would switch the button off. The scale
        // is not reset, so the button grows from the size it has.
        resetKartButton.KillTweens();
        resetKartButton.ScaleTo(1f, RESET_BUTTON_SECONDS);
    }

    public void HideResetKartButton()
    {
        resetKartButton.KillTweens();
        resetKartButton.ScaleTo(0f, RESET_BUTTON_SECONDS).OnComplete(() => resetKartButton.SetActive(false));
    }

    /// <summary>Flies a token's icon to the gauge, which takes the share once it lands.</summary>
    public void AddToMoodGuage(float percentage, Vector2 position) =>
        moodGauge.AnimatePickupIcon(position, () => moodGauge.AddToGauge(percentage));

    public void OnPrankUsed() => HidePrankIcon(false, 0f);

    /// <summary>The collected prank shows on the touch controls instead.</summary>
    public void OnPrankCollected(Pranks prankType, bool random)
    {
    }

    public void PlayMegaphoneEffect()
    {
        // Started switches the graphic off, so it has to be on before it plays.
        bellamineMegaphoneSkeleton.SetActive(true);
        bellamineMegaphoneSkeleton.PlayMegaPhoneAnimation();
    }

    public void PlayQuentonScreenCoverEffect(float duration) => quentonScreenCloudCover.PlayScreenEffect(duration);

    /// <summary>
    /// Has no time limit, unlike PlayQuentonScreenCoverEffect, which hides the cover itself after
    /// its duration.
    /// </summary>
    public void ShowQuentonScreenCoverEffect() => quentonScreenCloudCover.ShowScreenEffect();

    public void HideQuentonScreenCoverEffect() => quentonScreenCloudCover.HideScreenEffect();

    public void SetTransformationIcon(PlayerData.PlayerCharacter character)
    {
        // A character with no icon leaves the previous one in place, whereas SetPrankIcon clears
        // its image for a missing sprite.
        if (transformationIcons.ElementAtOrDefault((int)character) is { } icon)
            transformationImage.Sprite = icon;
    }

    /// <summary>The racers are told apart by their portraits and colours on the race bar.</summary>
    public void SetHudColour(Colour colour)
    {
    }

    public void SetPlayerText(string text)
    {
    }

    protected override void Started()
    {
        bellamineMegaphoneSkeleton.SetActive(false);

        // Without a PlayerController above it, the HUD leaves its canvas where it is.
        if (GetInParents<PlayerController>() is { } owner)
            PlayerTouchControls.Seat(canvas, owner.playerIndex);
    }
}
