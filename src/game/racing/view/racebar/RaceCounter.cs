namespace ScrumbleDorrin;

/// <summary>One racer's pin on a race bar.</summary>
public sealed class RaceCounter : Component
{
    private const int OTHER_MARKER = 0;
    private const int OWN_MARKER = 1;

    public required Image characterImage;

    /// <summary>The pin of another racer, then the pin of a human player's own counter.</summary>
    public Image[] colourMarkerImages = [];

    public RectTransform? rectTransform;

    /// <summary>The progress last set.</summary>
    public float value;

    private bool isMain;

    /// <summary>A human player's own pin.</summary>
    public bool IsMain => isMain;

    /// <summary>How wide the pin shown is, so that the pins beside it can keep clear of its face.</summary>
    public float Width
    {
        get
        {
            var shown = isMain ? OWN_MARKER : OTHER_MARKER;
            if (shown >= colourMarkerImages.Length)
                return 0f;

            var marker = colourMarkerImages[shown];
            return marker.Rect.Size.X * marker.Transform.LocalScale.X;
        }
    }

    public void SetCharacterImage(Sprite? sprite) => characterImage.Sprite = sprite;

    public void SetColour(Colour colour)
    {
        foreach (var marker in colourMarkerImages)
            marker.Colour = colour;
    }

    public void SetMainCounter()
    {
        isMain = true;
        characterImage.SetActive(true);
        ShowMarker(OWN_MARKER);
    }

    public void SetProgress(float progress)
    {
        rectTransform ??= Require<RectTransform>();
        rectTransform.AnchoredPosition = new Vector2(progress, 0f);
        value = progress;
    }

    /// <summary>Draws the pin a little off its place, where another pin would hide it; its progress stays as set.</summary>
    public void DrawAt(Vector2 position)
    {
        rectTransform ??= Require<RectTransform>();
        rectTransform.AnchoredPosition = position;
    }

    protected override void Enabled()
    {
        value = 0f;
        rectTransform = Require<RectTransform>();
        ShowMarker(isMain ? OWN_MARKER : OTHER_MARKER);
    }

    private void ShowMarker(int shown)
    {
        for (var marker = 0; marker < colourMarkerImages.Length; marker++)
            colourMarkerImages[marker].SetActive(marker == shown);
    }
}
