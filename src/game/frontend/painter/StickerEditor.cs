using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>
/// The painter: puts up to ten stickers on player 0's kart body and gives it a coloured pattern, for the design slot the
/// workshop chose. Nothing reaches the design store until Save; Back leaves at once when nothing is left unsaved, and
/// otherwise asks first, starting on No, so that one Esc never throws a child's stickers away.
/// </summary>
public sealed partial class StickerEditor : Component
{
    private const float SAME_PLACE = 1e-10f;

    public EditorMode currentMode;
    public required Customisation_DisplayKart displayKart;
    public required Image patternSpriteRenderer;
    public required StickerSelectionPanel stickerSelectionPanel;
    public required PatternSelectionPanel patternSelectionPanel;
    public required ColourSelectionPanel colourSelectionPanel;
    public Image? cursorImage;
    public required Image stickerCursorImage;
    public required Customisation_DisplaySticker stickerTemplate;
    public required StickerCounter stickerCounter;
    public SceneNode? saveButton;
    public SceneNode? swapButton;
    public SceneNode? clearButton;

    /// <summary>"Leave without saving?", and its No, which it starts on.</summary>
    public SceneObject? leavePopup;

    public SceneObject? stayButton;

    /// <summary>The keys the bar names in sticker mode and in pattern mode; only those that act are shown.</summary>
    public SceneObject[] stickerPrompts = [];

    public SceneObject[] patternPrompts = [];

    /// <summary>What Submit does in sticker mode: stick the chosen sticker, or peel one off with the rubber.</summary>
    public SceneObject? stickPrompt;

    public SceneObject? peelPrompt;
    public Customisation_DisplaySticker?[] stickers = new Customisation_DisplaySticker?[StickerLayoutSaveData.TOTAL_STICKERS];
    public StickerData? currentSelectedSticker;
    public int existingPatternIndex;
    public Colour existingPatternColour = Colour.White;
    public StickerSaveData[] existingStickers = [.. Enumerable.Range(0, StickerLayoutSaveData.TOTAL_STICKERS).Select(_ => new StickerSaveData())];
    public bool deleteMode;

    private PaintPointer? pointer;

    /// <summary>The press under way answered the question, so its release sticks nothing.</summary>
    private bool pressAnsweredQuestion;

    /// <summary>The frame the question went, whose presses belong to the question's buttons.</summary>
    private int questionClosedFrame = -1;

    public enum EditorMode
    {
        Sticker,
        Pattern,
    }

    /// <summary>How many of the ten slots hold a sticker.</summary>
    public int PlacedCount => stickers.Count(sticker => sticker is not null);

    public bool IsAsking => leavePopup is { IsActive: true };

    public void BackButtonPressed()
    {
        if (IsAsking)
            return;

        if (HasUnsavedChanges() && leavePopup is not null)
        {
            Audio.Play("ui_button_menu");
            leavePopup.SetActive(true);
            PaintInputController.Instance?.Suspended = true;
            stayButton?.Get<Selectable>()?.Select();
            return;
        }

        Leave();
    }

    /// <summary>Yes: the design is left as it was last saved.</summary>
    public void LeaveButtonPressed()
    {
        if (IsAsking)
            Leave();
    }

    /// <summary>No: back to painting, with nothing lost.</summary>
    public void StayButtonPressed()
    {
        if (!IsAsking)
            return;

        Audio.Play("ui_button_back");
        leavePopup?.SetActive(false);
        Selection.Select(null);
        PaintInputController.Instance?.Suspended = false;
        questionClosedFrame = Time.Frame;
    }

    public void SwapButtonPressed()
    {
        PainterButtons.Punch(swapButton);
        Audio.Play("ui_kart_painter_swap_mode");
        SetMode(currentMode == EditorMode.Pattern ? EditorMode.Sticker : EditorMode.Pattern);
    }

    public void ResetPatternAndStickers()
    {
        PainterButtons.Punch(clearButton);
        Audio.Play("ui_button_back");
        for (var slot = 0; slot < stickers.Length; slot++)
            RemoveSlot(slot);

        patternSelectionPanel.SetSelectedPattern(0);
        colourSelectionPanel.SetSelectedColour(0);
        UpdateStickerCountDisplay();
    }

