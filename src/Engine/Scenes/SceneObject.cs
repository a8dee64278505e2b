namespace Torvanne.Engine.Scenes;

/// <summary>A named, placed node of the scene tree that carries components.</summary>
/// <remarks>While a template builds it, an object is dormant: its components neither wake nor turn up in searches.</remarks>
public sealed partial class SceneObject : Entity
{
    private SceneObject? parent;

    private SceneObject(string name) => Name = name;

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    /// <summary>Setting it keeps the world placement.</summary>
    public SceneObject? Parent
    {
        get => parent;
        set => SetParent(value, keepWorld: true);
    }

    /// <summary>Index it in per-frame code: enumerating the interface allocates.</summary>
    public IReadOnlyList<SceneObject> Children => ChildList;

    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>Values beyond the ends mean first or last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public string Path => parent is null ? Name : $"{parent.Path}/{Name}";

    internal List<SceneObject> ChildList { get; } = [];

    internal List<Component> ComponentList { get; } = [];

    private protected override SceneObject Holder => this;

    private List<SceneObject>? Siblings => parent?.ChildList ?? (isLive ? SceneTree.RootList : null);

    /// <summary>An empty object, at the top of the scene unless a parent is given.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null)
    {
        var created = CreateDormant(name);
        created.Launch(parent);
        return created;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = Create(name, this);
        child.LocalPosition = localPosition;
        return child;
    }

    /// <summary>Makes room for this many more components, for one that adds and removes some in a race.</summary>
    public void MakeRoomForComponents(int more) => ComponentList.EnsureCapacity(ComponentList.Count + more);

    /// <summary>On a live object the component is injected, woken and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        ComponentList.Add(component);
        if (isLive)
        {
            Injector.Inject(component);
            component.WakeIfActive();
            component.RefreshRunning();
        }

        return component;
    }

    /// <summary>The child of that name, or the descendant at a path such as "AO/Decal"; inactive ones count.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        foreach (var child in ChildList)
        {
            if (child.Follow(path) is { } found)
                return found;
        }

        return null;
    }

    public SceneObject RequireChild(string path) =>
        Child(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\"");

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    public void SetParent(SceneObject? newParent, bool keepWorld)
    {
        if (newParent == parent || IsDestroyed)
            return;
        if (newParent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot become its own descendant");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings?.Remove(this);
        parent = newParent;
        Siblings?.Add(this);
        MarkMoved();
        if (keepWorld)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = parent is null ? scale : DivideOrZero(scale, parent.Scale);
        }

        Refresh();
    }

    /// <summary>A deep copy at the same local placement; references among the copied objects lead to the copies.</summary>
    public SceneObject Copy(SceneObject? newParent = null)
    {
        var copy = Copier.Copy(this);
        copy.Launch(newParent);
        return copy;
    }

    public override string ToString() => Path;

    internal static SceneObject CreateDormant(string name) => new(name);

    /// <summary>What lies at the end of a path that begins with this object's own name, or null.</summary>
    internal SceneObject? Follow(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        if (IsCondemned || !first.SequenceEqual(Name))
            return null;

        return slash < 0 ? this : Child(path[(slash + 1)..]);
    }
}
