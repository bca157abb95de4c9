namespace ScrumbleDorrin;

/// <summary>The fizz meter: a filling bar with a cap of foam riding on its top.</summary>
public sealed class FoamFungusFizz_ShakeBar : Component
{
    private const float MIN_VALUE = 0.05f;
    private const float MAX_VALUE = 1f;

    public Image barFill = null!;
    public RectTransform barCap = null!;

    public float displayFillAmount { get; private set; }

    public void SetFillAmount(float fraction)
    {
        displayFillAmount = Maths.Lerp(MIN_VALUE, MAX_VALUE, fraction);
        barFill.FillAmount = displayFillAmount;
        barCap.AnchorMin = barCap.AnchorMax = new Vector2(0.5f, displayFillAmount);
        barCap.AnchoredPosition = Vector2.Zero;
    }
}
