/*
 * Binds a component's engine callbacks to handler methods found by reflection from the current
 * state's name. SetState runs the old state's exit handler, stores the new state, rebinds every
 * delegate in the shared VKState, runs the new enter handler, and then updates the checkpoints and
 * history and raises the event. The frame, physics, pointer and contact callbacks only forward to
 * those delegates, so they always reach whatever was bound last. ConfigureDelegate supplies the
 * bindings from a cache filled on first use. Before a first state is entered, the delegates point
 * to empty methods, so callbacks do nothing.
 */
using System.Reflection;

namespace ScrumbleDorrin;

/// <summary>
/// A component whose state is a value of any enumeration. A state's behaviour lives in methods named after it, such as
/// Playing_EnterState, Playing_Update and Playing_ExitState; those that are missing do nothing.
/// </summary>
public abstract partial class VKStateMachine : Component, IPointerHandler, IDragHandler
{
    /// <summary>
    /// DeclaredOnly confines a search to one class, which is why FindMethod climbs the bases
    /// itself. Static methods are not matched, so a handler must be an instance method.
    /// </summary>
    private const BindingFlags OWN_METHODS =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly VKState state = new();
    /// <summary>
    /// Keyed by state, then by handler suffix. The delegates are bound to this instance, so the
    /// cache cannot be shared between machines. Values of different enumerations stay apart, since
    /// Enum equality compares the type as well.
    /// </summary>
    private readonly Dictionary<Enum, Dictionary<string, Delegate>> lookupCache = [];
    private Enum? lastState;

    public event Action<Enum>? OnStateChanged;

    /// <summary>Test it with a pattern: <c>CurrentState is States.Playing</c>.</summary>
    public Enum? CurrentState => state.currentState;

    /// <summary>The state that the last change left.</summary>
    public Enum? LastState => lastState;

    /// <summary>
    /// Delegates are equal when their method and target are, so this tells a real drag handler from
    /// the empty one, whichever delegate instance is stored.
    /// </summary>
    bool IDragHandler.TakesDrags => state.PointerDragMethod != EmptyMethod;

    /// <summary>Leaves the current state and enters another; asking for the current state does nothing.</summary>
    public void SetState(Enum? newState, bool addToStack = true)
    {
        // Null is refused, so a machine cannot return to having no state. Enum values are boxed
        // here, so they need Equals; the == operator would compare references.
        if (newState == null || newState.Equals(CurrentState))
            return;

        LeaveState();
        EnterState(newState);

        // Only the newest checkpoint is compared. With A and then B saved, entering A removes
        // nothing, while entering B removes B and leaves A as the newest.
        if (newState.Equals(CheckpointState))
            checkpointList.RemoveAt(checkpointList.Count - 1);

        // The enter handler may have moved on already; the history records where the machine really is.
        if (addToStack)
            AddToStateStack(CurrentState);

        // Passes the state that was asked for. If its enter handler called SetState, that inner
        // change has already been announced by now.
        OnStateChanged?.Invoke(newState);
    }

    /// <summary>
    /// The pointer's details stop here: handlers for pointer and drag events take no parameters.
    /// </summary>
    void IPointerHandler.OnPointerUp(PointerEvent pointer) => state.PointerUpMethod();

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => state.PointerDownMethod();

    void IPointerHandler.OnPointerEnter(PointerEvent pointer) => state.PointerEnterMethod();

    void IPointerHandler.OnPointerExit(PointerEvent pointer) => state.PointerExitMethod();

    void IDragHandler.OnDrag(PointerEvent pointer) => state.PointerDragMethod();

    protected override void FrameStep() => state.UpdateMethod();

    protected override void LateFrameStep() => state.LateFrameStepMethod();

    protected override void PhysicsStep() => state.PhysicsStepMethod();

    protected override void TriggerEnter(Collider other) => state.TriggerEnterMethod(other);

    protected override void TriggerExit(Collider other) => state.TriggerExitMethod(other);

    protected override void TriggerStay(Collider other) => state.TriggerStayMethod(other);

    protected override void CollisionEnter(Collision collision) => state.CollisionEnterMethod(collision);

    protected override void CollisionExit(Collision collision) => state.CollisionExitMethod(collision);

    protected override void CollisionStay(Collision collision) => state.CollisionStayMethod(collision);

