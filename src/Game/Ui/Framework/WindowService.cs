namespace Torvanne.Scripts.Ui;

/// <summary>Opens windows by key and can destroy all that are still open.</summary>
public interface IWindowService
{
    /// <summary>Opens another window of this key, even if one is open already, and returns its root.</summary>
    SceneObject Open(WindowTypeId windowTypeId);

    void CleanUp();
}

/// <summary>Remembers the windows that it has opened.</summary>
public sealed class WindowService(IUIFactory uiFactory) : IWindowService
{
    private readonly List<(WindowTypeId Id, SceneObject Root)> _windows = [];

    /// <summary>The keys of the windows that are open, oldest first.</summary>
    public IEnumerable<WindowTypeId> OpenWindows => _windows.Where(window => IsOpen(window.Root)).Select(window => window.Id);

    public SceneObject Open(WindowTypeId windowTypeId)
    {
        var root = uiFactory.CrateWindow(windowTypeId);
        _windows.RemoveAll(window => !IsOpen(window.Root));
        _windows.Add((windowTypeId, root));
        return root;
    }

    public void CleanUp()
    {
        foreach (var (_, root) in _windows)
            root.Destroy();

        _windows.Clear();
    }

    private static bool IsOpen(SceneObject root) => !root.IsDoomed;
}
