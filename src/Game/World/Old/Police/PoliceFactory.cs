/*
 * Places police cars one by one at distances ahead of the player that change by a fixed step. Each
 * public CreatePoliceCars picks a policy, by settings row or by wave mode, and the private one
 * wraps it in a CarResolver and calls CreatePoliceCar for index 0 up to amount - 1. An amount of
 * zero or less creates nothing.
 */
namespace Torvanne.Old.World;

/// <summary>Posts police cars beside the road ahead of the player, on alternate sides.</summary>
public sealed class PoliceFactory
{
    private const float RoadsideMetres = 5.75f;
    private const float DropMetres = 0.5f;
    private const float AlongTrafficDegrees = 20f;
    private const float AgainstTrafficDegrees = 140f;

    private readonly ObjectsPool _objectsPool;
    private IGameService _gameService = null!;

    public PoliceFactory(ObjectsPool objectsPool)
    {
        _objectsPool = objectsPool;
        // Supplies _gameService, which the overload without a wave needs to find the police level.
        Injector.Inject(this);
    }

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    /// <summary>Cars of the model that the present police level calls for.</summary>
    public void CreatePoliceCars(int amount, SceneObject player)
    {
        var settings = FirebaseParameters.PoliceSettingsList.GetPoliceSettings(_gameService.PoliceLevel);
        CreatePoliceCars(amount, player, new PoliceCarResolverPolicyByIndex(settings));
    }

    public void CreatePoliceCars(IPoliceWave wave, SceneObject player) =>
        CreatePoliceCars(wave.CarAmount, player, new PoliceModeCarResolver(wave.Mode));

    public SceneObject CreatePoliceCar(SceneObject player, int i, CarResolver resolver)
    {
        // Car 0 stands at X -5.75 with a yaw of 20, car 1 at X 5.75 with a negative yaw, so both
        // noses point in towards the road.
        var side = i % 2 == 0 ? 1f : -1f;
        var ahead = FirebaseParameters.EndlessConfig.PoliceSpawnDistanceFromPlayer + FirebaseParameters.PoliceMultiSpawnStep * i;
        var position = new Vector3(-side * RoadsideMetres, player.Position.Y + DropMetres, player.Position.Z + ahead);
        // Away from highways, cars after the first face back along the road, at 140 degrees.
        var yaw = i == 0 || LevelManager.CurrentJob.LevelType == LevelType.Highway ? AlongTrafficDegrees : AgainstTrafficDegrees;
        return _objectsPool.CarFactory.CreatePolice(resolver.GetCarProp(), position, Rotations.Euler(0f, side * yaw, 0f), i);
    }

    private void CreatePoliceCars(int amount, SceneObject player, ICarResolverPolicy policy)
    {
        var resolver = new CarResolver(policy, _objectsPool.GetCarByIndex);
        for (var i = 0; i < amount; i++)
            CreatePoliceCar(player, i, resolver);
    }
}
