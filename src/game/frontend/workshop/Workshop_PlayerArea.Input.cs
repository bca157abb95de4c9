/*
 * Binds one player's UI actions to the panel and turns them into steps between bodies, rows and
 * panel states. InitPlayerArea calls AddInputEvents, and TerminatePlayerArea calls
 * RemoveInputEvents. The handlers drop the event data and call parameterless methods, which act on
 * the shared currentState, activeButtonsIndex and isReady. Row changes end in ButtonsIndexChanged
 * and state changes in SetPlayerAreaState.
 */
using Action = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

// The panel answers its own player's controls only, so up to four players build at once on one screen.
public sealed partial class Workshop_PlayerArea
{
    public void AddInputEvents(int playerIndex)
    {
        var input = ControllerInputManager.Instance;
        input.AddPlayerEventDelegate(playerIndex, OnNavigateDown, InputEventKind.NegativePressed, Action.UIVertical);
        input.AddPlayerEventDelegate(playerIndex, OnNavigateUp, InputEventKind.Pressed, Action.UIVertical);
        input.AddPlayerEventDelegate(playerIndex, OnNavigateLeft, InputEventKind.NegativePressed, Action.UIHorizontal);
        input.AddPlayerEventDelegate(playerIndex, OnNavigateRight, InputEventKind.Pressed, Action.UIHorizontal);
        input.AddPlayerEventDelegate(playerIndex, OnSelect, InputEventKind.Pressed, Action.UISubmit);
        input.AddPlayerEventDelegate(playerIndex, OnCancel, InputEventKind.Pressed, Action.UICancel);
        input.AddPlayerEventDelegate(playerIndex, OnCancel, InputEventKind.Pressed, Action.UIClear);
    }

    public void RemoveInputEvents(int playerIndex)
    {
        var input = ControllerInputManager.Instance;
        // The Action alias takes no type arguments, so Action<InputEvent> still names the System
        // delegate. A new handler added above needs a place in this list too.
        foreach (var handler in new Action<InputEvent>[] { OnNavigateDown, OnNavigateUp, OnNavigateLeft, OnNavigateRight, OnSelect, OnCancel })
            input.RemovePlayerEventDelegate(playerIndex, handler);
    }

    public void OnNavigateUp(InputEvent input) => NavigateUp();

    public void OnNavigateDown(InputEvent input) => NavigateDown();

    public void OnNavigateLeft(InputEvent input) => NavigateLeft();

    public void OnNavigateRight(InputEvent input) => NavigateRight();

    public void OnSelect(InputEvent input) => Select();

    public void OnCancel(InputEvent input) => Cancel();

    public void NavigateUp()
    {
        if (isReady || currentState != PlayerAreaState.PartSelect)
            return;

        MoveToRow(activeButtonsIndex - 1);
    }

    public void NavigateDown()
    {
        if (isReady || currentState != PlayerAreaState.PartSelect)
            return;

        // Plays the sound of the row being left, so it has to come before the move changes the
        // index.
        PlaySelectPartAudio(activeButtonsIndex);
        MoveToRow(activeButtonsIndex + 1);
    }

    public void NavigateLeft()
    {
        if (isReady || WaitsForTheSwap(KartPress.Left))
            return;

        // Rows has indexes 0 to 2 only, so the READY_ROW test keeps index 3 from reading past its
        // end.
        if (currentState == PlayerAreaState.KartSelect)
            CycleKart(right: false);
        else if (currentState == PlayerAreaState.PartSelect && activeButtonsIndex < READY_ROW)
            Rows[activeButtonsIndex].DecrementIndex();
    }

    public void NavigateRight()
    {
        if (isReady || WaitsForTheSwap(KartPress.Right))
            return;

        if (currentState == PlayerAreaState.KartSelect)
            CycleKart(right: true);
        else if (currentState == PlayerAreaState.PartSelect && activeButtonsIndex < READY_ROW)
            Rows[activeButtonsIndex].IncrementIndex();
    }

    /// <summary>The continue button's click, and the player's Submit.</summary>
    public void Select()
    {
        if (isReady || WaitsForTheSwap(KartPress.Select))
            return;

        if (currentState == PlayerAreaState.KartSelect)
        {
            SetPlayerAreaState(PlayerAreaState.PartSelect);
            return;
        }

        if (currentState != PlayerAreaState.PartSelect)
            return;

        if (activeButtonsIndex == READY_ROW)
        {
            // Runs on into the lines below: this row has no sound, and 3 + 1 is clamped back to 3,
            // so OnSelectingReady is raised again after OnReady.
            BecomeReady();
        }
        else if (activeButtonsIndex == PAINT_ROW
            && paintSelectButtons.selectedEntry?.buttonSelect is Workshop_NotepadButtonSelect { containsPattern: false })
        {
            // The row stays on the design while the editor is asked for; a slot with a pattern
            // moves on to Ready instead.
            OnKartEditorEnterRequest?.Invoke(activePlayerIndex);
            return;
        }

        PlaySelectPartAudio(activeButtonsIndex);
        MoveToRow(activeButtonsIndex + 1);
    }

    /// <summary>Never blocked: a player can always take a step back.</summary>
    public void Cancel()
    {
        pressesDuringSwap.Clear();
        switch (currentState)
        {
            case PlayerAreaState.KartSelect:
                OnAbort?.Invoke(activePlayerIndex);
                break;
            // Has to stand before the general case, whose move from row 0 would be clamped to 0
            // and never lead back to the bodies.
            case PlayerAreaState.PartSelect when activeButtonsIndex == ENGINE_ROW:
                SetPlayerAreaState(PlayerAreaState.KartSelect);
                break;
            case PlayerAreaState.PartSelect:
                MoveToRow(activeButtonsIndex - 1);
                break;
            case PlayerAreaState.Ready:
                // Ready stands on row 3, so this returns to row 2, the design. OnCancelReady then
                // finds isReady already false but currentState still Ready.
                MoveToRow(activeButtonsIndex - 1);
                SetIsReady(false);
                OnCancelReady?.Invoke(activePlayerIndex);
                SetPlayerAreaState(PlayerAreaState.PartSelect);
                break;
        }
    }

    /// <summary>The ready button's click, from any state of the sheet.</summary>
    public void OnReadyButtonPressed()
    {
        // Cancel counts back from this index, so it leads to the design row even when the click
        // came from the engine row.
        activeButtonsIndex = READY_ROW;
        ButtonsIndexChanged();
        BecomeReady();
    }

    /// <summary>A click on a row that is not the one being worked on.</summary>
    public void OnButtonSetSelected(int index)
    {
        activeButtonsIndex = Math.Clamp(index, ENGINE_ROW, READY_ROW);
        PlaySelectPartAudio(activeButtonsIndex);
        ButtonsIndexChanged();
    }

    /// <summary>
    /// Clamps at both ends without wrapping, and raises the row's event again even when the row
    /// stays the same.
    /// </summary>
    private void MoveToRow(int row)
    {
        activeButtonsIndex = Math.Clamp(row, ENGINE_ROW, READY_ROW);
        ButtonsIndexChanged();
    }

    /// <summary>
    /// The flag is set first, so OnReady's subscribers find isReady true, before the state change
    /// slides the sheet out.
    /// </summary>
    private void BecomeReady()
    {
        SetIsReady(true);
        OnReady?.Invoke(activePlayerIndex);
        SetPlayerAreaState(PlayerAreaState.Ready);
    }
}
