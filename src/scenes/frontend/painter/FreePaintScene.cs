/*
 * Puts together the freehand painting scene from the painter's shared kart and cursor, a
 * PaintLayer that holds the picture, and rows of brushes, colours and tools. The kart's drawing
 * image shows the layer's texture inside the body's mask. Buttons go to the two selection panels
 * or to ControllerPaintDemo, which holds the layer, the kart and both panels. The panels' arrays
 * must be filled before the rows are built, because the tiles take their highlights from them.
 */
using static ScrumbleDorrin.Scenes.Kit;

namespace ScrumbleDorrin.Scenes;

/// <summary>Freehand painting on the painter's kart: pencils and rubbers in three sizes, the painter's colours and a dropper.</summary>
public static class FreePaintScene
{
    /// <summary>The painting's texels, in the shape of a body's mask.</summary>
    public const int PAINT_WIDTH = 408;
    public const int PAINT_HEIGHT = 204;

    /// <summary>
    /// The place in this array is the brush type passed to the panel: 0 to 2 are pencils, 3 to 5
    /// rubbers, with the size rising within each three.
    /// </summary>
    private static readonly string[] brushIcons = ["pencil", "pencil", "pencil", "minus", "minus", "minus"];

    public static void Build(Scene scene)
    {
        var pointer = new PaintPointer();
        var parts = PainterScene.PainterParts.Build();
        var layer = new PaintLayer(PAINT_WIDTH, PAINT_HEIGHT);
        var paint = parts.Kart.drawingSpriteRenderer;
        paint.Sprite = new Sprite(layer.Texture);
        // DisplayKart builds the drawing switched off, as the sticker painter has no use for it,
        // so it has to be switched on here.
        paint.SceneObject.SetActive(true);

        var brushes = new BrushSelectionPanel { paintLayer = layer };
        var colours = new ColourSelectionPanel();
        brushes.brushButtons = [.. brushIcons.Select(_ => Highlighted())];
        colours.paintColourButtons = [.. PainterScene.Colours.Select(colour => new PaintColourButton
        {
            colourImage = Picture("kit/disc", 70f, 70f).Tinted(colour),
            onButtonSelect = Highlighted(),
        })];
        var demo = new ControllerPaintDemo
        {
            paintManager = layer,
            paintImage = paint,
            displayKart = parts.Kart,
            colourSelectionPanel = colours,
            brushSelectionPanel = brushes,
            brushPreviewStartSize = 1f,
        };

        // The remainder by three sets the icon's size: brushes 0, 1 and 2 get 30, 44 and 58, and
        // so do 3, 4 and 5.
        var brushRow = Row(16f, brushIcons.Select((icon, i) => Tile(100f, 100f, () => brushes.SetSelectedBrushType(i),
            brushes.brushButtons[i].Transform, Icon(icon, 30f + 14f * (i % 3))).PointerOnly()));
        var colourRow = Row(12f, colours.paintColourButtons.Select((button, i) => Tile(88f, 88f, () => colours.SetSelectedColour(i),
            button.onButtonSelect.Transform, button.colourImage).PointerOnly()));
        var tools = Row(24f,
            Pill("painter_pencil", demo.SetBrushTool, Hue.Sky, "pencil", 300f).PointerOnly(),
            Pill("painter_eraser", demo.SetEraseTool, Hue.Coral, "minus", 300f).PointerOnly(),
            Pill("painter_dropper", demo.SetEyedropperTool, Hue.Grape, "brush", 300f).PointerOnly(),
            Pill("save", demo.SaveButtonPressed, Hue.Mint, "save", 300f).PointerOnly().WithKey(PlayerAction.PrimaryButtonLeft));

        var canvas = ScreenCanvas(
            PainterScene.Street(),
            parts.Stage,
            Group("Brushes", brushRow.With(brushes)).Pinned(Anchor.Top, 0f, -110f),
            Group("Colours", colourRow.With(colours)).Pinned(Anchor.Top, 0f, -240f),
            tools.Pinned(Anchor.Bottom, 0f, 170f),
            BackButton(demo.BackButtonPressed),
            parts.CursorArea);
        scene.AddAll(new Camera { OrthographicSize = 5.4f }, canvas, pointer, parts.Controller(canvas.Rect, pointer), demo);
    }

    /// <summary>
    /// A negative inset makes the highlight stand 12 out past its tile. A tile needs one of its
    /// own, and it starts hidden.
    /// </summary>
    private static SceneObject Highlighted() =>
        Picture("kit/card").Tinted(Palette.Sun).Named("Chosen").Stretched(-12f).Inactive().SceneObject;
}
