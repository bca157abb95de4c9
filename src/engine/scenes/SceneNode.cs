using System.Diagnostics.CodeAnalysis;

namespace Cutout;

/// <summary>An object, its transform or one of its components: any of them is a way to reach the others.</summary>
public abstract class SceneNode
{
    private protected SceneObject? home;

    private protected SceneNode()
    {
    }

    /// <summary>The object that this is, or belongs to.</summary>
    public SceneObject SceneObject => home ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public Transform Transform => SceneObject.OwnTransform;

    /// <summary>False once destroyed.</summary>
    public virtual bool IsAlive => home is not { IsDestroyed: true };

    /// <summary>Whether the object stands in a live scene with itself and all its parents switched on.</summary>
    public bool IsActive => home is { IsActiveInScene: true };

    internal bool HasObject => home is not null;

    /// <summary>Switches the whole object, and with it everything below, on or off.</summary>
    public void SetActive(bool active) => SceneObject.IsActiveSelf = active;

    /// <summary>The object's first component of a type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in SceneObject.ComponentList)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    /// <summary>The object's first component of a type; its absence is a wiring mistake.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{SceneObject.Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? SceneObject.Add(new T());

    /// <summary>The first match on this object or the nearest one above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.GetInParents<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.ChildList)
        {
            if ((includeInactive || child.SceneObject.IsActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>Every match on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public override string ToString() => home is null ? GetType().Name : $"{GetType().Name} '{home.Path}'";

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in SceneObject.ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.ChildList)
        {
            if (includeInactive || child.SceneObject.IsActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
