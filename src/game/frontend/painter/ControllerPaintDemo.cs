/*
 * Joins pointer, palettes and paint layer into a painting screen. Created subscribes to the panels
 * and then makes the first choices, so that its own handlers carry them to the layer; Started
 * loads the stored painting and subscribes to the pointer. A press inside the image begins a
 * stroke, holds extend it from lastTexel, and release ends it. Colour and brush choices adjust
 * each other through the two panels' events. Destroyed undoes the subscriptions.
 */
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>
/// Freehand painting on player 0's kart body: pencils and rubbers of three sizes, a colour palette and a dropper. The
/// painting goes to the design store's paintings, which last only for the run.
/// </summary>
public sealed class ControllerPaintDemo : Component
{
    public required PaintLayer paintManager;

    /// <summary>Shows the painting, stretched over the body.</summary>
    public required Image paintImage;

    public Customisation_DisplayKart? displayKart;
    public float brushPreviewStartSize = 1f;
    public required ColourSelectionPanel colourSelectionPanel;
    public required BrushSelectionPanel brushSelectionPanel;
    /// <summary>
    /// SetBrushTool, SetEraseTool and SetEyedropperTool pick from this by fixed position, so the
    /// order must stay brush, erase, eyedropper.
    /// </summary>
    public PaintLayer.Tool[] tools = [PaintLayer.Tool.Brush, PaintLayer.Tool.Erase, PaintLayer.Tool.Eyedropper];
    public int toolIndex;

    private PaintPointer? pointer;
    /// <summary>
    /// Where the stroke in progress last reached; null means no stroke is under way.
    /// </summary>
    private Vector2? lastTexel;

    public void SetBrushTool() => SetTool(0);

    public void SetEraseTool() => SetTool(1);

    public void SetEyedropperTool() => SetTool(2);

    public void BackButtonPressed() => LoadingScene.LoadLevel(SceneNames.MAIN_MENU, SceneNames.LOADER);

    public void SaveButtonPressed()
    {
        // Without body data for player 0, the painting is stored under body 0, slot 0.
        var (body, slot) = PlayerData.Instance.playerInformation[0] is { BodyData: { } data } player
            ? (data.bodyIndex, player.imageIndex)
            : (0, 0);
        PatternSaveDataHandler.Instance.AddNewPaintPattern(body, slot, paintManager.Texture);
        PatternSaveDataHandler.Instance.SaveImageData();
    }

    /// <summary>The texel of the painting under a point of the screen, from its bottom left.</summary>
    public Vector2 TexelAt(Vector2 screenPoint)
    {
        var rect = paintImage.Rect;
        var local = rect.ScreenToLocal(screenPoint) - rect.Rect.Min;
        var texture = paintManager.Texture;
        // With an image 800 by 400 and a texture 256 by 128, a point 400 right and 300 up from the
        // corner is (0.5, 0.75) of the image, so texel (128, 96). Nothing is clamped: a point
        // outside the image gives a texel outside the texture.
        return local / rect.Size * new Vector2(texture.Width, texture.Height);
    }

    protected override void Created()
    {
        paintManager.BrushSize = brushPreviewStartSize;
        paintManager.Hardness = 1f;
        // Both panels bind to PaintInputController.Instance as it is now; if it is null, they bind
        // nothing and report nothing.
        colourSelectionPanel.AddInputEvents();
        brushSelectionPanel.AddInputEvents();
        var input = ControllerInputManager.Instance;
        input.AddPlayerEventDelegate(0, OnCancel, InputEventKind.Pressed, PlayerAction.UICancel);
        input.AddPlayerEventDelegate(0, OnSave, InputEventKind.Pressed, PlayerAction.PrimaryButtonLeft);
        colourSelectionPanel.ColourChangedEvent += NewColourSelected;
        brushSelectionPanel.BrushChangedEvent += NewBrushSelected;
        colourSelectionPanel.SetSelectedColour(0);
        brushSelectionPanel.SetSelectedBrushType((int)BrushSelectionPanel.BrushType.PencilSmall);
    }

    protected override void Started()
    {
        if (PlayerData.Instance.playerInformation[0] is { BodyData: { } body, EngineData: { } engine, WheelData: { } wheels } player)
        {
            displayKart?.SetupDisplayKart(body, engine, wheels);
            ResetPaintManagerWithImage(body.bodyIndex, player.imageIndex);
        }
        else
        {
            // The kart as the scene sets it, which still needs its body's mask to paint within.
            displayKart?.SetupDisplayKart();
            ResetPaintManagerWithImage(0, 0);
        }

        // Kept in a field so that Destroyed unsubscribes from this same pointer, whatever Current
        // is by then.
        pointer = PaintPointer.Current;
        if (pointer is null)
            return;

        pointer.Pressed += OnPressed;
        pointer.Held += OnHeld;
        pointer.Released += OnReleased;
    }

