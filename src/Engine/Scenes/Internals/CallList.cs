namespace Torvanne.Engine.Scenes;

/// <summary>The components that want one callback. They may come and go while it is being run.</summary>
internal sealed class CallList(Callback callback)
{
    private static readonly Comparer<Component> ByOrder = Comparer<Component>.Create(static (a, b) => a.Order.CompareTo(b.Order));

    // More than a race has listed for one callback, so that a list never grows in the middle of one.
    private const int UsualMembers = 2048;

    private readonly List<Component> members = new(UsualMembers);
    private readonly List<Component> newcomers = new(UsualMembers);

    public Callback Callback => callback;

    public bool HasNewcomers => newcomers.Count > 0;

    public void Add(Component component)
    {
        if ((component.ListedFor & callback) != 0)
            return;

        component.ListedFor |= callback;
        newcomers.Add(component);
    }

    public void Run(bool once)
    {
        foreach (var newcomer in newcomers)
            members.Insert(~members.BinarySearch(newcomer, ByOrder), newcomer);
        newcomers.Clear();

        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component.IsRunning && !component.IsDoomed)
                component.Call(callback);

            if (component.IsRunning && !once)
                members[kept++] = component;
            else
                component.ListedFor &= ~callback;
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    public void Clear()
    {
        members.Clear();
        newcomers.Clear();
    }
}
