namespace ScrumbleDorrin;

/// <summary>The narrator's head, which pops in while a line is spoken. The track editor's tutorial uses it too.</summary>
public sealed class Tutorial_CharacterIcon : Component
{
    public const float POP_SECONDS = 0.25f;

    /// <summary>An icon shown again while it is still up starts this much smaller, so the new line is seen to begin.</summary>
    private const float REPOP_SHARE = 0.8f;

    public required RectTransform rectTransform;
    public required Image iconImage;
    public Sprite? talwickSprite;
    public Sprite? dorrinSprite;

    private Vector2 targetScale = new(0.75f, 0.75f);
    private Vector2? home;
    private Routine? showRoutine;

    public enum CharacterIconType
    {
        Talwick = 0,
        Dorrin = 1,
    }

    public Vector2 TargetScale => targetScale;

    public void SetIconType(CharacterIconType type)
    {
        var sprite = type switch
        {
            CharacterIconType.Dorrin => dorrinSprite,
            CharacterIconType.Talwick => talwickSprite,
            _ => null,
        };
        if (sprite is null)
            return;

        iconImage.Sprite = sprite;
        iconImage.SetNativeSize();
    }

    /// <summary>
    /// In real time: lines are spoken while the game stands still. A line may ask for the head to stand elsewhere, where
    /// its own spot would hide what that lesson is about; the next line without one puts it back.
    /// </summary>
    public void ShowIcon(float duration, Vector2? at = null)
    {
        home ??= rectTransform.AnchoredPosition;
        rectTransform.AnchoredPosition = at ?? home.Value;
        showRoutine?.Stop();
        showRoutine = StartRoutine(Show(duration));
    }

    protected override void Created() => rectTransform.Transform.LocalScale = Vector2.Zero;

    private IEnumerator<Wait> Show(float duration)
    {
        var icon = rectTransform.Transform;
        if (icon.LocalScale == targetScale)
            icon.LocalScale = targetScale * REPOP_SHARE;
        rectTransform.KillTweens();
        rectTransform.ScaleTo(targetScale, POP_SECONDS).Eased(Ease.OutBack).InRealTime();

        yield return Wait.RealSeconds(duration);

        rectTransform.KillTweens();
        rectTransform.ScaleTo(Vector2.Zero, POP_SECONDS).Eased(Ease.InBack).InRealTime();
        showRoutine = null;
    }
}
