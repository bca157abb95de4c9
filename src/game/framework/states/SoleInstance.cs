namespace ScrumbleDorrin;

/// <summary>The one living component of a kind. One that has been destroyed counts as none.</summary>
internal sealed class SoleInstance<T> where T : Component
{
    private readonly PerRun<T?> registered = new();

    public T? Current
    {
        get => registered.Value is { IsAlive: true } living ? living : null;
        set => registered.Value = value;
    }

    /// <summary>Registers the component if it is the first; a second one is removed from its object.</summary>
    public void Claim(T candidate)
    {
        if (Current is { } first && first != candidate)
            candidate.Destroy();
        else
            Current = candidate;
    }

    /// <summary>The living one, made on an object that outlasts every scene if there is none.</summary>
    public T GetOrSpawn(Func<T> create)
    {
        if (Current is { } living)
            return living;

        // Registered before it is created, so that its creation can already reach it.
        return Stage.Persistent.Add(Current = create());
    }
}
