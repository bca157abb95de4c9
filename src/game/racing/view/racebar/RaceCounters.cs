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

    /// <summary>Where a bar stands on a screen of one view, kept as a shared screen moves it onto the seams.</summary>
    public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position)
    {
        public static Place Of(RectTransform rect) => new(rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition);
    }

    /// <summary>
    /// As the winner's view grows over the others and the seams slide away, a bar that lay on them goes up to where a
    /// bar of one view stands, and the plate that showed it over the seams goes with them, before the bar shrinks away.
    /// </summary>
    public static void LeaveSeams(Component bar, Place lone, SceneObject? backing, float seconds)
    {
        backing?.SetActive(false);
        bar.AnchorMinTo(lone.AnchorMin, seconds);
        bar.AnchorMaxTo(lone.AnchorMax, seconds);
        bar.MoveAnchoredTo(lone.Position, seconds);
    }

    public static void CenterPivot(RectTransform rect)
    {
        rect.AnchorMin = rect.AnchorMin with { Y = 0.5f };
        rect.AnchorMax = rect.AnchorMax with { Y = 0.5f };
        rect.AnchoredPosition = Vector2.Zero;
    }
}
