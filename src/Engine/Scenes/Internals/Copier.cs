using System.Collections;
using System.Reflection;

namespace Torvanne.Engine.Scenes;

/// <summary>
/// Deep-copies objects. Arrays and lists are copied; assets are shared; listeners, routines and read-only helpers start afresh.
/// </summary>
internal sealed class Copier
{
    private readonly Dictionary<Entity, Entity> copies = [];

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(source);
        foreach (var (from, to) in copier.copies)
        {
            if (from is Component)
                copier.CopyFields(from, to);
        }

        return copy;
    }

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

        foreach (var component in source.ComponentList.Where(component => !component.IsCondemned))
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            copies[component] = copy.Add(twin);
        }

        foreach (var child in source.ChildList.Where(child => !child.IsCondemned))
            CopyTree(child).Join(copy);
        return copy;
    }

    private void CopyFields(Entity from, Entity to)
    {
        for (var type = from.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(ComponentKind.OwnMembers).Where(field => !StartsAfresh(field)))
                field.SetValue(to, Remap(field.GetValue(from)));
        }
    }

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
        for (var i = 0; i < items.Count && items[i] is not ValueType; i++)
            items[i] = Remap(items[i]);
        return items;
    }
}
