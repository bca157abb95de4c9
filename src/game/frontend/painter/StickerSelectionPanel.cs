/*
 * Lets the player step through the sticker buttons and tells the editor what the chosen one does:
 * a button with sticker data sets the sticker to place, one without switches to delete mode. Setup
 * must come before the first Enable, or the choice reaches no editor. The editor also asks this
 * panel which data belongs to a saved sticker type, and whether a point on the screen is closed to
 * stickers.
 */
namespace ScrumbleDorrin;

/// <summary>The palette of stickers, and after them the rubber. It steps with the triggers, or on a sideways pad with the two shoulders.</summary>
public sealed class StickerSelectionPanel : Component
{
    public StickerButton[] stickerButtons = [];
    public int currentStickerIndex;

    /// <summary>Where no sticker may land: over the palettes and the buttons.</summary>
    public RectTransform[] blockStickerPlacementColliders = [];

    public SceneObject? SLButton;
    public SceneObject? SRButton;
    public SceneObject? ZLButton;
    public SceneObject? ZRButton;

    private StickerEditor? editor;
    private PaintInputController? boundTo;

    public void Setup(StickerEditor stickerEditor) => editor = stickerEditor;

    public void Enable()
    {
        SceneObject.SetActive(true);
        AddInputEvents(PaintInputController.Instance?.alternateControls ?? false);
        // Every opening goes back to the first entry, unlike the pattern palette. The choice also
        // sets the editor's deleteMode, which SetMode reads right after this call.
        SetSelectedSticker(0);
        if (PaintInputController.Instance is { } cursor)
            cursor.OnUpdateUI += UpdateUI;
    }

    public void Disable()
    {
        SceneObject.SetActive(false);
        RemoveInputEvents();
        if (PaintInputController.Instance is { } cursor)
            cursor.OnUpdateUI -= UpdateUI;
    }

    public void AddInputEvents(bool alternateControls)
    {
        if (PaintInputController.Instance is not { } cursor)
            return;

        boundTo = cursor;
        cursor.OnLeftTriggerPressed += NavigateLeft;
        if (alternateControls)
            cursor.OnRightBumper += NavigateRight;
        else
            cursor.OnRightTriggerPressed += NavigateRight;
    }

    public void RemoveInputEvents()
    {
        if (boundTo is not { } cursor)
            return;

        cursor.OnLeftTriggerPressed -= NavigateLeft;
        // Which of the two right-hand events was used is not stored, so both are cleared; taking
        // off a handler that was not added does nothing.
        cursor.OnRightTriggerPressed -= NavigateRight;
        cursor.OnRightBumper -= NavigateRight;
        boundTo = null;
    }

    public void NavigateLeft() =>
        SetSelectedSticker(currentStickerIndex - 1 < 0 ? stickerButtons.Length - 1 : currentStickerIndex - 1);

    /// <summary>
    /// With six buttons, a step right from 5 wraps to 0.
    /// </summary>
    public void NavigateRight() =>
        SetSelectedSticker(currentStickerIndex + 1 >= stickerButtons.Length ? 0 : currentStickerIndex + 1);

    public void SetSelectedSticker(int index)
    {
        if (index < 0 || index >= stickerButtons.Length)
            return;

        Audio.Play("ui_kart_painter_sticker_select");
        if (stickerButtons[index].stickerData is { } sticker)
            editor?.SetSticker(sticker);
        else
            editor?.SetDeleteMode();

        PainterButtons.Highlight([.. stickerButtons.Select(button => button.onButtonSelect)], index);
        currentStickerIndex = index;
    }

    /// <summary>
    /// The rubber has no data and so matches no type. A type without a button gives null, and the
    /// editor then leaves that saved sticker undrawn.
    /// </summary>
    public StickerData? GetDataFromType(StickerSaveData.StickerType type) =>
        stickerButtons.Select(button => button.stickerData).FirstOrDefault(data => data?.stickerType == type);

    /// <summary>
    /// An inactive area blocks nothing, so a hidden palette leaves its space free.
    /// </summary>
    public bool IsStickerPlacementBlocked(Vector2 screenPoint) =>
        Array.Exists(blockStickerPlacementColliders, area => area.IsActive && area.ContainsScreenPoint(screenPoint));

    // The prompts show as the scene sets them.
    private void UpdateUI()
    {
    }
}
