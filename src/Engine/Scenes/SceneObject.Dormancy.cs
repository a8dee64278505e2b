namespace Torvanne.Engine.Scenes;

// Objects built ahead of their time: dormant, out of the tree and out of every search, until they are launched.
public sealed partial class SceneObject
{
    /// <summary>A deep copy as <see cref="Copy"/> makes, left dormant for <see cref="LaunchDormant"/>.</summary>
    /// <param name="futureParent">Gets room for the copy now, so that launching it there allocates nothing.</param>
    public SceneObject CopyDormant(SceneObject? futureParent)
    {
        var copy = Copier.Copy(this);
        futureParent?.MakeRoomForChild();
        return copy;
    }

    /// <summary>
    /// Brings a dormant root to life under the parent as if it were built this moment: its components take the next
    /// places in the update order, keeping their order among themselves, and are then injected, woken and enabled.
    /// </summary>
    public void LaunchDormant(SceneObject? newParent)
    {
        if (isLive || parent is not null || IsDestroyed)
            throw new InvalidOperationException($"{Path} is not a dormant root");

        if (FirstOrder(long.MaxValue) is var first and not long.MaxValue)
            ShiftOrders(Component.ShiftPastNewest(first));
        Launch(newParent);
    }

    internal void MakeRoomForChild() => ChildList.EnsureCapacity(ChildList.Count + 1);

    private long FirstOrder(long first)
    {
        foreach (var component in ComponentList)
            first = Math.Min(first, component.Order);
        foreach (var child in ChildList)
            first = child.FirstOrder(first);
        return first;
    }

    private void ShiftOrders(long by)
    {
        foreach (var component in ComponentList)
            component.ShiftOrder(by);
        foreach (var child in ChildList)
            child.ShiftOrders(by);
    }
}
