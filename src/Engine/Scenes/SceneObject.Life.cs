namespace Torvanne.Engine.Scenes;

public sealed partial class SceneObject
{
    private bool isLive;
    private bool isDoomed;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Refresh();
        }
    } = true;

    /// <summary>In the scene, with itself and all of its ancestors active.</summary>
    public bool IsActiveInTree { get; private set; }

    public override bool IsDoomed => isDoomed;

    /// <summary>Destroyed by itself, rather than along with an ancestor.</summary>
    internal bool IsCondemned { get; private set; }

    internal bool IsKeptAcrossLoads { get; private set; }

    /// <summary>Moves the object to the top of the tree and spares it when scenes are unloaded.</summary>
    public void KeepAcrossLoads()
    {
        Parent = null;
        IsKeptAcrossLoads = true;
    }

    public override void Destroy()
    {
        if (IsCondemned)
            return;

        IsCondemned = true;
        Inherit();
        Destruction.Add(this);
    }

    /// <summary>Puts a dormant object under its parent and, unless that is dormant too, brings it to life.</summary>
    internal void Launch(SceneObject? newParent)
    {
        Join(newParent);
        if (!isLive)
            return;

        InjectTree();
        WakeTree();
        RefreshRunningTree();
    }

    /// <summary>The first half of <see cref="Launch"/>: no component is called yet.</summary>
    internal void Join(SceneObject? newParent)
    {
        parent = newParent;
        isLive = newParent?.isLive ?? true;
        Siblings?.Add(this);
        MarkMoved();
        Inherit();
    }

    // The three walks below go by index, because the callbacks may add to the lists or move objects out of them.
    internal void InjectTree()
    {
        for (var i = 0; i < ComponentList.Count; i++)
            Injector.Inject(ComponentList[i]);
        for (var i = 0; i < ChildList.Count; i++)
            ChildList[i].InjectTree();
    }

    internal void WakeTree()
    {
        var parentBefore = parent;
        for (var i = 0; i < ComponentList.Count; i++)
            ComponentList[i].WakeIfActive();
        VisitChildren(static child => child.WakeTree());

        // It has left the tree that is being brought to life, so nobody else will enable it.
        if (parent != parentBefore)
            RefreshRunningTree();
    }

    internal void RefreshRunningTree()
    {
        for (var i = 0; i < ComponentList.Count; i++)
        {
            var component = ComponentList[i];
            component.RefreshRunning();
            if (!IsActiveInTree)
                component.StopAllRoutines();
        }

        VisitChildren(static child => child.RefreshRunningTree());
    }

    internal override void Perish()
    {
        RetireTree();
        Siblings?.Remove(this);
        ForgetTree();
    }

    private void Refresh()
    {
        var wasActive = IsActiveInTree;
        Inherit();
        if (IsActiveInTree == wasActive)
            return;

        if (IsActiveInTree)
            WakeTree();
        RefreshRunningTree();
    }

    private void Inherit()
    {
        isLive = parent?.isLive ?? isLive;
        isDoomed = IsCondemned || (parent?.isDoomed ?? false);
        IsActiveInTree = isLive && Active && !IsDestroyed && (parent?.IsActiveInTree ?? true);
        foreach (var child in ChildList)
            child.Inherit();
    }

    private void RetireTree()
    {
        for (var i = 0; i < ComponentList.Count; i++)
            ComponentList[i].Retire();
        VisitChildren(static child => child.RetireTree());
    }

    private void ForgetTree()
    {
        IsDestroyed = true;
        IsCondemned = true;
        IsActiveInTree = false;
        foreach (var component in ComponentList)
            component.Forget();
        foreach (var child in ChildList)
            child.ForgetTree();
    }

    private void VisitChildren(Action<SceneObject> visit)
    {
        for (var i = 0; i < ChildList.Count; i++)
        {
            var child = ChildList[i];
            visit(child);
            // The child left or changed places: another one now stands at this index.
            if (i < ChildList.Count && ChildList[i] != child && References.IndexOf(ChildList, child) is var moved && (moved < 0 || moved > i))
                i--;
        }
    }
}
