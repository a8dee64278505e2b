namespace Torvanne.Old.Ui;

/// <summary>The loading screen of the endless mode, with its icon on the route.</summary>
public sealed class UILoadingScreen_Endless : UILoadingScreen
{
    internal SceneObject _endlessIco = null!;

    public override void StartLoader()
    {
        base.StartLoader();
        _endlessIco.Position = RouteEdge.PointAbove(_endlessIco.Position);
    }
}
