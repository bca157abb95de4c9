namespace ScrumbleDorrin;

/// <summary>
/// One player's panel of the kart workshop, worked by that player's own controls: first a body is turned into view, then
/// a sheet slides in with rows for the engine, the wheels, the design and Ready.
/// </summary>
public sealed partial class Workshop_PlayerArea : Component
{
    public const int ENGINE_ROW = 0;
    public const int WHEELS_ROW = 1;
    public const int PAINT_ROW = 2;
    public const int READY_ROW = 3;

    /// <summary>The panels of several players share the screen, and their design slots cannot be painted from here.</summary>
    public bool isMultiplayer;

    public required RectTransform rectTransform;

    /// <summary>Holds everything the panel shows, laid out for a whole screen; the screen fits it into the panel.</summary>
    public RectTransform? frame;
    public required Workshop_PartButtons engineSelectButtons;
    public required Workshop_PartButtons wheelSelectButtons;
    public required Workshop_PartButtons paintSelectButtons;
    public required PaperMenuButton readyButton;
    public SceneObject? readyOverlay;
    public required Button leftKartButton;
    public required Button rightKartButton;
    public required Button continueButton;
    public required Workshop_KartSkeletonDisplay kartSkeletonDisplay;

    /// <summary>By character.</summary>
    public PlayerSelect_CharacterSkeleton?[] characterImages = [];

    /// <summary>By place in <see cref="availableBodyData"/>.</summary>
    public SceneObject[] kartShadows = [];

    public required RectTransform paperRootRT;
    public required RectTransform kartSelectRT;

    /// <summary>The way a body comes in and goes out, in the kart-select background's own units.</summary>
    public required SplinePath kartSpline;

    public required Workshop_KartStats kartStats;

    public PlayerAreaState currentState;
    public bool isReady;
    public int activePlayerIndex;
    public int activeBodyIndex;
    public int previousBodyIndex;
    public int activeButtonsIndex;
    public KartBodyData[] availableBodyData = [];
    public Routine? swapKartRoutine;
    public bool cyclingKart;
    public float splineKartPercentage = 0.5f;

    public delegate void PlayerAreaStatusDelegate(int playerIndex);

    public event PlayerAreaStatusDelegate? OnSelectingKart;
    public event PlayerAreaStatusDelegate? OnSelectingParts;
    public event PlayerAreaStatusDelegate? OnSelectingEngine;
    public event PlayerAreaStatusDelegate? OnSelectingWheels;
    public event PlayerAreaStatusDelegate? OnSelectingPaint;
    public event PlayerAreaStatusDelegate? OnSelectingReady;
    public event PlayerAreaStatusDelegate? OnReady;
    public event PlayerAreaStatusDelegate? OnCancelReady;
    public event PlayerAreaStatusDelegate? OnAbort;
    public event PlayerAreaStatusDelegate? OnKartEditorEnterRequest;

    public enum PlayerAreaState
    {
        KartSelect = 0,
        PartSelect = 1,
        Ready = 2,
    }

    private Workshop_PartButtons[] Rows => [engineSelectButtons, wheelSelectButtons, paintSelectButtons];

    private KartBodyData ActiveBody => availableBodyData[activeBodyIndex];

    /// <param name="twoPlayer">
    /// Whether the panel is one of two. The stars' places need not know: every layout has its panel's left edge at its
    /// frame's, and they count from there.
    /// </param>
    public void InitPlayerArea(int playerIndex, bool reloadKart, KartBodyData[] bodyData, bool twoPlayer)
    {
        kartStatsPosDisplay = isMultiplayer ? KartStatsPosDisplayMultiplayer : KartStatsPosDisplay;
        availableBodyData = bodyData;
        activeBodyIndex = Math.Clamp(activeBodyIndex, 0, availableBodyData.Length - 1);
        SetPlayerAreaState(PlayerAreaState.KartSelect);
        swapKartRoutine?.Stop();
        swapKartRoutine = null;
        pressesDuringSwap.Clear();
        PlaceAtRest(paper: PaperPosOffScreen, background: BackgroundPosDefault);
        kartStats.rectTransform.KillTweens();
        kartStats.rectTransform.AnchoredPosition = KartStatsPosOffScreen;

        activePlayerIndex = playerIndex;
        activeButtonsIndex = ENGINE_ROW;
        SetIsReady(false);
        cyclingKart = false;

        var character = PlayerData.Instance.playerInformation[playerIndex].PlayerCharacter;
        for (var i = 0; i < characterImages.Length; i++)
            characterImages[i]?.SetActive(i == (int)character);
        CharacterImage?.PlaySelectedIdleAnim();

        if (reloadKart)
            ReloadKartData();
        else if (!ShowLastKart())
            StartFromFirstParts();

        foreach (var row in Rows)
        {
            row.OnUpdateEntry += UpdateKartSkeleton;
            row.InitButtonActions();
        }

        ButtonsIndexChanged();
        AddInputEvents(activePlayerIndex);
        UpdateKartSkeleton();
        ResetKartTransform();
    }

