namespace Torvanne.Old.Ui;

/// <summary>Creates the in-game canvas of the older modes.</summary>
public sealed class GameFactory(ObjectsPool objectsPool)
{
    private readonly ObjectsPool _objectsPool = objectsPool;

    public SceneObject CreateCanvas()
    {
        var canvas = _objectsPool.CanvasPrefab!.Create(_objectsPool.MainCamera);
        canvas.Name = "Canvas";
        return canvas;
    }
}
