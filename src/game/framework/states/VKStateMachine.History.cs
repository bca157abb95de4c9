namespace ScrumbleDorrin;

// The states that were entered lately, newest first, and the checkpoints.
public abstract partial class VKStateMachine
{
    private const int SHORTEST_STACK = 2;

    private readonly List<Enum> checkpointList = [];
    private Enum?[] stateStack = new Enum?[SHORTEST_STACK];

    /// <summary>The newest checkpoint; entering its state uses it up.</summary>
    public Enum? CheckpointState => checkpointList is [.., var newest] ? newest : null;

    public void SaveCheckpointState()
    {
        if (CurrentState != null)
            checkpointList.Add(CurrentState);
    }

    /// <summary>Sets how many states are remembered, and forgets those so far.</summary>
    public void SetStateStackLength(int length)
    {
        Array.Resize(ref stateStack, Math.Max(length, SHORTEST_STACK));
        ClearStateStack();
    }

    public Enum?[] GetStateStack() => stateStack;

    public void RemoveFromStateStack(int index)
    {
        if (index < 0 || index >= stateStack.Length)
            return;

        Array.Copy(stateStack, index + 1, stateStack, index, stateStack.Length - index - 1);
        stateStack[^1] = null;
    }

    /// <summary>Goes back to the previous state of the history, without raising <see cref="OnStateChanged"/>.</summary>
    public void RollbackStateStack()
    {
        bool currentIsOnTop = Equals(stateStack[0], CurrentState);
        if (stateStack[currentIsOnTop ? 1 : 0] is not { } target)
            return;

        LeaveState();
        if (currentIsOnTop)
            RemoveFromStateStack(0);

        EnterState(target);
    }

    public Enum? GetMostRecentState(Enum[] statesToIgnore, Enum? fallbackState) => statesToIgnore.Length == 0
        ? stateStack[0]
        : Array.Find(stateStack, entry => entry != null && !statesToIgnore.Contains(entry)) ?? fallbackState;

    public Enum? GetLatestStateInStack(Enum[] statesToCheck, Enum? fallbackState) =>
        Array.Find(stateStack, entry => entry != null && statesToCheck.Contains(entry)) ?? fallbackState;

    private void ClearStateStack() => Array.Clear(stateStack);

    private void AddToStateStack(Enum? entered)
    {
        Array.Copy(stateStack, 0, stateStack, 1, stateStack.Length - 1);
        stateStack[0] = entered;
    }
}
