namespace Cutout;

/// <summary>
/// One property of one object through an animator's state. The object is named by its path below the animator, with "" for
/// the animator's own, so that a copy of the animator moves the copy's objects.
/// </summary>
public sealed class Keyed(string path, Action<SceneObject, float> set, params Keyframe[] keys)
{
    /// <summary>Jumps from key to key instead of blending.</summary>
    public bool IsStepped { get; init; }

    internal float Duration => keys[^1].Time;

    public static Keyed X(string path, params Keyframe[] keys) =>
        new(path, (target, x) => target.Transform.LocalPosition = target.Transform.LocalPosition with { X = x }, keys);

    public static Keyed Y(string path, params Keyframe[] keys) =>
        new(path, (target, y) => target.Transform.LocalPosition = target.Transform.LocalPosition with { Y = y }, keys);

    public static Keyed Rotation(string path, params Keyframe[] keys) =>
        new(path, (target, degrees) => target.Transform.LocalRotation = degrees, keys);

    public static Keyed Scale(string path, params Keyframe[] keys) =>
        new(path, (target, scale) => target.Transform.LocalScale = new Vector2(scale), keys);

    public static Keyed ScaleX(string path, params Keyframe[] keys) =>
        new(path, (target, x) => target.Transform.LocalScale = target.Transform.LocalScale with { X = x }, keys);

    public static Keyed ScaleY(string path, params Keyframe[] keys) =>
        new(path, (target, y) => target.Transform.LocalScale = target.Transform.LocalScale with { Y = y }, keys);

    /// <summary>Of the object's first component that has a colour.</summary>
    public static Keyed Alpha(string path, params Keyframe[] keys) => new(
        path,
        (target, alpha) =>
        {
            var coloured = target.Require<IColoured>();
            coloured.Colour = coloured.Colour.WithAlpha(alpha);
        },
        keys);

    public static Keyed Active(string path, params (float Time, bool IsActive)[] keys) =>
        Steps(path, (target, active) => target.SetActive(active), keys);

    /// <summary>Any property that changes in jumps, such as a sprite.</summary>
    public static Keyed Steps<T>(string path, Action<SceneObject, T> set, params (float Time, T Value)[] keys) =>
        new(path, (target, index) => set(target, keys[(int)index].Value), [.. keys.Select((key, i) => new Keyframe(key.Time, i))])
        {
            IsStepped = true,
        };

    internal SceneObject FindTarget(Transform root) => path.Split('/', StringSplitOptions.RemoveEmptyEntries)
        .Aggregate(root, (parent, name) => parent.Find(name) ?? throw new KeyNotFoundException($"{root} has no '{path}'"))
        .SceneObject;

    internal void Apply(SceneObject target, float time) =>
        set(target, IsStepped ? keys[Keyframe.IndexAt(keys, time)].Value : Keyframe.Evaluate(keys, time));
}
