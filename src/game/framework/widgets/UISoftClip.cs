namespace ScrumbleDorrin;

/// <summary>Fades what scrolls inside a rectangle out towards its edges.</summary>
public sealed class UISoftClip : Widget
{
    /// <summary>The object whose children are clipped; none means this one.</summary>
    public Transform? contentHolder;

    public float clipFade = 40f;
    public ClipAxis clipAxis = ClipAxis.XAndY;

    private float lastClipFade;

    public enum ClipAxis
    {
        XAndY,
        X,
        Y,
    }

    /// <summary>Applies the fade. The mask follows the rectangle by itself.</summary>
    public void UpdateShaderSettings()
    {
        var mask = (contentHolder ?? Transform).GetOrAdd<CanvasMask>();
        mask.Stencil = Rect;
        mask.Softness = new Vector2(clipAxis == ClipAxis.Y ? 0f : clipFade, clipAxis == ClipAxis.X ? 0f : clipFade);
        lastClipFade = clipFade;
    }

    protected override void Started() => UpdateShaderSettings();

    protected override void FrameStep()
    {
        if (clipFade != lastClipFade)
            UpdateShaderSettings();
    }
}
