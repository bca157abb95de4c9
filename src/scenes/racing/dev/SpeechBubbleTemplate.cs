/*
 * Builds a speech bubble from two sliced sprites and a world canvas, then gives the SpeechBubble
 * component references to the bubble, the tail and the text so that it can drive them. The text
 * starts as null and is left for the component's user to fill.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>A speech bubble for a kart: a stretching bubble, its tail, and a line of text on a small world canvas.</summary>
public static class SpeechBubbleTemplate
{
    private const int BUBBLE_ORDER = 40;
    /// <summary>
    /// Brings text units down to world units: the 500 by 90 box becomes 5 by 0.9.
    /// </summary>
    private const float CANVAS_SCALE = 0.01f;
    private const float TEXT_WIDTH = 500f;
    private const float TEXT_HEIGHT = 90f;

    public static Template<SceneObject> Template => new(Build);

    private static SceneObject Build()
    {
        var background = new SpriteRenderer
        {
            Sprite = Assets.Sprite("kit/bubble"),
            DrawMode = SpriteDrawMode.Sliced,
            SortingOrder = BUBBLE_ORDER,
        }.Named("Bubble");
        var stem = new SpriteRenderer
        {
            Sprite = Assets.Sprite("kit/bubble_tail"),
            DrawMode = SpriteDrawMode.Sliced,
            SortingOrder = BUBBLE_ORDER - 1,
        }.Named("Tail");
        var text = Kit.Text(null, TextStyle.Heading with { Size = 44f }).Sized(TEXT_WIDTH, TEXT_HEIGHT);
        var canvas = new Canvas { Mode = CanvasMode.World, SortingOrder = BUBBLE_ORDER + 1 }
            .Named("Words").With(text).Sized(TEXT_WIDTH, TEXT_HEIGHT).Scaled(CANVAS_SCALE);
        var bubble = new SpeechBubble { backgroundSprite = background, stemSprite = stem, textComponent = text };
        return bubble.Named("Speech Bubble").With(stem, background, canvas).SceneObject;
    }
}
