namespace Cutout;

/// <summary>Plays all tweens, and makes those of plain values.</summary>
public static class Tweens
{
    private static readonly PerRun<List<Tween>> playing = new(() => []);

    internal static int PlayingCount => playing.Value.Count;

    extension(SceneNode target)
    {
        /// <summary>Tweens any value, for as long as the target lives.</summary>
        public ValueTween Tween(Func<float> get, Action<float> set, float to, float seconds) =>
            new(target, () => new Vector4(get()), value => set(value.X), new Vector4(to), seconds);

        public ValueTween Tween(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
            new(target, () => get().AsVector4(), value => set(value.AsVector2()), to.AsVector4(), seconds);

        public ValueTween Tween(Func<Colour> get, Action<Colour> set, Colour to, float seconds) =>
            new(target, () => Numbers(get()), value => set(new Colour(value.X, value.Y, value.Z, value.W)), Numbers(to), seconds);

        public ValueTween Tween(Func<Rect> get, Action<Rect> set, Rect to, float seconds) =>
            new(target, () => Numbers(get()), value => set(new Rect(value.X, value.Y, value.Z, value.W)), Numbers(to), seconds);

        /// <summary>Calls back later, unless the target is gone by then.</summary>
        public Tween After(float seconds, Action callback) => new DelayedCall(target, seconds, callback);

        /// <summary>
        /// Kills the tweens that were started on this very thing; on an object, a transform or a rectangle, also all that
        /// move, turn or size the object. Sequences play on.
        /// </summary>
        /// <param name="complete">They jump to their ends first.</param>
        public void KillTweens(bool complete = false)
        {
            var tweens = playing.Value;
            for (int i = 0, count = tweens.Count; i < count; i++)
            {
                if (!Belongs(tweens[i], target))
                    continue;

                if (complete)
                    tweens[i].Complete();
                tweens[i].Kill();
            }
        }
    }

    internal static void Add(Tween tween) => playing.Value.Add(tween);

    internal static void Advance()
    {
        // Those that a callback starts on the way wait for the next frame.
        var tweens = playing.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
            Advance(tweens[i]);

        tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            if (!tween.IsNested && tween.IsInPhysicsSteps == Time.InPhysicsStep)
                tween.Advance(tween.IsInRealTime ? Time.RealDelta : Time.Delta);
        }
        catch (Exception exception)
        {
            Log.Exception($"A tween of {tween.Target}", exception);
            tween.Kill();
        }
    }

    private static bool Belongs(Tween tween, SceneNode node) =>
        tween is { IsAlive: true, IsNested: false, Target: { } target } and not Sequence
        && (target == node
            || (tween.IsOfPose && node is SceneObject or Transform or RectTransform && target.SceneObject == node.SceneObject));

    private static Vector4 Numbers(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    private static Vector4 Numbers(Rect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);
}
