namespace ScrumbleDorrin;

/// <summary>Plays a comic page's step changes: the higher the gesture rate, the quicker a panel comes and goes.</summary>
public sealed class ComicPanelController : Component
{
    private const float POPPED_FROM = 0.6f;

    /// <summary>Steps a second: a panel takes the inverse of this to pop in or fade out.</summary>
    public float gestureRate = 5f;

    public float StepSeconds => 1f / Math.Max(gestureRate, 0.01f);

    public void Reveal(RectTransform panel, bool instant)
    {
        panel.SetActive(true);
        panel.KillTweens();
        if (instant)
        {
            panel.Transform.LocalScale = Vector2.One;
            return;
        }

        panel.Transform.LocalScale = new Vector2(POPPED_FROM);
        panel.ScaleTo(1f, StepSeconds).Eased(Ease.OutBack);
    }

    public void Conceal(RectTransform panel, bool instant)
    {
        panel.KillTweens();
        if (instant || !panel.SceneObject.IsActiveSelf)
        {
            panel.SetActive(false);
            return;
        }

        panel.ScaleTo(POPPED_FROM, StepSeconds).Eased(Ease.InBack).OnComplete(() => panel.SetActive(false));
    }
}
