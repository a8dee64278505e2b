using System.Diagnostics.CodeAnalysis;

namespace Torvanne.Engine.Scenes;

/// <summary>What scene objects and components share: they can be destroyed, and they lead to components.</summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    /// <summary>True from the end of the frame in which it was destroyed.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>True from the call of <see cref="Destroy()"/>: it no longer starts, updates or turns up in searches.</summary>
    public abstract bool IsDoomed { get; }

    private protected abstract SceneObject Holder { get; }

    /// <summary>Takes effect at the end of the frame; destroying again does nothing.</summary>
    public abstract void Destroy();

    /// <summary>Destroys after that many game seconds.</summary>
    public void Destroy(float delay) => Destruction.Schedule(this, delay);

    /// <summary>The object's first component of that type, or null.</summary>
    public T? Get<T>() where T : class => Search.On<T>(Holder, null);

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Holder.Path} has no {typeof(T).Name}");

    public List<T> GetAll<T>() where T : class
    {
        List<T> found = [];
        Search.On(Holder, found);
        return found;
    }

    /// <summary>Searches the object itself and then its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Search.Below<T>(Holder, includeInactive, null);

    public T RequireInChildren<T>(bool includeInactive = false) where T : class =>
        GetInChildren<T>(includeInactive) ?? throw new InvalidOperationException($"{Holder.Path} holds no {typeof(T).Name}");

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Search.Below(Holder, includeInactive, found);
        return found;
    }

    /// <summary>As the other overload, but adds to the caller's list, which a caller can keep to build no list.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class =>
        Search.Below(Holder, includeInactive, found);

    /// <summary>Searches the object itself and then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Holder.Parent?.GetInParents<T>();

    /// <summary>Carries out the destruction: disable and destroy callbacks run here.</summary>
    internal abstract void Perish();
}

/// <summary>Null-safe tests of whether a reference still leads to something.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static T? OrNull<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;
}
