namespace Cutout;

/// <summary>Finds and calls the enabled components of an object that answer to an interface.</summary>
internal static class Handlers
{
    public static T? On<T>(SceneObject? target) where T : class
    {
        for (var i = 0; target is { IsAlive: true, IsActive: true } && i < target.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsEnabled: true })
                return handler;
        }

        return null;
    }

    /// <summary>The object itself or the nearest above it that has a handler.</summary>
    public static SceneObject? Nearest<T>(SceneObject? start) where T : class
    {
        while (start is not null && On<T>(start) is null)
            start = start.Transform.Parent?.SceneObject;

        return start;
    }

    /// <summary>Stops as soon as a handler hides or destroys the object.</summary>
    public static void Call<T, TArgument>(SceneObject? target, Action<T, TArgument> call, TArgument argument) where T : class
    {
        for (var i = 0; target is { IsAlive: true, IsActive: true } && i < target.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsEnabled: true })
                call(handler, argument);
        }
    }
}
