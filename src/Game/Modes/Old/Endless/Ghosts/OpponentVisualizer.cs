/*
 * Loops once a second over the leaderboard rows and creates a bike for each row whose score lies
 * less than 800 m beyond the distance ridden. Construct must run before Visualize, because the
 * loop uses the factory, the player and its odometer. The bikes go into a list that the same loop
 * prunes as the player leaves them behind.
 */
namespace Torvanne.Old.Modes;

/// <summary>Stands each leaderboard player's bike beside the road, at the distance that the player reached.</summary>
public sealed class OpponentVisualizer : Component
{
    private const float LoopSeconds = 1f;
    private const float HorizonMetres = 800f;
    private const float NearestSideMetres = 7f;
    private const float FurthestSideMetres = 12f;

    private static readonly RoadTail Tail = new(Metres: 200f);

    private readonly EndlessFactory _factory = new();
    /// <summary>
    /// Rows match by reference, since LeaderboardData defines no equality. A row stays here after
    /// its bike is removed, so the bike is not made again.
    /// </summary>
    private readonly HashSet<LeaderboardData> _created = [];
    private readonly List<SceneObject> _createdObjects = [];
    private SceneObject _player = null!;
    private Odometr _playerOdometr = null!;
    private bool _isIdCreated;

    public void Construct(SceneObject player, SceneObject parent, int playerRecordID)
    {
        _factory.Construct(parent, Require<ObjectsPool>(), playerRecordID);
        _factory.IdCreated += () => _isIdCreated = true;
        _player = player;
        _playerOdometr = player.Require<Odometr>();
    }

    public void Visualize(LeaderboardData? player, LeaderboardData? leader, IReadOnlyList<LeaderboardData> others) =>
        StartRoutine(LoopCheck(player, leader, others));

    public bool TryRemove(SceneObject? created) => Tail.TryRemove(created, _player);

    private IEnumerator<Wait> LoopCheck(LeaderboardData? player, LeaderboardData? leader, IReadOnlyList<LeaderboardData> others)
    {
        while (true)
        {
            _isIdCreated = false;
            TryPlace(leader, _factory.CreateLeader);
            // A player who leads has the leader's name and gets only the leader's bike.
            if (leader?.Name != player?.Name)
                TryPlace(player, _factory.CreatePlayer);
            foreach (var other in others)
                TryPlace(other, _factory.CreateOther);

            if (_isIdCreated)
                _factory.Save();

            _createdObjects.RemoveAll(TryRemove);
            yield return Wait.Seconds(LoopSeconds);
        }
    }

    private void TryPlace(LeaderboardData? data, Func<LeaderboardData, Vector3, SceneObject> create)
    {
        // Add comes last so that a row still out of reach is not marked as created. With 500 m
        // ridden, a score of 1300 waits and 1299 is placed.
        if (data is null || _playerOdometr.Distance + HorizonMetres <= data.Score || !_created.Add(data))
            return;

        var x = Rng.Range(NearestSideMetres, FurthestSideMetres) * (Rng.Value < 0.5f ? -1f : 1f);
        // Turns a score into a world Z: with the player at Z 40 after 500 m, a score of 1200
        // stands at 740.
        _createdObjects.Add(create(data, new Vector3(x, 0f, _player.Position.Z + data.Score - _playerOdometr.Distance)));
    }
}

/// <summary>Marks what goes with the ghost opponents.</summary>
public sealed class OpponentVisualCleaner : Component;
