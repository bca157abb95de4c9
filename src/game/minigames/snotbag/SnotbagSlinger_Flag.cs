namespace ScrumbleDorrin;

/// <summary>
/// One flag slot behind the hedge: a flag pops up, stands for a while and ducks away again. It can be splatted only
/// once it is fully up, and a gang flag costs a point instead of earning one.
/// </summary>
public sealed class SnotbagSlinger_Flag : Component
{
    private const float GROW_SECONDS = 0.5f;
    private const float SLIDE_SECONDS = 0.5f;
    private const float SPLAT_WOBBLE_DEGREES = 14f;
    private const float SPLAT_WOBBLE_SECONDS = 0.6f;

    public Transform baseTransform = null!;
    public Transform rectTransform = null!;
    public RectTransform hitArea = null!;
    public RectTransform shownTransform = null!;
    public RectTransform hiddenTransform = null!;
    public Image[] randomFlagImages = [];
    public Image velvetClawFlagImage = null!;
    public Image splatImage = null!;

    public bool active;
    public bool shown;
    public bool hit;
    public bool velvetClawGang;
    public float activeTimer;

    private Routine? showRoutine;
    private Routine? hideRoutine;

    private RectTransform Flag => rectTransform.Require<RectTransform>();

    public void Show(float duration)
    {
        active = true;
        hit = false;
        splatImage.Colour = splatImage.Colour.WithAlpha(0f);
        activeTimer = duration;
        Flag.AnchoredPosition = hiddenTransform.AnchoredPosition;
        hideRoutine?.Stop();
        showRoutine?.Stop();
        showRoutine = StartRoutine(ShowRoutine());
    }

    public IEnumerator<Wait> ShowRoutine()
    {
        rectTransform.KillTweens();
        rectTransform.ScaleTo(1f, GROW_SECONDS).Eased(Ease.InCubic);
        yield return Wait.Seconds(GROW_SECONDS);
        rectTransform.MoveAnchoredTo(shownTransform.AnchoredPosition, SLIDE_SECONDS).Eased(Ease.OutCubic);
        yield return Wait.Seconds(SLIDE_SECONDS);
        Shown();
    }

    public void Shown() => shown = true;

    /// <summary>Shows one ordinary picture, never the one shown last; its index is returned for the next flag.</summary>
    public int SetRandomFlag(int previousFlagType)
    {
        int count = randomFlagImages.Length;
        int choice = 0;
        if (count > 1)
        {
            // Drawing among the others is the same as drawing again until it differs, and cannot run on for ever.
            bool previousIsOne = previousFlagType >= 0 && previousFlagType < count;
            choice = Rng.Shared.Range(0, previousIsOne ? count - 1 : count);
            if (previousIsOne && choice >= previousFlagType)
                choice++;
        }

        for (int i = 0; i < count; i++)
            randomFlagImages[i].SetActive(i == choice);
        velvetClawFlagImage.SetActive(false);
        velvetClawGang = false;
        return choice;
    }

    public void SetVelvetClawGang()
    {
        foreach (var image in randomFlagImages)
            image.SetActive(false);
        velvetClawFlagImage.SetActive(true);
        velvetClawGang = true;
    }

    public void Hide()
    {
        showRoutine?.Stop();
        hideRoutine?.Stop();
        hideRoutine = StartRoutine(HideRoutine());
    }

    public IEnumerator<Wait> HideRoutine()
    {
        rectTransform.KillTweens();
        rectTransform.MoveAnchoredTo(hiddenTransform.AnchoredPosition, SLIDE_SECONDS).Eased(Ease.InCubic);
        yield return Wait.Seconds(SLIDE_SECONDS);
        rectTransform.ScaleTo(0f, GROW_SECONDS).Eased(Ease.OutCubic);
        yield return Wait.Seconds(GROW_SECONDS);
        Hidden();
    }

    public void Hidden()
    {
        active = false;
        shown = false;
    }

    /// <summary>Splats the flag: +1 for an ordinary one, -1 for the gang's, 0 once it is already splatted.</summary>
    public int Hit()
    {
        if (hit)
            return 0;

        hit = true;
        splatImage.KillTweens();
        splatImage.Colour = splatImage.Colour.WithAlpha(1f);
        splatImage.Transform.LocalScale = new Vector2(0.4f);
        splatImage.ScaleTo(1f, 0.2f).Eased(Ease.OutBack);
        rectTransform.PunchRotation(SPLAT_WOBBLE_DEGREES, SPLAT_WOBBLE_SECONDS, 4, 0.5f);
        return velvetClawGang ? -1 : 1;
    }

    public Vector3 GetHitAreaLocalPosition()
    {
        var at = baseTransform.LocalPosition + rectTransform.LocalPosition + hitArea.Transform.LocalPosition;
        return new Vector3(at, 0f);
    }

    /// <summary>Puts the flag straight down and out of use, so nothing of an earlier play stands in the next.</summary>
    public void ResetFlag()
    {
        showRoutine?.Stop();
        hideRoutine?.Stop();
        rectTransform.KillTweens();
        Flag.AnchoredPosition = hiddenTransform.AnchoredPosition;
        rectTransform.LocalScale = Vector2.Zero;
        rectTransform.LocalRotation = 0f;
        activeTimer = 0f;
        hit = false;
        Hidden();
    }

    protected override void Started() => rectTransform.LocalScale = Vector2.Zero;

    protected override void FrameStep()
    {
        if (activeTimer <= 0f)
            return;

        activeTimer -= Time.Delta;
        if (activeTimer <= 0f)
            Hide();
    }
}
