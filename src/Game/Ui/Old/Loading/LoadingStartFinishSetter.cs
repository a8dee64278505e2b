namespace Torvanne.Old.Ui;

/// <summary>Scrolls the route strip on its object to the coming level and stands the level's markers on it.</summary>
public sealed class LoadingStartFinishSetter : Component
{
    private const float RouteMetres = 30000f;
    private const int NoNumber = -1;

    // Points below the route, above which the markers stand.
    internal SceneObject _startRaycastParent = null!;
    internal SceneObject _sirenRaycastParent = null!;
    internal SceneObject _finishRaycastParent = null!;

    internal LevelMarker _startMarker = null!;
    internal LevelMarker _finishMarker = null!;
    internal SceneObject? _siren;

    public void Set(float fullScreenWidth)
    {
        var strip = Require<UiRect>();
        var share = Maths.Clamp01(LevelManager.CurrentJob.StartDistance / RouteMetres);
        strip.AnchoredPosition = strip.AnchoredPosition.SetX(-(strip.Width - fullScreenWidth / 2f) * share);

        var cyberNumber = CyberManager.IsFullPassed ? NoNumber : CyberManager.Progress + 1;
        _startMarker.Display(LevelManager.IsCyber ? cyberNumber : JobManager.Progress + 1);
        _finishMarker.Display(LevelManager.IsCyber ? NoNumber : JobManager.Progress + 2);

        _startMarker.Position = RouteEdge.PointAbove(_startRaycastParent.Position);
        _finishMarker.Position = RouteEdge.PointAbove(_finishRaycastParent.Position);
        _siren?.Position = RouteEdge.PointAbove(_sirenRaycastParent.Position);
    }
}
