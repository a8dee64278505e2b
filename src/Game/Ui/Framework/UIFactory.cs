namespace Torvanne.Scripts.Ui;

/// <summary>Creates the level scene's interface root, and windows under it.</summary>
public interface IUIFactory
{
    void CreateUiRoot();

    SceneObject CrateWindow(WindowTypeId windowTypeId);
}

/// <summary>Creates windows from the window table. The root goes with its scene, and the next load makes a new one.</summary>
public sealed class UIFactory(IStaticDataService staticData) : Factory, IUIFactory
{
    public const string UiRootPath = "UI/UiRoot";

    private SceneObject? _uiRoot;

    public void CreateUiRoot() => _uiRoot = Instantiate(UiRootPath);

    public SceneObject CrateWindow(WindowTypeId windowTypeId) =>
        Instantiate(staticData.ForWindow(windowTypeId).Template, _uiRoot);
}
