namespace Cutout;

/// <summary>
/// The words that scenes are written in. Each returns what it was called on, so calls chain and nest.
/// A component that is on no object yet is given one of its own, and so becomes a child of whatever it is added to.
/// </summary>
public static class Building
{
    extension<T>(T part)
        where T : SceneNode
    {
        public T Named(string name) => part.Edit(target => target.Name = name);

        public T At(float x, float y) => part.At(new Vector2(x, y));

        public T At(Vector2 localPosition) => part.Edit(target => target.Transform.LocalPosition = localPosition);

        public T AtDepth(float localDepth) => part.Edit(target => target.Transform.LocalDepth = localDepth);

        public T Turned(float degrees) => part.Edit(target => target.Transform.LocalRotation = degrees);

        public T Scaled(float scale) => part.Scaled(scale, scale);

        public T Scaled(float x, float y) => part.Edit(target => target.Transform.LocalScale = new Vector2(x, y));

        public T Tagged(string tag) => part.Edit(target => target.Tag = tag);

        /// <summary>Puts the object, and all that is below it so far, on a layer.</summary>
        public T OnLayer(string layer) => part.Edit(target => target.SetLayerWithChildren(Layers.Index(layer)));

        public T Inactive() => part.Edit(target => target.SetActive(false));

        /// <summary>Adds components and children to the object; see <see cref="SceneObject.AddAll"/>.</summary>
        public T With(params IEnumerable<SceneNode?> parts) => part.Edit(target => target.AddAll(parts));

        /// <summary>Hands out a name for the part from the middle of a tree.</summary>
        public T As(out T name) => name = part;

        /// <summary>Brings a loose object to life under a parent, or else in the active scene, keeping its local pose.</summary>
        public T Spawn(SceneNode? parent = null) =>
            parent is null ? Stage.Active.Add(part) : part.Edit(target => parent.SceneObject.Add(target));

        /// <summary>A loose deep copy of the whole object, to be placed with Spawn; gives this part's counterpart in it.</summary>
        public T Clone() => Cloner.Clone(part);

        /// <summary>The part's object, made now if it has none.</summary>
        public SceneObject OwnObject() => part.HasObject ? part.SceneObject : new SceneObject(part.GetType().Name, part);

        private T Edit(Action<SceneObject> edit)
        {
            edit(part.OwnObject());
            return part;
        }
    }
}
