namespace ScrumbleDorrin;

/// <summary>One panel of a comic page, hidden until the page is first shown.</summary>
public sealed class PrankMinigameIntro_Panel : Component
{
    public RectTransform smallPanelTransform = null!;
    public RectTransform rectTransform = null!;
    public Image panelImage = null!;

    public void SetPanelActive() => panelImage.SetActive(true);

    /// <summary>Puts the panel where it rests on the finished page, and shows it.</summary>
    public void SettleOnPage()
    {
        rectTransform.KillTweens();
        rectTransform.Transform.Position = smallPanelTransform.Transform.Position;
        rectTransform.Transform.Rotation = smallPanelTransform.Transform.Rotation;
        rectTransform.SizeDelta = smallPanelTransform.SizeDelta;
        SetPanelActive();
    }

    protected override void Created() => panelImage.SetActive(false);
}
