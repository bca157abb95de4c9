/*
 * Brings a HUD group in or out by scaling its transform between zero and one, and switches it off
 * once hidden. The public pairs pass their own transform to the shared Show and Hide, which either
 * set the end state at once or start an eased, delayed tween. The prank icon hides by a path of
 * its own, since it can have two parts and a spin to stop.
 */
namespace ScrumbleDorrin;

// Showing and hiding the HUD's groups. The place and the lap wait for the game's time; the gauge and the prank icon
// must move while the game is slowed or stopped.
public sealed partial class PlayerHUD
{
    private const float FAST_SECONDS = 0.5f;

    public void ShowPosition(bool instant, float delay) => Show(positionTransform, instant, delay, killsTweens: true);

    public void HidePosition(bool instant, float delay) => Hide(positionTransform, instant, delay, killsTweens: true);

    public void ShowLaps(bool instant, float delay) => Show(lapTransform, instant, delay, killsTweens: false);

    public void HideLaps(bool instant, float delay) => Hide(lapTransform, instant, delay, killsTweens: false);

    public void ShowTranformationBar(bool instant, float delay) =>
        Show(transformationImageTransform, instant, delay, killsTweens: true, realTime: true);

    public void HideTranformationBar(bool instant, float delay) =>
        Hide(transformationImageTransform, instant, delay, killsTweens: true, realTime: true);

    /// <summary>The prank icon and its button.</summary>
    public void HidePrankIcon(bool instant, float delay)
    {
        // A spin left running would go on swapping the sprite while the icon shrinks.
        StopPrankSpin();
        if (instant)
        {
            foreach (var part in PrankParts())
            {
                part.LocalScale = Vector2.Zero;
                part.KillTweens();
                part.SetActive(false);
            }

            return;
        }

        foreach (var part in PrankParts())
        {
            part.KillTweens();
            part.ScaleTo(0f, FAST_SECONDS).Eased(Ease.InBack).Delayed(delay).InRealTime().OnComplete(() => part.SetActive(false));
        }
    }

    /// <summary>
    /// The button is optional, so this gives one part or two; ShowPrankIcon walks the same parts.
    /// </summary>
    private IEnumerable<Transform> PrankParts() =>
        prankButtonTransform is null ? [prankImageTransform] : [prankImageTransform, prankButtonTransform];

    /// <summary>
    /// With killsTweens false, as for the lap, tweens already running on the part, such as the lap
    /// pulse, are left alone.
    /// </summary>
    private static void Show(Transform part, bool instant, float delay, bool killsTweens, bool realTime = false)
    {
        if (instant)
        {
            part.LocalScale = Vector2.One;
            if (killsTweens)
                part.KillTweens();
            part.SetActive(true);
            return;
        }

        // Zeroed before the part is switched on, so that it does not appear at its old size during
        // the delay.
        part.LocalScale = Vector2.Zero;
        part.SetActive(true);
        // Must come before the new tween is made, or the kill would take that one too.
        if (killsTweens)
            part.KillTweens();
        Timed(part.ScaleTo(1f, FAST_SECONDS).Eased(Ease.OutBack).Delayed(delay), realTime);
    }

    private static void Hide(Transform part, bool instant, float delay, bool killsTweens, bool realTime = false)
    {
        if (instant)
        {
            part.LocalScale = Vector2.Zero;
            if (killsTweens)
                part.KillTweens();
            part.SetActive(false);
            return;
        }

        if (killsTweens)
            part.KillTweens();
        // The part stays active until it has shrunk: with a delay of 1, it goes off after 1.5
        // seconds.
        Timed(part.ScaleTo(0f, FAST_SECONDS).Eased(Ease.InBack).Delayed(delay), realTime).OnComplete(() => part.SetActive(false));
    }

    private static Tween Timed(Tween tween, bool realTime) => realTime ? tween.InRealTime() : tween;
}
