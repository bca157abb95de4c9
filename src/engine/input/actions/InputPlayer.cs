namespace Cutout;

/// <summary>One seat at the game: its pad, its actions and the callbacks that listen to them.</summary>
public sealed class InputPlayer
{
    private readonly Dictionary<string, ActionState> actions = [];
    private readonly List<Subscription> subscriptions = [];
    private readonly List<Subscription> due = [];

    internal InputPlayer(int index) => Index = index;

    public int Index { get; }

    public Pad? Pad { get; internal set; }

    /// <summary>The device that the player last used, which is the one to show prompts for.</summary>
    public InputSource LastSource { get; internal set; }

    /// <summary>Whether any action was pressed this frame, either way.</summary>
    public bool AnyPressed { get; private set; }

    /// <summary>Whether the player has pressed a key or the mouse since the game began.</summary>
    internal bool HasPressedKeysOrMouse { get; set; }

    /// <summary>The identity of the pad that last sat here.</summary>
    internal string? LastPadIdentity { get; set; }

    /// <summary>The identity of the pad that sat here before the one that stands in for it now, if that one is away.</summary>
    internal string? AwayIdentity { get; set; }

    public ActionState this[string action] => actions.TryGetValue(action, out var state)
        ? state
        : throw new ArgumentException($"There is no input action named '{action}'.", nameof(action));

    /// <summary>Adding a callback twice makes it fire twice. One added during a press does not see that press.</summary>
    public void Subscribe(string action, InputEventKind kind, Action<InputEvent> callback, float seconds = 0f) =>
        subscriptions.Add(new Subscription(this[action], kind, seconds, callback));

    /// <summary>Drops all of a callback's subscriptions, at once: also those still due this frame.</summary>
    public void Unsubscribe(Action<InputEvent> callback)
    {
        subscriptions.RemoveAll(subscription => subscription.Callback == callback);
        due.RemoveAll(subscription => subscription.Callback == callback);
    }

    public void UnsubscribeAll()
    {
        subscriptions.Clear();
        due.Clear();
    }

    internal bool Has(string action) => actions.ContainsKey(action);

    internal void Define(string action, Binding[] bindings) => actions[action] = new ActionState(action, bindings);

    /// <summary>Reads the devices and notes which callbacks are due.</summary>
    internal void Update(Keyboard? keyboard)
    {
        AnyPressed = false;
        foreach (var action in actions.Values)
        {
            action.Update(keyboard, Pad);
            if (action is { WasPressed: true } or { WasNegativePressed: true })
            {
                (AnyPressed, LastSource) = (true, action.LastSource ?? LastSource);
                HasPressedKeysOrMouse |= LastSource != InputSource.Pad;
            }
        }

        due.Clear();
        foreach (var subscription in subscriptions)
        {
            if (subscription.Action.Fires(subscription.Kind, subscription.Seconds))
                due.Add(subscription);
        }
    }

    internal void RaiseDue()
    {
        while (!Input.IsMuted && due is [var next, ..])
        {
            due.RemoveAt(0);
            try
            {
                next.Callback(new InputEvent(Index, next.Action.Name, next.Action.Value, next.Action.TimeActive));
            }
            catch (Exception exception)
            {
                Log.Exception(next.Callback.Target, exception);
            }
        }
    }

    private readonly record struct Subscription(ActionState Action, InputEventKind Kind, float Seconds, Action<InputEvent> Callback);
}
