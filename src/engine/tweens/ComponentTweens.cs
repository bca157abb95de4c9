namespace Cutout;

/// <summary>Tweens of the properties of particular components. The component is their target.</summary>
public static class ComponentTweens
{
    public static ValueTween ColourTo<T>(this T tinted, Colour to, float seconds)
        where T : Component, IColoured => tinted.Tween(() => tinted.Colour, colour => tinted.Colour = colour, to, seconds);

    public static ValueTween FadeTo<T>(this T tinted, float alpha, float seconds)
        where T : Component, IColoured =>
        tinted.Tween(() => tinted.Colour.A, value => tinted.Colour = tinted.Colour.WithAlpha(value), alpha, seconds);

    public static ValueTween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        group.Tween(() => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static ValueTween ViewportTo(this Camera camera, Rect to, float seconds) =>
        camera.Tween(() => camera.Viewport, viewport => camera.Viewport = viewport, to, seconds);

    public static ValueTween OrthographicSizeTo(this Camera camera, float to, float seconds) =>
        camera.Tween(() => camera.OrthographicSize, size => camera.OrthographicSize = size, to, seconds);

    /// <summary>Carries a body along in physics steps, so that it pushes what is in its way.</summary>
    public static ValueTween MoveBodyTo(this PhysicsBody body, Vector2 to, float seconds) =>
        body.Tween(() => body.Position, body.MovePosition, to, seconds).InPhysicsSteps();

    /// <summary>Turns a body in physics steps to an angle that is not wrapped, unless told to go the short way.</summary>
    public static ValueTween RotateBodyTo(this PhysicsBody body, float degrees, float seconds) =>
        body.Tween(() => body.Rotation, body.MoveRotation, degrees, seconds).InPhysicsSteps();
}
