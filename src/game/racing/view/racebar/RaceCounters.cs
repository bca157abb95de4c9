namespace ScrumbleDorrin;

/// <summary>What the straight and the looped race bars do alike.</summary>
internal static class RaceCounters
{
    private const float HIDE_SECONDS = 0.5f;

    public static RaceCounter Make(Template<RaceCounter> template, Transform holder, int i, Sprite? picture, Colour colour)
    {
        var counter = template.Spawn(holder).Named($"Player {i + 1} Counter");
        counter.SetCharacterImage(picture);
        counter.SetColour(colour);
        return counter;
    }

    /// <summary>A player's own pin is drawn over the others.</summary>
    public static void MakeMain(List<RaceCounter> counters, int i)
    {
        if (counters.ElementAtOrDefault(i) is not { } counter)
            return;

        counter.Transform.BringToFront();
        counter.SetMainCounter();
    }

    public static void Hide(Component bar, bool instant, float delay)
    {
        var body = bar.Transform;
        body.KillTweens();
        if (instant)
        {
            body.LocalScale = Vector2.Zero;
            bar.SetActive(false);
            return;
        }

        body.ScaleTo(0f, HIDE_SECONDS).Eased(Ease.InBack).Delayed(delay).OnComplete(() => bar.SetActive(false));
    }

    public static void CenterPivot(RectTransform rect)
    {
        rect.AnchorMin = rect.AnchorMin with { Y = 0.5f };
        rect.AnchorMax = rect.AnchorMax with { Y = 0.5f };
        rect.AnchoredPosition = Vector2.Zero;
    }
}
