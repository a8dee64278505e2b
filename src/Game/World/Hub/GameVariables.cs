namespace Torvanne.Scripts.World;

/// <summary>Looks up the camera, the bike's parts and the scene's spawn points, and puts the bike on one of those.</summary>
public sealed class GameVariables : Component
{
    private static readonly string[] WheelNames = ["PH_Wheel_RR", "PH_Wheel_RL", "PH_Wheel_FR", "PH_Wheel_FL"];

    internal SceneObject[] _spawnPoints = [];

    private readonly SceneObject?[] _wheels = new SceneObject?[WheelNames.Length];
    private SceneObject? _cam;
    private SceneObject? _cameraTarget;

    public IReadOnlyList<SceneObject?> Wheels => _wheels;
    public SceneObject? Cam => _cam;
    public SceneObject? CameraTarget => _cameraTarget;
    public IReadOnlyList<SceneObject> SpawnPoints => _spawnPoints;

    public void FindDependencies()
    {
        if (Owner.Name != ObjectsPool.ObjectName)
            return;

        _cam = SceneTree.Find("Camera");
        var player = Get<ObjectsPool>()?.CarPlayer ?? Owner;
        for (var i = 0; i < WheelNames.Length; i++)
            _wheels[i] = player.Child(WheelNames[i]);
        _cameraTarget = player.Child("Camera_Target");

        if (_spawnPoints.Length == 0 || !_spawnPoints[0].Exists())
            _spawnPoints = FindSpawnPoints();
        if (_spawnPoints.Length > 0)
            player.Position = _spawnPoints[Rng.Range(0, _spawnPoints.Length)].Position;
    }

    // A plain loop: a query here would be compiled in the frame that starts the first race.
    private static SceneObject[] FindSpawnPoints()
    {
        if (SceneTree.Find("SPAWN") is not { } group)
            return [];

        List<SceneObject> points = [];
        for (var n = 1; n <= group.Children.Count; n++)
        {
            if (group.Child($"SPAWN_point{n}") is { } point)
                points.Add(point);
        }

        return [.. points];
    }
}
