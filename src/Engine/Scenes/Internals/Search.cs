namespace Torvanne.Engine.Scenes;

/// <summary>Walks for components. With a list they collect every match; without one they return the first.</summary>
/// <remarks>A walk may begin at a doomed object, which a caller still holds, but never enters one.</remarks>
internal static class Search
{
    public static T? On<T>(SceneObject holder, List<T>? all) where T : class
    {
        foreach (var component in holder.ComponentList)
        {
            if (component.IsCondemned || component is not T match)
                continue;
            if (all is null)
                return match;
            all.Add(match);
        }

        return null;
    }

    public static T? Below<T>(SceneObject top, bool includeInactive, List<T>? all) where T : class =>
        On(top, all) ?? Among(top.ChildList, includeInactive, all);

    public static T? Among<T>(List<SceneObject> objects, bool includeInactive, List<T>? all) where T : class
    {
        foreach (var item in objects)
        {
            if (!item.IsCondemned && (includeInactive || item.Active) && Below(item, includeInactive, all) is { } match)
                return match;
        }

        return null;
    }
}