    public void SetMode(EditorMode mode)
    {
        currentMode = mode;
        var stickering = mode == EditorMode.Sticker;
        if (stickering)
        {
            stickerSelectionPanel.Enable();
            patternSelectionPanel.Disable();
            colourSelectionPanel.Disable();
        }
        else
        {
            stickerSelectionPanel.Disable();
            patternSelectionPanel.Enable();
            colourSelectionPanel.Enable();
        }

        ShowCursor();
        stickerCursorImage.SetActive(stickering && !deleteMode);
        ShowPrompts();
    }

    // The cursor stands for the keys and a pad; a mouse in use has a pointer of its own.
    public void ShowCursor() => cursorImage?.SetActive(
        currentMode == EditorMode.Sticker && PaintInputController.Instance?.HasMapping == true && !Input.Mouse.IsPointerVisible);

    public void ShowPrompts()
    {
        var stickering = currentMode == EditorMode.Sticker;
        foreach (var prompt in stickerPrompts)
            prompt.SetActive(stickering);
        foreach (var prompt in patternPrompts)
            prompt.SetActive(!stickering);
        stickPrompt?.SetActive(stickering && !deleteMode);
        peelPrompt?.SetActive(stickering && deleteMode);
    }

    public void SetSticker(StickerData sticker)
    {
        stickerCursorImage.Sprite = sticker.sprite;
        stickerCursorImage.SetNativeSize();
        stickerCursorImage.SetActive(true);
        currentSelectedSticker = sticker;
        deleteMode = false;
        ShowPrompts();
    }

    public void SetDeleteMode()
    {
        stickerCursorImage.Sprite = null;
        stickerCursorImage.SetActive(false);
        deleteMode = true;
        ShowPrompts();
    }

    public void SetPattern(Sprite? pattern)
    {
        patternSpriteRenderer.Sprite = pattern;
        patternSpriteRenderer.SetActive(pattern is not null);
    }

    public void SetPatternColour(Colour colour) => patternSpriteRenderer.Colour = colour;

    public void OnCursorReleased(Vector2 pixel)
    {
        var answered = pressAnsweredQuestion;
        pressAnsweredQuestion = false;
        if (!answered && !IsAsking && currentMode == EditorMode.Sticker && !deleteMode)
            PlaceSticker(PaintPointer.FromPixels(pixel));
    }

    public void OnCursorPressed(Vector2 pixel, float pressure)
    {
        // The press that answers the question is the question's, whether it reaches the painter before or after it.
        pressAnsweredQuestion = IsAsking || Time.Frame == questionClosedFrame;
        if (!pressAnsweredQuestion && currentMode == EditorMode.Sticker && deleteMode)
            RemoveSticker(PaintPointer.FromPixels(pixel));
    }

    public void UpdateStickerCountDisplay() => stickerCounter.SetStickerAvailableCount(stickers.Length - PlacedCount);

    protected override void Started()
    {
        stickers = new Customisation_DisplaySticker?[StickerLayoutSaveData.TOTAL_STICKERS];
        stickerSelectionPanel.Setup(this);
        patternSelectionPanel.Setup(this);
        colourSelectionPanel.Setup(this);
        AddInputEvents();

        // The workshop picks a design slot before it opens the painter; reached any other way, after a race for
        // instance, the painter paints the first slot, as the workshop would.
        var player = PlayerData.Instance.playerInformation[0];
        if (player is { imageIndex: PatternSaveDataHandler.NO_DESIGN })
            PlayerData.Instance.SetImageIndex(0, 0);

        if (player is { BodyData: { } body, EngineData: { } engine, WheelData: { } wheels })
        {
            displayKart.SetupDisplayKart(body, engine, wheels);
            LoadPattern(body.bodyIndex, player.imageIndex);
            LoadStickerLayout(body.bodyIndex, player.imageIndex);
        }
        else
        {
            displayKart.SetupDisplayKart();
            LoadPattern(0, 0);
            LoadStickerLayout(0, 0);
        }

        SetMode(EditorMode.Sticker);
        KeepAsShown();
    }

    // The mouse and the keys take turns, and the pointer shows for whichever moved last.
    protected override void LateFrameStep() => ShowCursor();

    protected override void Destroyed() => RemoveInputEvents();

