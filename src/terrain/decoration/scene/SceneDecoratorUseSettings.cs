namespace Zarvel2d;

/// <summary>Ties a spline decorator or a terrain's material slot to the scene decorator that themes it.</summary>
[ClonedWithOwner]
public sealed class SceneDecoratorUseSettings
{
    /// <summary>False keeps the owner out of every scene decorator's hands.</summary>
    public bool allowSceneDecoratorInThisSpline = true;
    public SceneDecorator? sceneDecorator;

    /// <summary>Read at every use, so switching the scene decorator off hands control back at the owner's next rebuild.</summary>
    public bool IsInControl() =>
        allowSceneDecoratorInThisSpline && sceneDecorator is { IsAlive: true, IsActive: true, IsEnabled: true };

    /// <summary>Links to the nearest scene decorator above the object that themes its tag; true when the link changed.</summary>
    public bool SceneDecoratorChanged(SceneNode owner)
    {
        var found = SceneDecorator.FindActiveParentSceneDecoratorUntilRoot(owner);
        if (found == sceneDecorator)
            return false;

        sceneDecorator = found;
        return true;
    }

    public bool UpdateSceneDecoratorData(SplineDecorator decorator)
    {
        if (!allowSceneDecoratorInThisSpline)
            return false;

        var changed = SceneDecoratorChanged(decorator);
        return (sceneDecorator?.SetSceneDecoratorData(decorator, true) ?? false) || changed;
    }

    public bool UpdateSceneDecoratorData(Terrain2D terrain)
    {
        if (!allowSceneDecoratorInThisSpline)
            return false;

        var changed = SceneDecoratorChanged(terrain);
        return (sceneDecorator?.SetSceneDecoratorData(terrain, true) ?? false) || changed;
    }
}
