namespace ScrumbleDorrin;

/// <summary>
/// The one pointer: the mouse with its left button, which a touch also stands for. Positions are in screen units.
/// </summary>
public static class VKInput
{
    private static readonly PerRun<List<Collider>> found = new(() => []);

    public static bool GetTouched() => Input.Mouse.IsDown();

    public static bool GetTouchBegan() => Input.Mouse.WasPressed();

    /// <summary>Where the pointer was released this frame; zero in every other frame.</summary>
    public static Vector2 GetTouchEnded() => Input.Mouse.WasReleased() ? Input.Mouse.Position : Vector2.Zero;

    /// <summary>Where the pointer is held; zero while it is up.</summary>
    public static Vector2 GetTouchLocation() => GetTouched() ? Input.Mouse.Position : Vector2.Zero;

    public static bool GetTouchBack() => Input.Keyboard.WasPressed(Key.Escape);

    /// <summary>The first player's left and right, from -1 to 1.</summary>
    public static float GetKeyboardInput() => Input.Players[0][nameof(ControllerInputManager.PlayerAction.UIHorizontal)].Value;

    /// <summary>Whether a control or a collider of the named layer lies under a point of the screen.</summary>
    public static bool TouchingLayer(Vector2 touchPos, Camera? camera, string layerName)
    {
        if (camera == null)
            return false;

        if (Canvases.HitAt(touchPos) is { } control && Layers.NameOf(control.Layer) == layerName)
            return true;

        foreach (var collider in CollidersAt(touchPos, camera))
        {
            if (Layers.NameOf(collider.SceneObject.Layer) == layerName)
                return true;
        }

        return false;
    }

    /// <summary>Whether an object's collider lies under a point of the screen and, unless others are ignored, in front.</summary>
    public static bool TouchingObject(
        Vector2 touchPos, Camera? camera, SceneObject gObject, bool ignoreOtherColliders, float rayDistance)
    {
        if (camera == null || gObject.Transform.Depth - camera.Transform.Depth > rayDistance)
            return false;

        var colliders = CollidersAt(touchPos, camera);
        return ignoreOtherColliders
            ? colliders.Exists(collider => collider.SceneObject == gObject)
            : colliders.MinBy(collider => collider.Transform.Depth)?.SceneObject == gObject;
    }

    private static List<Collider> CollidersAt(Vector2 touchPos, Camera camera)
    {
        found.Value.Clear();
        Physics.FindAt(camera.ScreenToWorld(touchPos), found.Value);
        return found.Value;
    }
}