    public void TerminatePlayerArea()
    {
        RemoveInputEvents(activePlayerIndex);
        foreach (var row in Rows)
            row.RemoveActions();
    }

    /// <summary>
    /// Brings back the kart last written for the player, ready for its parts to be changed. A player who never got as far
    /// as writing one (a pending prank can lead to the cup select straight after a start) begins from the first parts.
    /// </summary>
    public void ReloadKartData()
    {
        var player = PlayerData.Instance.playerInformation[activePlayerIndex];
        var body = player.BodyData is { } stored ? Array.FindIndex(availableBodyData, part => part.bodyIndex == stored.bodyIndex) : -1;
        if (body < 0 || !Offers(engineSelectButtons, player.EngineData) || !Offers(wheelSelectButtons, player.WheelData))
        {
            if (currentState != PlayerAreaState.KartSelect)
                SetPlayerAreaState(PlayerAreaState.KartSelect);
            activeBodyIndex = 0;
            StartFromFirstParts();
            return;
        }

        SetPlayerAreaState(PlayerAreaState.PartSelect);
        leftKartButton.SetActive(false);
        rightKartButton.SetActive(false);
        continueButton.SetActive(false);
        activeBodyIndex = body;
        PlaceAtRest(paper: PaperPosDefault, background: BackgroundPosOffset);
        engineSelectButtons.SetIndexWithPart(player.EngineData);
        wheelSelectButtons.SetIndexWithPart(player.WheelData);
        paintSelectButtons.SetIndex(player.imageIndex);
        InitPatternButtons();
        UpdateKartSkeleton();
    }

    public bool CanEnterPaintScene() => currentState == PlayerAreaState.PartSelect;

    public void InitPatternButtons()
    {
        var body = ActiveBody.bodyIndex;
        foreach (var entry in paintSelectButtons.buttonEntries)
        {
            if (entry.buttonSelect is not Workshop_NotepadButtonSelect notepad)
                continue;

            notepad.SetSaveDataStatus(HoldsDesign(body, entry.paintIndex), isMultiplayer);
            notepad.OnButtonGroupDelected();
            notepad.UpdateSelectedState();
        }
    }

    /// <summary>Whether a design slot of a body has anything to show: a pattern, or at least one sticker.</summary>
    public static bool HoldsDesign(int bodyIndex, int slot) => DesignMarks(bodyIndex, slot) > 0;

    /// <summary>One for a pattern and one for stickers, so that a fuller design counts for more.</summary>
    public static int DesignMarks(int bodyIndex, int slot)
    {
        var designs = PatternSaveDataHandler.Instance;
        StickerSaveData[] stickers = [];
        var hasStickers = designs.GetStickerLayout(bodyIndex, slot, ref stickers);
        var hasPattern = designs.GetPatternFromLayout(bodyIndex, slot, out var pattern, out _);
        if (!hasStickers && !hasPattern)
            return 0;

        var stickered = Array.Exists(stickers, sticker => sticker.GetStickerType() != StickerSaveData.StickerType.none);
        return (stickered ? 1 : 0) + (hasPattern && pattern != 0 ? 1 : 0);
    }

    public void UpdateKartShadow()
    {
        foreach (var shadow in kartShadows)
            shadow.SetActive(false);
        kartShadows.ElementAtOrDefault(activeBodyIndex)?.SetActive(true);
    }

    private PlayerSelect_CharacterSkeleton? CharacterImage =>
        characterImages.ElementAtOrDefault((int)PlayerData.Instance.playerInformation[activePlayerIndex].PlayerCharacter);

    private static bool Offers(Workshop_PartButtons row, KartPartData? part) =>
        part is not null && Array.Exists(row.buttonEntries, entry => entry.kartPartData == part);