    private void AddInputEvents()
    {
        pointer = PaintPointer.Current;
        if (pointer is not null)
        {
            pointer.Pressed += OnCursorPressed;
            pointer.Released += OnCursorReleased;
            pointer.Hovered += FollowPointer;
            pointer.Held += FollowHeldPointer;
        }

        PaintInputController.Instance?.OnUpdateUI += ShowCursor;
        var input = ControllerInputManager.Instance;
        input.AddPlayerEventDelegate(0, OnCancel, InputEventKind.Pressed, PlayerAction.UICancel);
        input.AddPlayerEventDelegate(0, OnSave, InputEventKind.Pressed, PlayerAction.UISave);
        input.AddPlayerEventDelegate(0, OnSwap, InputEventKind.Pressed, PlayerAction.UISwapPaintInterface);
        input.AddPlayerEventDelegate(0, OnClear, InputEventKind.Pressed, PlayerAction.UIClear);
    }

    private void RemoveInputEvents()
    {
        stickerSelectionPanel.RemoveInputEvents();
        patternSelectionPanel.RemoveInputEvents();
        colourSelectionPanel.RemoveInputEvents();
        if (pointer is not null)
        {
            pointer.Pressed -= OnCursorPressed;
            pointer.Released -= OnCursorReleased;
            pointer.Hovered -= FollowPointer;
            pointer.Held -= FollowHeldPointer;
        }

        PaintInputController.Instance?.OnUpdateUI -= ShowCursor;
        if (ControllerInputManager.IsInitialised is { } input)
        {
            input.RemoveGlobalPlayerEventDelegate(OnCancel);
            input.RemoveGlobalPlayerEventDelegate(OnSave);
            input.RemoveGlobalPlayerEventDelegate(OnSwap);
            input.RemoveGlobalPlayerEventDelegate(OnClear);
        }
    }

    private void OnCancel(InputEvent input)
    {
        if (IsAsking)
            StayButtonPressed();
        else
            BackButtonPressed();
    }

    private void OnSave(InputEvent input)
    {
        if (!IsAsking)
            SaveButtonPressed();
    }

    private void OnSwap(InputEvent input)
    {
        if (!IsAsking)
            SwapButtonPressed();
    }

    private void OnClear(InputEvent input)
    {
        if (!IsAsking)
            ResetPatternAndStickers();
    }

    private static void Leave()
    {
        Audio.Play("ui_button_back");
        LoadingScene.LoadLevel(SceneNames.MAIN_MENU, SceneNames.LOADER);
    }

    // The chosen sticker hangs under the pointer, so the player sees where it will land.
    private void FollowPointer(Vector2 pixel)
    {
        if (stickerCursorImage.Transform.Parent?.SceneObject.Get<RectTransform>() is { } parent)
            stickerCursorImage.Transform.LocalPosition = parent.ScreenToLocal(PaintPointer.FromPixels(pixel));
    }

    private void FollowHeldPointer(Vector2 pixel, float pressure) => FollowPointer(pixel);

    private void PlaceSticker(Vector2 screenPoint)
    {
        var slot = Array.IndexOf(stickers, null);
        if (slot < 0 || currentSelectedSticker is not { } data
            || !displayKart.MaskContainsPoint(screenPoint) || stickerSelectionPanel.IsStickerPlacementBlocked(screenPoint))
        {
            return;
        }

        var sticker = NewSticker(data, slot);
        sticker.SetPosition(screenPoint, displayKart);
        UpdateStickerCountDisplay();
        Log.Info("Sticker placed");
        Audio.Play("ui_kart_painter_sticker_place");
    }

    private void RemoveSticker(Vector2 screenPoint)
    {
        for (var slot = stickers.Length - 1; slot >= 0; slot--)
        {
            if (stickers[slot] is { } sticker && sticker.Contains(screenPoint))
            {
                Audio.Play("ui_button_back");
                RemoveSlot(slot);
                break;
            }
        }

        UpdateStickerCountDisplay();
    }

    private Customisation_DisplaySticker NewSticker(StickerData data, int slot)
    {
        var sticker = stickerTemplate.SceneObject.Clone().Spawn(displayKart.StickerHolder).Require<Customisation_DisplaySticker>();
        sticker.SceneObject.SetActive(true);
        sticker.SetSprite(data);
        sticker.Transform.LocalScale = new Vector2(StickerData.DRAWN_SCALE);
        sticker.SetRotation(0f);
        stickers[slot] = sticker;
        SortStickers();
        return sticker;
    }

    // Later slots are drawn on top, so the one a rubber takes first is the one the player sees.
    private void SortStickers()
    {
        var order = 0;
        foreach (var sticker in stickers)
            sticker?.SetSortOrder(order++);
    }

    private void RemoveSlot(int slot)
    {
        if (stickers[slot] is not { } sticker)
            return;

        sticker.SceneObject.Destroy();
        stickers[slot] = null;
    }
}