    protected override void Destroyed()
    {
        colourSelectionPanel.RemoveInputEvents();
        brushSelectionPanel.RemoveInputEvents();
        // IsInitialised yields null when there is no input manager, in which case there is nothing
        // to remove.
        if (ControllerInputManager.IsInitialised is { } input)
        {
            input.RemoveGlobalPlayerEventDelegate(OnCancel);
            input.RemoveGlobalPlayerEventDelegate(OnSave);
        }

        colourSelectionPanel.ColourChangedEvent -= NewColourSelected;
        brushSelectionPanel.BrushChangedEvent -= NewBrushSelected;
        if (pointer is not null)
        {
            pointer.Pressed -= OnPressed;
            pointer.Held -= OnHeld;
            pointer.Released -= OnReleased;
        }
    }

    private void ResetPaintManagerWithImage(int body, int slot)
    {
        paintManager.Clear();
        // Both sides must match, not just the pixel count: 256 by 128 and 128 by 256 hold equally
        // many pixels, but a straight copy would scramble the rows. A painting of another size is
        // passed over, leaving the layer cleared.
        if (PatternSaveDataHandler.Instance.GetPaintPatternAsTexture(body, slot, out var stored)
            && stored.Width == paintManager.Texture.Width && stored.Height == paintManager.Texture.Height)
        {
            stored.Pixels.CopyTo(paintManager.Texture.Pixels);
            paintManager.Texture.MarkChanged();
        }
    }

    /// <summary>
    /// Changes only the layer's tool; the brush panel keeps its selection, its highlight and the
    /// brush size.
    /// </summary>
    private void SetTool(int index)
    {
        toolIndex = index;
        paintManager.CurrentTool = tools[index];
    }

    private void NewColourSelected(int index)
    {
        Log.Info("NewColourSelected: " + index);
        if (colourSelectionPanel.paintColourButtons.ElementAtOrDefault(index) is { } button)
            paintManager.BrushColour = button.colourImage.Colour;
        // Choosing a colour while erasing returns to the small pencil. That raises
        // NewBrushSelected, which finds a colour already chosen and goes no further.
        if (index != -1 && brushSelectionPanel.IsEraserSelected)
            brushSelectionPanel.SetSelectedBrushType((int)BrushSelectionPanel.BrushType.PencilSmall);
    }

    private void NewBrushSelected(BrushSelectionPanel.BrushType type)
    {
        Log.Info("NewBrushSelected: " + type);
        toolIndex = brushSelectionPanel.IsEraserSelected ? 1 : 0;
        // An eraser clears the colour, and a pencil without one takes colour 0. The exchange ends
        // there, because clearing raises no event and colour 0 finds a pencil selected. Stepping
        // between erasers finds -1 already and does not replay the sound.
        if (brushSelectionPanel.IsEraserSelected && colourSelectionPanel.CurrentColourIndex != -1)
            colourSelectionPanel.SetSelectedColour(-1);
        else if (brushSelectionPanel.IsPencilSelected && colourSelectionPanel.CurrentColourIndex == -1)
            colourSelectionPanel.SetSelectedColour(0);
    }

    private void OnPressed(Vector2 pixel, float pressure)
    {
        if (!paintImage.Rect.ContainsScreenPoint(PaintPointer.FromPixels(pixel)))
            return;

        var texel = TexelAt(PaintPointer.FromPixels(pixel));
        paintManager.Apply(texel);
        lastTexel = texel;
    }

    private void OnHeld(Vector2 pixel, float pressure)
    {
        // A press that began outside the image left this null, so dragging in from outside paints
        // nothing.
        if (lastTexel is not { } from)
            return;

        var texel = TexelAt(PaintPointer.FromPixels(pixel));
        if (paintManager.CurrentTool == PaintLayer.Tool.Eyedropper)
            paintManager.Apply(texel);
        else
            paintManager.Stroke(from, texel);
        lastTexel = texel;
    }

    private void OnReleased(Vector2 pixel) => lastTexel = null;

    /// <summary>
    /// A named method, because Destroyed removes the handler by passing the same method again.
    /// </summary>
    private void OnCancel(InputEvent input) => BackButtonPressed();

    private void OnSave(InputEvent input) => SaveButtonPressed();
}
