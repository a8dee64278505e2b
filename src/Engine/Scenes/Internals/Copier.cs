/*
 * Copies a scene object with its components and descendants in two passes. CopyTree first builds
 * the new objects and records each original with its twin in the copies map. CopyFields then fills
 * the components, and Remap uses that map to turn references within the tree towards the copy.
 * References to entities outside the tree stay as they are.
 */
using System.Collections;
using System.Reflection;

namespace Torvanne.Engine.Scenes;

/// <summary>
/// Deep-copies objects. Arrays and lists are copied; assets are shared; listeners, routines and read-only helpers start afresh.
/// </summary>
internal sealed class Copier
{
    // The fields that a copy takes over, per component type, base types included: streamed road copies many each second.
    private static readonly Dictionary<Type, FieldInfo[]> copiedFields = [];

    private readonly Dictionary<Entity, Entity> copies = [];

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(source);
        // Waits for the whole tree, since a field may point to a component or child that is copied
        // later.
        foreach (var (from, to) in copier.copies)
        {
            if (from is Component)
                copier.CopyFields(from, to);
        }

        return copy;
    }

    /// <summary>
    /// These fields keep what the twin's constructor gave them. Names starting with '&lt;' are
    /// backing fields, so get-only properties are still copied.
    /// </summary>
    private static bool StartsAfresh(FieldInfo field) =>
        field.IsDefined(typeof(NotCopiedAttribute))
        || field.FieldType == typeof(Routine)
        || field.FieldType.IsSubclassOf(typeof(Delegate))
        || (field.IsInitOnly && field.IsPrivate && !field.Name.StartsWith('<'));

    private SceneObject CopyTree(SceneObject source)
    {
        var copy = SceneObject.CreateDormant(source.Name);
        (copy.Tag, copy.Layer, copy.Active) = (source.Tag, source.Layer, source.Active);
        copy.LocalPosition = source.LocalPosition;
        copy.LocalRotation = source.LocalRotation;
        copy.LocalScale = source.LocalScale;
        copies[source] = copy;

        foreach (var component in source.ComponentList)
        {
            // Destroyed this frame but still listed until the frame ends.
            if (component.IsCondemned)
                continue;

            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            copies[component] = copy.Add(twin);
        }

        foreach (var child in source.ChildList)
        {
            if (!child.IsCondemned)
                CopyTree(child).Join(copy);
        }

        return copy;
    }

    private static FieldInfo[] CopiedFields(Type type)
    {
        lock (copiedFields)
        {
            if (copiedFields.TryGetValue(type, out var fields))
                return fields;

            var found = new List<FieldInfo>();
            // Reflection omits a base class's private fields, so each level is read separately.
            // Component's own state, such as Owner and Order, is left out.
            for (var owner = type; owner != typeof(Component); owner = owner.BaseType!)
                found.AddRange(owner.GetFields(ComponentKind.OwnMembers).Where(field => !StartsAfresh(field)));
            return copiedFields[type] = [.. found];
        }
    }

    private void CopyFields(Entity from, Entity to)
    {
        foreach (var field in CopiedFields(from.GetType()))
            field.SetValue(to, Remap(field.GetValue(from)));
    }

    /// <summary>
    /// Only one-dimensional arrays and exact List types are duplicated; a dictionary, for example,
    /// is shared with the source.
    /// </summary>
    private object? Remap(object? value) => value switch
    {
        Entity entity => copies.GetValueOrDefault(entity, entity),
        Array { Rank: 1 } array => RemapItems((IList)array.Clone()),
        IList list when list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
            RemapItems((IList)Activator.CreateInstance(type, list)!),
        _ => value,
    };

    private IList RemapItems(IList items)
    {
        // A list of int stops at index 0, as the shallow copy already holds its values. Null items
        // pass through, and nested lists are copied in turn.
        for (var i = 0; i < items.Count && items[i] is not ValueType; i++)
            items[i] = Remap(items[i]);
        return items;
    }
}