    /// <summary>
    /// A player who comes back to the workshop finds the kart they built last, from the body on, so that going through
    /// the menus again does not quietly swap their parts for the first ones. The first player's kart is also saved, and
    /// after a restart it is the one they find.
    /// </summary>
    private bool ShowLastKart()
    {
        var player = PlayerData.Instance.playerInformation[activePlayerIndex];
        if (player is { KartBuiltInWorkshop: true, BodyData: { } stored })
            return ShowKart(stored.bodyIndex, player.EngineData, player.WheelData, player.imageIndex);

        return activePlayerIndex == 0 && PatternSaveDataHandler.Instance.LastKart is { } saved
            && ShowKart(saved.bodyIndex, PartAt(engineSelectButtons, saved.engineIndex), PartAt(wheelSelectButtons, saved.wheelIndex), saved.patternIndex);
    }

    private bool ShowKart(int bodyIndex, KartPartData? engine, KartPartData? wheels, int design)
    {
        var body = Array.FindIndex(availableBodyData, part => part.bodyIndex == bodyIndex);
        if (body < 0 || !Offers(engineSelectButtons, engine) || !Offers(wheelSelectButtons, wheels))
            return false;

        activeBodyIndex = body;
        engineSelectButtons.SetIndexWithPart(engine);
        wheelSelectButtons.SetIndexWithPart(wheels);
        paintSelectButtons.SetIndex(design);
        return true;
    }

    /// <summary>A saved index that no entry of the row has, as a damaged file may hold, gives nothing.</summary>
    private static KartPartData? PartAt(Workshop_PartButtons row, int index) =>
        index >= 0 && index < row.buttonEntries.Length ? row.buttonEntries[index].kartPartData : null;

    private void StartFromFirstParts()
    {
        foreach (var row in Rows)
            row.SetIndex(0);
    }

    private void SetPlayerAreaState(PlayerAreaState newState)
    {
        currentState = newState;
        switch (newState)
        {
            case PlayerAreaState.KartSelect:
                OnSelectingKart?.Invoke(activePlayerIndex);
                SetKartSelectButtonsVisible(true);
                PlayOffScreenMoveOut();
                break;
            case PlayerAreaState.PartSelect:
                SetKartSelectButtonsVisible(false);
                OnSelectingParts?.Invoke(activePlayerIndex);
                InitPatternButtons();
                PlayOffScreenMoveIn();
                break;
            case PlayerAreaState.Ready:
                PlayOffScreenMoveOut();
                CharacterImage?.PlaySelectedAnim();
                break;
        }
    }

    private void ButtonsIndexChanged()
    {
        var rows = Rows;
        for (var i = 0; i < rows.Length; i++)
        {
            if (i == activeButtonsIndex)
                rows[i].EnableButtons();
            else
                rows[i].DisableButtons();
        }

        switch (activeButtonsIndex)
        {
            case ENGINE_ROW:
                readyButton.SetDeselected();
                OnSelectingEngine?.Invoke(activePlayerIndex);
                break;
            case WHEELS_ROW:
                readyButton.SetDeselected();
                OnSelectingWheels?.Invoke(activePlayerIndex);
                break;
            case PAINT_ROW:
                readyButton.SetDeselected();
                OnSelectingPaint?.Invoke(activePlayerIndex);
                break;
            default:
                SelectReadyRow();
                OnSelectingReady?.Invoke(activePlayerIndex);
                break;
        }
    }

    /// <summary>
    /// Choosing the ready row again, as a ready player's own press does, keeps its mark as it stands: starting the mark
    /// over would have it grow afresh from nothing on a sheet that is already sliding away.
    /// </summary>
    private void SelectReadyRow()
    {
        if (readyButton.highlightImage is { IsActive: true })
            return;

        readyButton.SetSelected();
    }

    private void SetIsReady(bool ready)
    {
        isReady = ready;
        readyOverlay?.SetActive(ready);
    }

    private static void PlaySelectPartAudio(int index)
    {
        var sound = index switch
        {
            ENGINE_ROW => "ui_button_select_engine",
            WHEELS_ROW => "ui_button_select_wheels",
            PAINT_ROW => "ui_button_select_paint",
            _ => null,
        };
        if (sound is not null)
            Audio.Play(sound);
    }
}
