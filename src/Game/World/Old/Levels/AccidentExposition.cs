namespace Torvanne.Old.World;

/// <summary>The scene of an accident by the road: it paints its cars at random and goes once the bike is past.</summary>
public sealed class AccidentExposition : Component
{
    private const float RemoveBehindMetres = 100f;

    internal SceneObject? _spanwPoint;
    public MeshView[] Cars = [];
    public Color[] Colors = [];
    public ObjectsPool? ObjectsPool;

    public SceneObject? SpawnPoint => _spanwPoint;

    protected override void OnStart()
    {
        ObjectsPool = ObjectsPool.Find();
        foreach (var car in Cars)
            car.OwnMaterial.Color = Rng.Pick(Colors);
    }

    protected override void OnFrame()
    {
        // The bike is absent in the garage, and a new one after each race.
        if (ObjectsPool.OrNull()?.CarPlayer.OrNull() is { } player && player.Position.Z > Position.Z + RemoveBehindMetres)
            Owner.Destroy();
    }
}
