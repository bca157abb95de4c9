/*
 * Moves, turns, sizes and punches an object by building value tweens over its transform. Each
 * method picks a shared Property, which binds its getter and setter to the node and marks the
 * tween as one of the pose. The tween registers itself when created, so it plays without a further
 * call. Its start value is read only once the delay is over, so a relative change or a punch
 * begins from wherever the object is then.
 */
namespace Cutout;

/// <summary>Tweens of the place, size and angle of an object, reached through any of its parts.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Wobble multiplies this by the duration: half a second gives 5 swings, while 0.1 seconds
    /// gives 1, which is raised to its minimum of 2.
    /// </summary>
    private const int VIBRATIONS = 10;

    private static readonly Property position = new(n => n.Transform.Position, (n, v) => n.Transform.Position = v);
    private static readonly Property local = new(n => n.Transform.LocalPosition, (n, v) => n.Transform.LocalPosition = v);
    private static readonly Property scale = new(n => n.Transform.LocalScale, (n, v) => n.Transform.LocalScale = v);
    /// <summary>
    /// The angle travels in X, the only component the setter reads and the only one TheShortWay
    /// corrects.
    /// </summary>
    private static readonly Property angle = new(n => new(n.Transform.Rotation), (n, v) => n.Transform.Rotation = v.X);
    private static readonly Property tilt = new(n => new(n.Transform.LocalRotation), (n, v) => n.Transform.LocalRotation = v.X);
    private static readonly Property anchored = OfRect(rect => rect.AnchoredPosition, (rect, v) => rect.AnchoredPosition = v);
    private static readonly Property anchorMin = OfRect(rect => rect.AnchorMin, (rect, v) => rect.AnchorMin = v);
    private static readonly Property anchorMax = OfRect(rect => rect.AnchorMax, (rect, v) => rect.AnchorMax = v);

    extension(SceneNode node)
    {
        public ValueTween MoveTo(Vector2 to, float seconds) => position.Tween(node, to, seconds);

        public ValueTween MoveXTo(float x, float seconds) => position.TweenX(node, x, seconds);

        public ValueTween MoveYTo(float y, float seconds) => position.TweenY(node, y, seconds);

        public ValueTween MoveLocalTo(Vector2 to, float seconds) => local.Tween(node, to, seconds);

        public ValueTween MoveLocalXTo(float x, float seconds) => local.TweenX(node, x, seconds);

        public ValueTween MoveLocalYTo(float y, float seconds) => local.TweenY(node, y, seconds);

        public ValueTween MoveAnchoredTo(Vector2 to, float seconds) => anchored.Tween(node, to, seconds);

        public ValueTween MoveAnchoredXTo(float x, float seconds) => anchored.TweenX(node, x, seconds);

        public ValueTween MoveAnchoredYTo(float y, float seconds) => anchored.TweenY(node, y, seconds);

        public ValueTween AnchorMinTo(Vector2 to, float seconds) => anchorMin.Tween(node, to, seconds);

        public ValueTween AnchorMaxTo(Vector2 to, float seconds) => anchorMax.Tween(node, to, seconds);

        public ValueTween ScaleTo(float to, float seconds) => scale.Tween(node, new Vector2(to), seconds);

        public ValueTween ScaleTo(Vector2 to, float seconds) => scale.Tween(node, to, seconds);

        public ValueTween ScaleXTo(float x, float seconds) => scale.TweenX(node, x, seconds);

        /// <summary>Turns the short way to a world angle.</summary>
        public ValueTween RotateTo(float degrees, float seconds) => angle.TweenX(node, degrees, seconds).TheShortWay();

        /// <summary>Turns the short way to a local angle.</summary>
        public ValueTween RotateLocalTo(float degrees, float seconds) => tilt.TweenX(node, degrees, seconds).TheShortWay();

        /// <summary>Turns by any amount, whole turns included.</summary>
        public ValueTween RotateBy(float degrees, float seconds) => tilt.TweenX(node, degrees, seconds).Relative();

        /// <summary>Knocks the object aside and lets it swing back; the vibrations are swings a second.</summary>
        public Tween PunchPosition(Vector2 amount, float seconds, int vibrations = VIBRATIONS, float elasticity = 1f) =>
            local.Follow(node, Wobble.Punch(amount, seconds, vibrations, elasticity), seconds);

        public Tween PunchRotation(float degrees, float seconds, int vibrations = VIBRATIONS, float elasticity = 1f) =>
            tilt.Follow(node, Wobble.Punch(new Vector2(degrees), seconds, vibrations, elasticity), seconds);

        // The amount is added to the local scale: from scale 1, an amount of 0.2 over half a
        // second at the defaults peaks at 1.2, 0.84, 1.12 and 0.92 before it rests at 1.
        public Tween PunchScale(float amount, float seconds, int vibrations = VIBRATIONS, float elasticity = 1f) =>
            scale.Follow(node, Wobble.Punch(new Vector2(amount), seconds, vibrations, elasticity), seconds);
    }

    /// <summary>
    /// Looks the rectangle up again at each read and write, through whichever part of the object
    /// the tween was started on.
    /// </summary>
    private static Property OfRect(Func<RectTransform, Vector2> get, Action<RectTransform, Vector2> set) =>
        new(node => get(node.Require<RectTransform>()), (node, value) => set(node.Require<RectTransform>(), value));

    private sealed record Property(Func<SceneNode, Vector2> Get, Action<SceneNode, Vector2> Set)
    {
        public ValueTween Tween(SceneNode node, Vector2 to, float seconds) =>
            OfPose(node.Tween(() => Get(node), value => Set(node, value), to, seconds));

        /// <summary>
        /// Reads the whole vector afresh at each write and replaces X alone, so a tween of Y can
        /// run at the same time without either undoing the other.
        /// </summary>
        public ValueTween TweenX(SceneNode node, float x, float seconds) =>
            OfPose(node.Tween(() => Get(node).X, value => Set(node, Get(node) with { X = value }), x, seconds));

        public ValueTween TweenY(SceneNode node, float y, float seconds) =>
            OfPose(node.Tween(() => Get(node).Y, value => Set(node, Get(node) with { Y = value }), y, seconds));

        /// <summary>
        /// A relative change of zero makes the end equal the start, so only the wobble moves the
        /// value, and its last extreme of zero brings it back exactly. Via also sets linear easing,
        /// without which the default ease would crowd the swings towards the beginning.
        /// </summary>
        public Tween Follow(SceneNode node, Wobble wobble, float seconds) =>
            Tween(node, Vector2.Zero, seconds).Relative().Via(wobble.At);

        private static ValueTween OfPose(ValueTween tween)
        {
            // Lets KillTweens find the tween from the object, its transform or its rectangle, even
            // when it was started on another part.
            tween.IsOfPose = true;
            return tween;
        }
    }
}
