/*
 * Steps through a list of patterns and hands the chosen one to the sticker editor to show on the
 * kart. The editor calls Setup first, then Enable and Disable as it swaps modes; in between, the
 * bumper events drive the Navigate methods, which end in SetSelectedPattern. The index kept there
 * is what the editor reads when it saves or looks for unsaved changes.
 */
namespace ScrumbleDorrin;

/// <summary>The palette of patterns, stepped with the shoulder buttons. Entry 0 is no pattern.</summary>
public sealed class PatternSelectionPanel : Component
{
    public Sprite?[] patterns = [];
    public SceneObject[] patternButtons = [];
    public int currentPatternIndex;
    public SceneObject? SRbutton;
    public SceneObject? RButton;
    public SceneObject? LButton;

    private StickerEditor? editor;
    private PaintInputController? boundTo;

    public enum PatternType
    {
        None,
        Heart,
        Star,
        Stripe,
    }

    public void Setup(StickerEditor stickerEditor) => editor = stickerEditor;

    public void Enable()
    {
        SceneObject.SetActive(true);
        SetSelectedPattern(currentPatternIndex);
        if (PaintInputController.Instance is not { } cursor)
            return;

        // Remembered so that the handlers come off the same controller they went on, whatever
        // Instance is by then.
        boundTo = cursor;
        cursor.OnLeftBumper += NavigateLeft;
        cursor.OnRightBumper += NavigateRight;
        cursor.OnUpdateUI += UpdateUI;
    }

    public void Disable()
    {
        SceneObject.SetActive(false);
        RemoveInputEvents();
    }

    public void RemoveInputEvents()
    {
        if (boundTo is not { } cursor)
            return;

        cursor.OnLeftBumper -= NavigateLeft;
        cursor.OnRightBumper -= NavigateRight;
        cursor.OnUpdateUI -= UpdateUI;
        boundTo = null;
    }

    // Entry 4 is skipped both ways, so a list of five never shows its last pattern by stepping.
    public void NavigateLeft()
    {
        // From entry 5 a step left computes 4 and lands on 3.
        var index = currentPatternIndex - 1 < 0 ? patterns.Length - 1 : currentPatternIndex - 1;
        SetSelectedPattern(index == 4 ? 3 : index);
    }

    public void NavigateRight()
    {
        var index = currentPatternIndex + 1 >= patterns.Length ? 0 : currentPatternIndex + 1;
        SetSelectedPattern(index == 4 ? 5 : index);
    }

    public void SetSelectedPattern(int index)
    {
        // The index may come from a stored design as well as from stepping; one outside the list
        // changes nothing and plays no sound.
        if (index < 0 || index >= patterns.Length)
            return;

        Audio.Play("ui_kart_painter_paint_pattern");
        editor?.SetPattern(patterns[index]);
        PainterButtons.Highlight(patternButtons, index);
        currentPatternIndex = index;
    }

    private void UpdateUI()
    {
    }
}
