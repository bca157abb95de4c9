namespace ScrumbleDorrin;

// The HUD's own prank icon, which can spin through the pranks like a slot machine before it settles. The race shows the
// held prank on the touch controls instead, so only a race that wants both starts this.
public sealed partial class PlayerHUD
{
    private const float SPIN_SECONDS = 1f;
    private const float SPIN_FLICK_SECONDS = 0.08f;

    private Routine? randomItemRoutine;
    private Pranks shownPrank = Pranks.NONE;

    public void SetPrankIcon(Pranks prank)
    {
        shownPrank = prank;
        prankImage.Sprite = prankIcons.ElementAtOrDefault((int)prank);
    }

    public void ShowPrankIcon(bool instant, bool random, float delay)
    {
        StopPrankSpin();
        foreach (var part in PrankParts())
        {
            part.KillTweens();
            part.SetActive(true);
            part.LocalScale = instant ? Vector2.One : Vector2.Zero;
            if (!instant)
                part.ScaleTo(1f, FAST_SECONDS).Eased(Ease.OutBack).Delayed(delay).InRealTime();
        }

        if (random)
            randomItemRoutine = StartRoutine(SpinPrankIcon(shownPrank));
    }

    private IEnumerator<Wait> SpinPrankIcon(Pranks settleOn)
    {
        var shown = prankIcons.Where(icon => icon is not null).ToArray();
        for (var flick = 0f; flick < SPIN_SECONDS && shown.Length > 0; flick += SPIN_FLICK_SECONDS)
        {
            prankImage.Sprite = shown[Maths.Repeat(Maths.FloorToInt(flick / SPIN_FLICK_SECONDS), shown.Length)];
            yield return Wait.RealSeconds(SPIN_FLICK_SECONDS);
        }

        SetPrankIcon(settleOn);
        randomItemRoutine = null;
    }

    private void StopPrankSpin()
    {
        randomItemRoutine?.Stop();
        randomItemRoutine = null;
    }
}
