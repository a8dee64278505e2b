/*
 * Simulates a record service in memory. The constructor fills one list of users according to the
 * fill mode, and Load sorts that list, ranks it and passes it through the staged collection
 * builder. The finished board reaches the caller through the coroutine runner after a delay,
 * whereas Send and LoadUserPosition answer before they return. The player is found by name
 * throughout, both in the list and in the ranked records.
 */
using Torvanne.Old._scripts.TourneyRoot.RecordService.RecordBuilder;

namespace Torvanne.Old._scripts.TourneyRoot.RecordService;

/// <summary>Who stands on the board of a <see cref="FakeRecordService"/>.</summary>
public enum FillMode
{
    Normal = 0,
    OnlyPlayer = 1,
    Empty = 2,
}

/// <summary>A user of a <see cref="FakeRecordService"/>.</summary>
public sealed class UserData(int score, string name, string id)
{
    public int score = score;
    public string name = name;
    public string id = id;
}

/// <summary>A board of invented users that needs no platform, for trying out windows.</summary>
public sealed class FakeRecordService : IRecordService
{
    public const string TourneyScoreName = "TourneyScore";

    private const int InventedUsers = 200;
    // Excluded from the draw: invented scores run from 0 to 998.
    private const int InventedScoreLimit = 999;
    private const float DelaySeconds = 1f;

    private readonly List<UserData> _fakeUserDatas = [];
    private readonly ICoroutineRunner _runner;

    public FakeRecordService(LeagueType leagueController, string playerName, ICoroutineRunner runner, FillMode fillMode)
    {
        LeagueController = leagueController;
        PlayerName = playerName;
        _runner = runner;

        // The fill mode is part of the loop condition, so the other modes draw no users. The drawn
        // ids run from 0 to 199, which keeps them apart from the player's "-1".
        for (var i = 0; fillMode == FillMode.Normal && i < InventedUsers; i++)
            _fakeUserDatas.Add(new UserData(Rng.Range(0, InventedScoreLimit), $"user {i}", $"{i}"));

        if (fillMode != FillMode.Empty)
            _fakeUserDatas.Add(new UserData(PlayerStats.Instance.TotalScore, playerName, "-1"));
    }

    public event Action? GroupUpdated
    {
        add { }
        remove { }
    }

    public LeagueType LeagueController { get; }

    public LeagueType PlayerLeague => LeagueController;

    public string PlayerName { get; }

    public int PlayerScore
    {
        get => Prefs.GetInt(TourneyScoreName);
        set => Prefs.SetInt(TourneyScoreName, value);
    }

    public void Load(ILeague league, TimeScope timeScope, Action<IRecordCollection>? displayScores)
    {
        // Rank is the position after sorting, so equal scores still get different ranks: 500, 300,
        // 300 become 1, 2, 3. The sort is stable and the player was added last, so the player
        // stands below invented users with the same score.
        var ranked = _fakeUserDatas.OrderByDescending(user => user.score)
            .Select((user, index) => new LeaderboardRecord(index + 1, user.score, user.name))
            .ToList();
        var builder = RecordCollectionBuilder.Create(league.MinUnconditionalUpgradeRank)
            .WithID("123")
            .WithUser(new UserLeaderboardRecord(ranked.First(record => record.Name == PlayerName)))
            .WithTop(ranked);
        if (!builder.IsPlayerInTop && league.Type == LeagueController)
            throw new InvalidDataException();

        // The board is built before the wait and its records hold copied scores, so a Send during
        // the delay does not change what is displayed.
        _runner.StartRoutine(DisplayLater(builder.Build(), displayScores));
    }

    public void Send(string userLeagueId, int notSavedScore, Action<bool>? onSuccessSend)
    {
        PlayerScore += notSavedScore;
        _fakeUserDatas.First(user => user.name == PlayerName).score = notSavedScore;
        onSuccessSend?.Invoke(true);
    }

    public void LoadUserPosition(string leagueID, TimeScope timeScope, Action<int>? onUserRankReceived) =>
        onUserRankReceived?.Invoke(1);

    private static IEnumerator<Wait> DisplayLater(IRecordCollection collection, Action<IRecordCollection>? displayScores)
    {
        yield return Wait.Seconds(DelaySeconds);
        displayScores?.Invoke(collection);
    }
}