    /// <summary>Binds the handlers of the current state.</summary>
    protected void InitialiseState()
    {
        // Every delegate is assigned on each change, so no handler of the previous state lingers.
        // A new kind of handler needs a field in VKState, a line here and a callback that forwards
        // to it.
        state.UpdateMethod = ConfigureDelegate<Action>("Update", EmptyMethod);
        state.LateFrameStepMethod = ConfigureDelegate<Action>("LateFrameStep", EmptyMethod);
        state.PhysicsStepMethod = ConfigureDelegate<Action>("PhysicsStep", EmptyMethod);
        state.PointerUpMethod = ConfigureDelegate<Action>("PointerUp", EmptyMethod);
        state.PointerDownMethod = ConfigureDelegate<Action>("PointerDown", EmptyMethod);
        state.PointerEnterMethod = ConfigureDelegate<Action>("PointerEnter", EmptyMethod);
        state.PointerExitMethod = ConfigureDelegate<Action>("PointerExit", EmptyMethod);
        state.PointerDragMethod = ConfigureDelegate<Action>("PointerDrag", EmptyMethod);
        state.TriggerEnterMethod = ConfigureDelegate<Action<Collider>>("TriggerEnter", EmptyMethod);
        state.TriggerExitMethod = ConfigureDelegate<Action<Collider>>("TriggerExit", EmptyMethod);
        state.TriggerStayMethod = ConfigureDelegate<Action<Collider>>("TriggerStay", EmptyMethod);
        state.CollisionEnterMethod = ConfigureDelegate<Action<Collision>>("CollisionEnter", EmptyMethod);
        state.CollisionExitMethod = ConfigureDelegate<Action<Collision>>("CollisionExit", EmptyMethod);
        state.CollisionStayMethod = ConfigureDelegate<Action<Collision>>("CollisionStay", EmptyMethod);
        state.EnterStateMethod = ConfigureDelegate<Action>("EnterState", EmptyMethod);
        state.ExitStateMethod = ConfigureDelegate<Action>("ExitState", EmptyMethod);
    }

    private static void EmptyMethod()
    {
    }

    /// <summary>
    /// Serves the collider and the collision delegates alike; T follows from the delegate type it
    /// is converted to.
    /// </summary>
    private static void EmptyMethod<T>(T contact)
    {
    }

    /// <summary>
    /// The exit handler runs while CurrentState is still the state being left, and LastState
    /// changes only after it has returned.
    /// </summary>
    private void LeaveState()
    {
        state.ExitStateMethod();
        lastState = CurrentState;
    }

    /// <summary>
    /// The state is stored first because binding reads CurrentState, and the enter handler comes
    /// last so that it finds its own state current and its handlers bound.
    /// </summary>
    private void EnterState(Enum newState)
    {
        state.currentState = newState;
        InitialiseState();
        state.EnterStateMethod();
    }

    private T ConfigureDelegate<T>(string root, T emptyHandler) where T : Delegate
    {
        // Without a state there is no name to search for, and null cannot be a key of the cache.
        if (CurrentState is not { } current)
            return emptyHandler;

        if (!lookupCache.TryGetValue(current, out var handlers))
            lookupCache[current] = handlers = [];

        // For the state Playing and the root Update this looks for Playing_Update. A miss stores
        // the empty handler, so reflection runs once for each pair. A method whose signature does
        // not fit T makes CreateDelegate throw when the state is first bound.
        if (!handlers.TryGetValue(root, out var handler))
            handlers[root] = handler = FindMethod(GetType(), $"{current}_{root}")?.CreateDelegate<T>(this) ?? emptyHandler;

        // The cast holds because InitialiseState asks for each root with the same delegate type
        // every time.
        return (T)handler;
    }

    // Class by class, because a search of the whole hierarchy leaves out the private methods of the bases.
    private static MethodInfo? FindMethod(Type? type, string name) =>
        type == null ? null : type.GetMethod(name, OWN_METHODS) ?? FindMethod(type.BaseType, name);

    /// <summary>The current state and its handlers, bound once so that a frame costs a single call.</summary>
    private sealed class VKState
    {
        public Enum? currentState;
        /// <summary>
        /// The empty defaults let the callbacks invoke these fields without a null check before any
        /// state is bound.
        /// </summary>
        public Action UpdateMethod = EmptyMethod;
        public Action LateFrameStepMethod = EmptyMethod;
        public Action PhysicsStepMethod = EmptyMethod;
        public Action PointerUpMethod = EmptyMethod;
        public Action PointerDownMethod = EmptyMethod;
        public Action PointerEnterMethod = EmptyMethod;
        public Action PointerExitMethod = EmptyMethod;
        public Action PointerDragMethod = EmptyMethod;
        public Action<Collider> TriggerEnterMethod = EmptyMethod;
        public Action<Collider> TriggerExitMethod = EmptyMethod;
        public Action<Collider> TriggerStayMethod = EmptyMethod;
        public Action<Collision> CollisionEnterMethod = EmptyMethod;
        public Action<Collision> CollisionExitMethod = EmptyMethod;
        public Action<Collision> CollisionStayMethod = EmptyMethod;
        public Action EnterStateMethod = EmptyMethod;
        public Action ExitStateMethod = EmptyMethod;
    }
}
