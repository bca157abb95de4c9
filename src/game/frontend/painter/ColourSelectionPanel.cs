/*
 * Keeps the chosen colour of a palette as an index, with ownColour holding a colour from outside
 * it. The overload taking an index serves the triggers and raises ColourChangedEvent; the one
 * taking a colour looks it up and raises nothing. Both pass the colour on to the editor if Setup
 * has supplied one. Trigger input arrives only between AddInputEvents and RemoveInputEvents.
 */
namespace ScrumbleDorrin;

/// <summary>
/// A palette of colours, stepped with the triggers. -1 means no colour of the palette is chosen: either none at all, or
/// a design's own colour that the palette lacks, which stays until the player picks another.
/// </summary>
public sealed class ColourSelectionPanel : Component
{
    private const float SAME_COLOUR = 1e-10f;

    public PaintColourButton[] paintColourButtons = [];
    public int CurrentColourIndex;
    public SceneObject? LButton;
    public SceneObject? ZLButton;
    public SceneObject? ZRButton;

    private StickerEditor? editor;
    /// <summary>
    /// The controller subscribed to, or null. It stops a second subscription, which would make each
    /// trigger press step twice, and lets removal reach the same controller.
    /// </summary>
    private PaintInputController? boundTo;

    /// <summary>A loaded colour that is none of the palette's; saving without touching it must keep it.</summary>
    private Colour? ownColour;

    public delegate void ColourChangedDelegate(int index);

    public event ColourChangedDelegate? ColourChangedEvent;

    public void Setup(StickerEditor stickerEditor) => editor = stickerEditor;

    public void Enable()
    {
        SceneObject.SetActive(true);
        AddInputEvents();
    }

    public void Disable()
    {
        SceneObject.SetActive(false);
        RemoveInputEvents();
    }

    public void AddInputEvents()
    {
        if (PaintInputController.Instance is not { } cursor || boundTo is not null)
            return;

        boundTo = cursor;
        cursor.OnLeftTriggerPressed += NavigateLeft;
        cursor.OnRightTriggerPressed += NavigateRight;
        cursor.OnUpdateUI += UpdateUI;
    }

    public void RemoveInputEvents()
    {
        if (boundTo is not { } cursor)
            return;

        cursor.OnLeftTriggerPressed -= NavigateLeft;
        cursor.OnRightTriggerPressed -= NavigateRight;
        cursor.OnUpdateUI -= UpdateUI;
        boundTo = null;
    }

    /// <summary>
    /// From -1 it goes to the first colour, and from 0 it wraps to the last. In an empty palette
    /// the index asked for is out of range, which leaves -1.
    /// </summary>
    public void NavigateLeft() => SetSelectedColour(
        CurrentColourIndex == -1 ? 0 : CurrentColourIndex - 1 < 0 ? paintColourButtons.Length - 1 : CurrentColourIndex - 1);

    public void NavigateRight() =>
        SetSelectedColour(CurrentColourIndex + 1 >= paintColourButtons.Length ? 0 : CurrentColourIndex + 1);

    public void SetSelectedColour(int index)
    {
        Audio.Play("ui_button_select_paint");
        ownColour = null;
        // An index out of range clears the choice without telling the editor or raising the event.
        // ControllerPaintDemo relies on that silence when an eraser clears the colour.
        if (index < 0 || index >= paintColourButtons.Length)
        {
            CurrentColourIndex = -1;
            PainterButtons.Highlight(Highlights, -1);
            return;
        }

        editor?.SetPatternColour(paintColourButtons[index].colourImage.Colour);
        PainterButtons.Highlight(Highlights, index);
        // Set before the event: the demo's handler may switch from eraser to pencil, and that
        // switch would choose colour 0 if it still found -1 here.
        CurrentColourIndex = index;
        ColourChangedEvent?.Invoke(index);
    }

    public void SetSelectedColour(Colour colour)
    {
        Audio.Play("ui_button_select_paint");
        var found = -1;
        for (var i = 0; i < paintColourButtons.Length; i++)
        {
            var matches = IsSame(paintColourButtons[i].colourImage.Colour, colour);
            paintColourButtons[i].onButtonSelect.SetActive(false);
            // The search runs on after a match, since each pass also puts out a highlight; of
            // duplicate colours the last one wins.
            if (matches)
                found = i;
        }

        if (found == -1)
        {
            ownColour = colour with { A = 1f };
            editor?.SetPatternColour(ownColour.Value);
            CurrentColourIndex = -1;
            return;
        }

        ownColour = null;
        paintColourButtons[found].onButtonSelect.SetActive(true);
        editor?.SetPatternColour(paintColourButtons[found].colourImage.Colour);
        CurrentColourIndex = found;
    }

    /// <summary>
    /// An index of -1 finds no button, so the answer falls to ownColour and then to white.
    /// </summary>
    public Colour GetSelectedColour() =>
        paintColourButtons.ElementAtOrDefault(CurrentColourIndex)?.colourImage.Colour ?? ownColour ?? Colour.White;

    public static bool IsSame(Colour a, Colour b)
    {
        var (r, g, bl, al) = (a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
        // Compares squared distance, alpha included. A single channel off by 1/255 gives about
        // 0.000015, far above the limit, so neighbouring 8-bit shades stay distinct.
        return r * r + g * g + bl * bl + al * al < SAME_COLOUR;
    }

    private SceneObject[] Highlights => [.. paintColourButtons.Select(button => button.onButtonSelect)];

    private void UpdateUI()
    {
    }
}
