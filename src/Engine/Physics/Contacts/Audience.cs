namespace Torvanne.Engine.Physics;

/// <summary>Hands a physics event to the listeners of a collider.</summary>
internal static class Audience
{
    /// <summary>Tells the collider's own object and, unless it is a trigger, the object of its body.</summary>
    public static void Tell<TListener, TNews>(Solid solid, TNews news, Action<TListener, TNews> tell)
    {
        var owner = solid.Collider.Owner;
        Tell(owner, news, tell);
        if (!solid.IsTrigger && solid.Body is { } body && body.Owner != owner)
            Tell(body.Owner, news, tell);
    }

    private static void Tell<TListener, TNews>(SceneObject owner, TNews news, Action<TListener, TNews> tell)
    {
        // A listener may add components or switch the object off.
        for (var i = 0; i < owner.Components.Count && owner.IsActiveInTree; i++)
        {
            var component = owner.Components[i];
            if (component is TListener listener && !component.IsDoomed)
                Guard.Tell(listener, news, tell, owner);
        }
    }
}
