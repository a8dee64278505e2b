/*
 * Replaces the current rider with a newly built one of the selected kind and seats her on this
 * bike. The bike's controller is taken from the object that holds its MotoDeath, so the two must
 * sit together.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>Seats the selected rider on a ridden bike, and a fresh one after every revive.</summary>
public sealed class PersonageOnGameMotoSpawner : Component
{
    internal MotoDeath _motoPlayerDeath = null!;
    internal SceneObject _spawnTransform = null!;
    internal MotoBikerSitPosition _motoBikerSitPosition = null!;

    private IGameFactory _gameFactory = null!;
    private PersonageControl? _personageControl;
    private IPersistenceProgressService _progressService = null!;

    /// <summary>
    /// Removal destroys the rider but leaves the field set, so readers go through OrNull.
    /// </summary>
    public PersonageControl? Personage => _personageControl.OrNull();

    public PersonageID SelectedPersonageID => _progressService.Player.Personages.Selected;

    [Inject]
    public void Constructor(IGameFactory gameFactory, IPersistenceProgressService progressService)
    {
        _gameFactory = gameFactory;
        _progressService = progressService;
    }

    public void CreatePersonage()
    {
        // The old rider goes first, so that two never share the saddle.
        RemovePersonage();
        _personageControl = _gameFactory.CreatePersonage(SelectedPersonageID, _spawnTransform);
        _personageControl.PutBikerToMoto(_motoBikerSitPosition.Points, _motoPlayerDeath.Require<CarControl>());
    }

    public void RemovePersonage() => Personage?.Owner.Destroy();
}
