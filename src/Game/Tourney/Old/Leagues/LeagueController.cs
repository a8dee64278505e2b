/*
 * Holds the three leagues and moves the player between them by the final rank. OnWake reads the
 * stored league; ApplyLeagueResult then asks GetRankZone for the zone, steps one league at most
 * and stores the outcome through the PlayerLeagueType setter. OnWake has to run before a result is
 * applied, or the step starts from Gold, the enum's zero value, rather than from the stored
 * league.
 */
namespace Torvanne.Old._scripts.TourneyRoot.League;

/// <summary>Keeps the player's league in the preferences. Only the rank decides a move.</summary>
public sealed class LeagueController : Component, ILeagueController
{
    public const string PlayerleagueKey = "PlayerLeague";

    internal League _goldLeague = null!;
    internal League _silverLeague = null!;
    internal League _bronzeLeague = null!;

    private LeagueType _playerLeagueType;

    /// <summary>The player's league, for readers without the controller.</summary>
    public static LeagueType UserLeagueType { get; private set; } = LeagueType.Bronze;

    public ILeague PlayerLeague => LeagueOf(_playerLeagueType);
    public ILeague GoldLeague => _goldLeague;
    public ILeague SilverLeague => _silverLeague;
    public ILeague BronzeLeague => _bronzeLeague;

    /// <summary>
    /// Keeps the field, the static copy and the preferences in step. OnWake bypasses it, so a
    /// fallback to Bronze is not written back until a result is applied.
    /// </summary>
    private LeagueType PlayerLeagueType
    {
        set
        {
            UserLeagueType = _playerLeagueType = value;
            Prefs.SetInt(PlayerleagueKey, (int)value);
        }
    }

    public ILeague LeagueOf(LeagueType type) => type switch
    {
        LeagueType.Gold => _goldLeague,
        LeagueType.Silver => _silverLeague,
        LeagueType.Bronze => _bronzeLeague,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such league"),
    };

    public void ApplyLeagueResult(IUserRecordCollection rank, ILeague league) =>
        ApplyLeagueResult(rank.UserScore, rank.UserRank, rank, league);

    /// <summary>
    /// The thresholds come from the given league, but the step starts from the player's own. Each
    /// call takes a step, so a result should be applied once.
    /// </summary>
    public void ApplyLeagueResult(int score, int rank, IRecordCollection records, ILeague league)
    {
        var zone = GetRankZone(score, rank, records, league);
        Log.Info($"Tourney: ApplyResult {zone} current league {(int)_playerLeagueType}");

        // A lower number is a higher league.
        var step = zone switch
        {
            RankZone.Up => -1,
            RankZone.Down => 1,
            _ => 0,
        };
        // Clamping holds the ends: Gold moving up gives -1 and becomes 0, Bronze moving down gives
        // 3 and becomes 2.
        var moved = Math.Clamp((int)_playerLeagueType + step, (int)LeagueType.Gold, (int)LeagueType.Bronze);
        Log.Info($"Tourney: ApplyResult new {moved}");
        PlayerLeagueType = (LeagueType)moved;
    }

    public RankZone GetRankZone(IUserRecordCollection userCollection, ILeague league) =>
        GetRankZone(userCollection.UserScore, userCollection.UserRank, userCollection, league);

    public RankZone GetRankZone(int score, int rank, IRecordCollection records, ILeague league)
    {
        Log.Info($"rank {rank} MinUnconditionalUpgradeRank {records.MinUnconditionalUpgradeRank}");
        return league.ZoneOf(rank);
    }

    /// <summary>Always -1, for "in no league".</summary>
    public int CheckSkinInRewards(int carID, int skinID) => -1;

    protected override void OnWake() => UserLeagueType = _playerLeagueType = StoredLeague();

    private static LeagueType StoredLeague()
    {
        var stored = (LeagueType)Prefs.GetInt(PlayerleagueKey, (int)LeagueType.Bronze);
        // A number outside 0 to 2, such as 3, is refused here, because LeagueOf would throw on it.
        if (Enum.IsDefined(stored))
            return stored;

        Log.Warning($"Tourney: the stored league {stored} does not exist");
        return LeagueType.Bronze;
    }
}
