/*
 * Places a still bike with an info plate for each record it is given. Construct comes first, as it
 * loads the table of bikes and sets the parent, the pool and the player's bike. Leader and others
 * get their bike by name through GetID, the player by the ID from Construct; SpawnCar then builds
 * the model. New pairings stay in memory until Save, and IdCreated tells the owner that there is
 * one to save.
 */
namespace Torvanne.Old.Modes;

/// <summary>Makes the still bikes that stand for the leaderboard's scores along an endless run.</summary>
public sealed partial class EndlessFactory
{
    private const float PlateHeightMetres = 1.5f;

    private readonly EndlessCarContainer _idContainer = new();
    private SceneObject _parent = null!;
    private ObjectsPool _objectsPool = null!;
    private int _playerRecordID;

    /// <summary>An opponent has been given a bike for the first time.</summary>
    public event Action? IdCreated;

    public List<CarProps> Cars => _objectsPool.carProps;

    public void Construct(SceneObject parent, ObjectsPool objectsPool, int playerRecordID)
    {
        _idContainer.Construct();
        _parent = parent;
        _objectsPool = objectsPool;
        _playerRecordID = playerRecordID;
    }

    public SceneObject CreateLeader(LeaderboardData data, Vector3 position)
    {
        var model = SpawnCar(data, GetPrefab(GetID(data.Name)), position);
        CreateInfo(model, data).ShowLeader();
        PlaceMarker(_objectsPool.EndlessLeaderDecor, position);
        return model;
    }

    public SceneObject CreatePlayer(LeaderboardData data, Vector3 position)
    {
        var model = SpawnCar(data, GetPlayerPrefab(), position);
        CreateInfo(model, data).ShowPlayer();
        PlaceMarker(_objectsPool.EndlessPlayerDecor, position);
        return model;
    }

    public SceneObject CreateOther(LeaderboardData data, Vector3 position)
    {
        var model = SpawnCar(data, GetPrefab(GetID(data.Name)), position);
        CreateInfo(model, data).ShowOther();
        return model;
    }

    public void Save() => _idContainer.Save();

    private static bool IsMonster(string name) => name.Contains("monster", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Pairs by name, so an opponent gets the same bike as leader or as one of the others, and in
    /// later runs once the table is saved.
    /// </summary>
    private int GetID(string name)
    {
        // The stored table may name a bike that the catalogue does not have.
        if (_idContainer.CarId(name, out var id) && Cars.Exists(car => car.carID == id))
            return id;

        // Monsters are left out of the draw only: one already paired in the table is kept, and the
        // player may ride one. The catalogue must hold at least one other bike.
        id = Rng.Pick(Cars.FindAll(car => !IsMonster(car._name))).carID;
        // This also replaces a pairing whose bike has left the catalogue, so IdCreated is raised
        // in that case too.
        _idContainer.SetId(name, id);
        IdCreated?.Invoke();
        return id;
    }

    /// <summary>
    /// First throws for an unknown id. GetID has checked it for opponents, while the player's must
    /// already be valid when it is passed to Construct.
    /// </summary>
    private Template GetPrefab(int id) => Cars.First(car => car.carID == id).Template;

    private Template GetPlayerPrefab() => GetPrefab(_playerRecordID);

    /// <summary>
    /// Only Z is used: a bike at X 3 and Z 1200 has its marker at X 0 and Z 1200, even if SpawnCar
    /// moved the bike sideways. Without a template there is no marker.
    /// </summary>
    private void PlaceMarker(Template? marker, Vector3 position) =>
        marker?.Create(Vector3.UnitZ * position.Z, Quaternion.Identity, _parent);

    private EndlessInfo CreateInfo(SceneObject model, LeaderboardData data)
    {
        var plate = _objectsPool.EndlessOpponentInfoPrefab!.Create(model);
        // Added to the position the plate got on creation, along the world's up axis, so a tilted
        // bike does not tilt the offset.
        plate.Position += Vector3.UnitY * PlateHeightMetres;
        var info = plate.Require<EndlessInfo>();
        info.Construct(data, Camera.Main!.Owner);
        if (RHDFlipper.IsFlipped)
            info.InverseScale();

        return info;
    }
}
