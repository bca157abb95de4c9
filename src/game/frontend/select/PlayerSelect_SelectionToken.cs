/*
 * Turns one player's menu input into events that carry that player's index. The token does not
 * choose a box itself: listeners act on the events and report back through SetIsReady, TakePart
 * and SetCurrentCharacterSelection. Setup registers the input callbacks, and Terminate or
 * ClearExistingEvents removes them. Once the token is ready, moves and choices are dropped and
 * only cancelling still gets through.
 */
using static ScrumbleDorrin.ControllerInputManager;

namespace ScrumbleDorrin;

/// <summary>A player's token on the character select, moved along the boxes by that player's own controls.</summary>
public sealed class PlayerSelect_SelectionToken : Component
{
    private const float SHAKE_SECONDS = 1f;
    private const float SHAKE_UNITS = 5f;
    private const int SHAKE_VIBRATIONS = 10;

    public RectTransform rectTransform = null!;

    public Tween? shakeTween;

    public delegate void SelectionTokenDelegate(int playerIndex);

    public event SelectionTokenDelegate? OnLeft;

    public event SelectionTokenDelegate? OnRight;

    public event SelectionTokenDelegate? OnSelected;

    public event SelectionTokenDelegate? OnCancelled;

    public bool IsReady { get; private set; }

    /// <summary>
    /// Whether its player has moved it or chosen with it, or raced last time: a pad that lies plugged in and unused keeps
    /// nobody waiting at Continue.
    /// </summary>
    public bool IsTakingPart { get; private set; }

    public int CurrentCharacterSelectionIndex { get; private set; }

    /// <summary>
    /// The callbacks are removed under this index, so it has to stay the one they were registered
    /// with.
    /// </summary>
    public int ActivePlayerIndex { get; private set; }

    public bool ShakeAnimActive { get; private set; }

    /// <summary>
    /// Call Terminate before setting up a token again for another player, since the old index is
    /// overwritten here and its callbacks could no longer be found by it. Listeners and the current
    /// character index are left as they were.
    /// </summary>
    public void Setup(int playerIndex)
    {
        ActivePlayerIndex = playerIndex;
        IsReady = false;
        IsTakingPart = false;
        ShakeAnimActive = false;
        AddInputEvents(playerIndex);
    }

    public void AddInputEvents(int playerIndex)
    {
        var input = ControllerInputManager.Instance;
        // Left and right are the two directions of one axis, told apart by the kind of event.
        input.AddPlayerEventDelegate(playerIndex, Left, InputEventKind.NegativePressed, PlayerAction.UIHorizontal);
        input.AddPlayerEventDelegate(playerIndex, Right, InputEventKind.Pressed, PlayerAction.UIHorizontal);
        input.AddPlayerEventDelegate(playerIndex, Select, InputEventKind.Pressed, PlayerAction.UISubmit);
        input.AddPlayerEventDelegate(playerIndex, Cancel, InputEventKind.Pressed, PlayerAction.UICancel);
        input.AddPlayerEventDelegate(playerIndex, Cancel, InputEventKind.Pressed, PlayerAction.UIClear);
    }

    public void RemoveInputEvents(int playerIndex)
    {
        var input = ControllerInputManager.Instance;
        foreach (var callback in (Action<InputEvent>[])[Left, Right, Select, Cancel])
            input.RemovePlayerEventDelegate(playerIndex, callback);
    }

    public void Terminate() => RemoveInputEvents(ActivePlayerIndex);

    public void ClearExistingEvents()
    {
        // Unlike Terminate, this drops the listeners as well, so they have to subscribe again
        // before the token is reused.
        RemoveInputEvents(ActivePlayerIndex);
        (OnLeft, OnRight, OnSelected, OnCancelled) = (null, null, null, null);
    }

    public void SetIsReady(bool ready) => IsReady = ready;

    public void TakePart() => IsTakingPart = true;

    public void SetCurrentCharacterSelection(int index) => CurrentCharacterSelectionIndex = index;

    public void PlayShakeAnim()
    {
        // A shake already running is left to finish, so repeated refusals do not stack their
        // offsets.
        if (ShakeAnimActive)
            return;

        ShakeAnimActive = true;
        shakeTween = rectTransform.PunchPosition(new Vector2(-SHAKE_UNITS, 0f), SHAKE_SECONDS, SHAKE_VIBRATIONS, 1f)
            .OnComplete(() => ShakeAnimActive = false);
    }

    public void StopShakeAnim()
    {
        shakeTween?.Kill();
        shakeTween = null;
        // Cleared by hand so that the next PlayShakeAnim is not turned away, whether or not a
        // killed tween reports that it completed.
        ShakeAnimActive = false;
    }

    private void Left(InputEvent input)
    {
        if (!IsReady)
            OnLeft?.Invoke(ActivePlayerIndex);
    }

    private void Right(InputEvent input)
    {
        if (!IsReady)
            OnRight?.Invoke(ActivePlayerIndex);
    }

    private void Select(InputEvent input)
    {
        if (!IsReady)
            OnSelected?.Invoke(ActivePlayerIndex);
    }

    /// <summary>
    /// Not held back by IsReady, because a player who has chosen needs a way to undo it; the
    /// listener decides what cancelling means.
    /// </summary>
    private void Cancel(InputEvent input) => OnCancelled?.Invoke(ActivePlayerIndex);
}
