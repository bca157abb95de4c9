namespace Cutout;

/// <summary>A recipe for an object that the game makes while it runs, known by one of the object's parts.</summary>
public sealed class Template<T>(Func<T> build)
    where T : SceneNode
{
    /// <summary>A loose instance, to be set up before it is spawned.</summary>
    public T Build()
    {
        var part = build();
        part.OwnObject();
        return part;
    }

    /// <summary>A live instance at its designed local pose, under a parent or else in the active scene.</summary>
    public T Spawn(SceneNode? parent = null) => Build().Spawn(parent);

    /// <summary>A live instance that already stands at a world pose when it is created.</summary>
    public T Spawn(Vector2 position, float rotation = 0f, SceneNode? parent = null) => Build()
        .At(parent?.Transform.ToLocal(position) ?? position)
        .Turned(rotation - (parent?.Transform.Rotation ?? 0f))
        .Spawn(parent);
}
