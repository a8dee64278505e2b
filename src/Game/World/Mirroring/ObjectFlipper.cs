/*
 * Mirrors each listed object that still exists by negating one axis of its scale, then swaps each
 * body beneath it for a new one with the same settings. A swap runs as a routine, because the old
 * body must be gone before its replacement is added. The generic helpers copy a component by
 * reflection, directly or by way of a temporary holder.
 */
using System.Reflection;

namespace Torvanne.Scripts.World;

/// <summary>Mirrors a list of world objects and rebuilds their bodies to match.</summary>
public sealed class ObjectFlipper : Component
{
    public const string MirrorTag = "MirrorFlip";

    internal List<SceneObject> ForFlip = [];

    public static Vector3 FlipFactor(SceneObject item) =>
        item.Tag == MirrorTag ? new Vector3(-1f, 1f, 1f) : new Vector3(1f, 1f, -1f);

    /// <summary>Adds a component of the source's type to the destination, with the same settings.</summary>
    public static T? CopyComponentImminently<T>(Component source, SceneObject destination) where T : Component
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var type = source.GetType();
        var copy = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        // Public fields come along with inherited ones, but properties only if the type itself
        // declares them; internal and private fields are not copied. References are shared with
        // the source.
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            field.SetValue(copy, field.GetValue(source));
        foreach (var property in type.GetProperties(Declared).Where(property => property.CanRead && property.CanWrite))
            property.SetValue(copy, property.GetValue(source));
        return destination.Add(copy) as T;
    }

    /// <summary>Moves a component to the destination, which may be its own object.</summary>
    public static IEnumerator<Wait> CopyComponent<T>(T source, SceneObject destination) where T : Component
    {
        // The settings wait on an inactive holder while the source is destroyed, since the
        // destination may be the source's own object.
        var holder = SceneObject.Create("Component copy");
        holder.Active = false;
        var saved = CopyComponentImminently<T>(source, holder)!;
        source.Destroy();
        yield return Wait.Until(() => !source.Exists());

        Log.Info($"for {destination.Name} {destination.Parent?.Name} {destination.Parent?.Parent?.Name}");
        Log.Info($"for {destination.Name} copi is {CopyComponentImminently<T>(saved, destination)}");
        holder.Destroy();
    }

    public void Remove(SceneObject item) => ForFlip.Remove(item);

    public void Flip()
    {
        foreach (var item in ForFlip.Where(item => item.Exists()))
        {
            // The factor multiplies the present scale, so a second call turns the object back.
            item.LocalScale *= FlipFactor(item);
            foreach (var body in item.GetAllInChildren<Body>())
                StartRoutine(ReplaceRigidbody(body));
        }
    }

    private static IEnumerator<Wait> ReplaceRigidbody(Body old)
    {
        var owner = old.Owner;
        // The settings are read before the old body is destroyed.
        var replacement = CopyRigidbody(old);
        old.Destroy();
        yield return Wait.Until(() => !old.Exists());

        // The owner may itself have been destroyed during the wait. The new body is put to sleep
        // as soon as it is added.
        if (owner.Exists())
            owner.Add(replacement).Sleep();
    }

    private static Body CopyRigidbody(Body body) => new()
    {
        Mass = body.Mass,
        Drag = body.Drag,
        AngularDrag = body.AngularDrag,
        Interpolates = body.Interpolates,
        Detection = body.Detection,
        IsKinematic = body.IsKinematic,
    };
}
