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
