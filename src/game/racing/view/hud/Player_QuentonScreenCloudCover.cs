namespace ScrumbleDorrin;

/// <summary>Gas clouds that roll over a racer's view, under a tint, while another racer's skunk lets rip.</summary>
public sealed class Player_QuentonScreenCloudCover : Component
{
    private const float COVER_ALPHA = 0.4f;
    private const float FADE_SECONDS = 1.8f;
    private const string SOUND = "transformation_quenton_cloud_screen";

    public required Image overlayColour;
    public required SkeletonGraphic leftCloudGraphic;
    public required SkeletonGraphic rightCloudGraphic;
    public bool cloudsShown;

    private Tween? fade;
    private RectTransform? area;
    private Vector2 leftPlace;
    private Vector2 rightPlace;

    public void PlayScreenEffect(float duration) => StartRoutine(Cover(duration));

    public void ShowScreenEffect()
    {
        overlayColour.SetActive(true);
        leftCloudGraphic.SetActive(true);
        rightCloudGraphic.SetActive(true);
        Roll(leftCloudGraphic, "left_side_clouds_cover_up", "left_side_clouds_idle");
        Roll(rightCloudGraphic, "right_side_clouds_cover_up", "right_side_clouds_idle");
        FadeOverlay(COVER_ALPHA);
        cloudsShown = true;
        Audio.Play(SOUND);
    }

    public void HideScreenEffect()
    {
        if (cloudsShown)
        {
            leftCloudGraphic.Skeleton.Play("left_side_clouds_clear");
            rightCloudGraphic.Skeleton.Play("right_side_clouds_clear");
        }

        FadeOverlay(0f).OnComplete(() =>
        {
            overlayColour.SetActive(false);
            leftCloudGraphic.SetActive(false);
            rightCloudGraphic.SetActive(false);
        });
        cloudsShown = false;
    }

    protected override void Created()
    {
        overlayColour.Colour = overlayColour.Colour.WithAlpha(0f);
        area = Get<RectTransform>();
        (leftPlace, rightPlace) = (leftCloudGraphic.Rect.AnchoredPosition, rightCloudGraphic.Rect.AnchoredPosition);
    }

    /// <summary>
    /// The clouds are drawn for a whole screen. A shared view's canvas is shorter, so they shrink with it and keep to the
    /// same share of its edges instead of closing over the middle, where the racer's kart is.
    /// </summary>
    protected override void LateFrameStep()
    {
        if (area is null || !leftCloudGraphic.IsActive)
            return;

        var fit = area.Size.Y / Screen.HEIGHT;
        (leftCloudGraphic.Transform.LocalScale, leftCloudGraphic.Rect.AnchoredPosition) = (new Vector2(fit), leftPlace * fit);
        (rightCloudGraphic.Transform.LocalScale, rightCloudGraphic.Rect.AnchoredPosition) = (new Vector2(fit), rightPlace * fit);
    }

    private static void Roll(SkeletonGraphic clouds, string arrive, string linger) =>
        clouds.Skeleton.Play(arrive).Queue(linger, loop: true);

    private IEnumerator<Wait> Cover(float duration)
    {
        ShowScreenEffect();
        yield return Wait.Seconds(duration);
        HideScreenEffect();
    }

    private Tween FadeOverlay(float alpha)
    {
        fade?.Kill();
        fade = overlayColour.FadeTo(alpha, FADE_SECONDS);
        return fade;
    }
}
