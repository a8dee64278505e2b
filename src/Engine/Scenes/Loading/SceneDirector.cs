namespace Torvanne.Engine.Scenes;

/// <summary>Knows the scenes, in build order, and swaps one for another.</summary>
public static class SceneDirector
{
    private static readonly List<Scene> scenes = [];
    private static readonly List<SceneLoad> loads = [];

    public static Scene? Current { get; private set; }

    public static IReadOnlyList<Scene> All => scenes;

    public static void Register(string name, Action<SceneObject> build) => scenes.Add(new Scene(name, scenes.Count, build));

    public static Scene Named(string name) =>
        scenes.Find(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene \"{name}\"");

    public static SceneLoad LoadAsync(string name) => Begin(Named(name), 0f);

    public static SceneLoad LoadAsync(int index) => Begin(scenes[index], 0f);

    /// <summary>The scene is there at the start of the next frame.</summary>
    public static void Load(string name) => Begin(Named(name), SceneLoad.ReadyProgress);

    public static void Load(int index) => Begin(scenes[index], SceneLoad.ReadyProgress);

    /// <summary>
    /// Unloads the current scene and puts nothing in its place. The empty scene has no index in the build order.
    /// </summary>
    public static void LoadEmpty(string name) => Begin(new Scene(name, -1, static _ => { }), SceneLoad.ReadyProgress);

    /// <summary>Swaps scenes at once. For hosts, between frames: game code uses the loads.</summary>
    public static void Open(Scene scene)
    {
        SceneTree.DestroyAll(includeKept: false);
        Current = scene;

        var holder = SceneObject.CreateDormant(scene.Name);
        scene.Build(holder);

        // Every object is in the tree before the first one wakes, so that they can find each other.
        var roots = holder.ChildList;
        roots.ForEach(root => root.Join(null));
        roots.ForEach(root => root.InjectTree());
        roots.ForEach(root => root.WakeTree());
        roots.ForEach(root => root.RefreshRunningTree());
    }

    internal static void AdvanceLoads()
    {
        var count = loads.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                loads[i].Advance();
            }
            catch (Exception exception)
            {
                Log.Error(exception, null);
            }
        }

        loads.RemoveAll(static load => load.IsDone);
    }

    internal static void Reset()
    {
        scenes.Clear();
        loads.Clear();
        Current = null;
    }

    private static SceneLoad Begin(Scene scene, float progress)
    {
        var load = new SceneLoad(scene, progress);
        loads.Add(load);
        return load;
    }
}
