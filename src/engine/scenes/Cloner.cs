/*
 * Clones in two passes that share one map from each source to its copy. CopyTree first builds the
 * whole tree of objects with blank components and enters them in the map. CopyFields then fills
 * each component, and Copy decides value by value whether to take the mapped copy, make a new one
 * or share the source's. RaiseCloned comes last, when every component has its fields. A Cloner
 * serves a single call, since its map belongs to one branch.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cutout;

/// <summary>
/// Copies a branch of objects field by field. Links inside the branch point into the copy and links out of it stay;
/// collections are copied, events start without subscribers, and other classes are shared unless they are
/// <see cref="ClonedWithOwnerAttribute"/>.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags OWN_MEMBERS =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = [];

    /// <summary>
    /// Compares by reference, so equal but separate objects get separate copies, while an object
    /// held in two places is copied once.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public static T Clone<T>(T part)
        where T : SceneNode
    {
        var cloner = new Cloner();
        cloner.CopyTree(part.SceneObject, parent: null);
        // Waits for the whole tree, because a field may link to a component further on, whose copy
        // must already be in the map.
        foreach (var (source, copy) in cloner.components)
            cloner.CopyFields(source, copy);
        foreach (var (_, copy) in cloner.components)
            copy.RaiseCloned();
        return (T)cloner.copies[part];
    }

    /// <summary>
    /// Running the constructor gives collections a working inner state to be filled; a type without
    /// a parameterless one starts as zeroed memory.
    /// </summary>
    private static object Blank(Type type) => type.GetConstructor(OWN_MEMBERS, []) is { } constructor
        ? constructor.Invoke(null)
        : RuntimeHelpers.GetUninitializedObject(type);

    /// <summary>
    /// Climbs the base classes because reflection does not list their private fields on a derived
    /// type. It stops at Component, whose own state CopyTree sets instead.
    /// </summary>
    private static FieldInfo[] FindClonedFields(Type type) => type == typeof(Component) || type.BaseType is null
        ? []
        : [.. FindClonedFields(type.BaseType), .. type.GetFields(OWN_MEMBERS).Where(IsCloned)];

    /// <summary>
    /// A field-like event's hidden field bears the event's name, which is how subscribers are left
    /// out.
    /// </summary>
    private static bool IsCloned(FieldInfo field) =>
        !field.IsDefined(typeof(NotClonedAttribute))
        && !field.FieldType.IsDefined(typeof(NotClonedAttribute))
        && field.DeclaringType!.GetEvent(field.Name, OWN_MEMBERS) is null;

    private void CopyTree(SceneObject source, SceneObject? parent)
    {
        var copy = new SceneObject(source.Name) { Tag = source.Tag, Layer = source.Layer, IsActiveSelf = source.IsActiveSelf };
        parent?.Add(copy);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        copy.Transform.LocalDepth = source.Transform.LocalDepth;
        copies[source] = copy;
        copies[source.Transform] = copy.Transform;

        foreach (var component in source.ComponentList)
        {
            var twin = (Component)Blank(component.GetType());
            twin.IsEnabled = component.IsEnabled;
            twin.Join(copy);
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in source.Transform.ChildList)
            CopyTree(child.SceneObject, copy);
    }

    /// <summary>
    /// A struct arrives here boxed, so its fields are set inside the box, and the caller needs that
    /// box back.
    /// </summary>
    private object CopyFields(object source, object copy)
    {
        foreach (var field in fieldsByType.GetOrAdd(source.GetType(), FindClonedFields))
            field.SetValue(copy, Copy(field.GetValue(source)));
        return copy;
    }

    private object? Copy(object? value)
    {
        if (value is null or string or Enum || value.GetType().IsPrimitive)
            return value;
        if (copies.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        // A SceneNode that gets this far was not in the map, so it lies outside the branch and the
        // link to it stays.
        return value switch
        {
            SceneNode => value,
            Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Retarget)]),
            Array array => CopyArray(array),
            ValueType => CopyFields(value, Blank(type)),
            _ when IsCollection(type) || type.IsDefined(typeof(ClonedWithOwnerAttribute)) => CopyInstance(value),
            _ => value,
        };
    }

    private static bool IsCollection(Type type) =>
        type.Namespace == typeof(List<>).Namespace && type.IsAssignableTo(typeof(IEnumerable));

    /// <summary>
    /// A callback on a copied component is bound to the copy; one on a static method or an unmapped
    /// target is kept.
    /// </summary>
    private Delegate Retarget(Delegate callback) => callback.Target is { } target && copies.TryGetValue(target, out var copy)
        ? callback.Method.CreateDelegate(callback.GetType(), copy)
        : callback;

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        copies[source] = copy;

        var element = source.GetType().GetElementType()!;
        var isPlainNumbers = element.IsPrimitive || element.Namespace == typeof(Vector2).Namespace;
        // The shallow clone is enough for plain numbers, and arrays of several dimensions also
        // stay shallow. Other elements are copied one by one.
        for (var i = 0; !isPlainNumbers && source.Rank == 1 && i < source.Length; i++)
            copy.SetValue(Copy(source.GetValue(i)), i);
        return copy;
    }

    private object CopyInstance(object source)
    {
        var type = source.GetType();
        // Entered in the map before it is filled, so that a link back to the source from its own
        // contents finds this copy instead of recursing forever.
        var copy = copies[source] = Blank(type);

        // Hashed collections are filled anew, because the copies of their keys hash differently.
        if (source is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
                ((IDictionary)copy)[Copy(entry.Key)!] = Copy(entry.Value);
        }
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>))
        {
            foreach (var item in (IEnumerable)source)
                type.GetMethod(nameof(HashSet<>.Add))!.Invoke(copy, [Copy(item)]);
        }
        else
        {
            // A list comes across through its private fields, its inner array being copied by
            // CopyArray.
            CopyFields(source, copy);
        }

        return copy;
    }
}
