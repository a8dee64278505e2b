/*
 * Checks how the record services turn a platform's answers into collections: the top, the places
 * around the player, the player's place alone and the filled endless group. The services take no
 * platform argument, so each test that needs one puts it into Social.Active before loading.
 * RankingPlatform answers inside the call itself, and a ControlledPlatform around it can hold or
 * fail the scores. Results are gathered in _loaded, whose length also shows how often a callback
 * ran.
 */
using Torvanne.Content.Data;
using Torvanne.Old._scripts.SocialServiceRoot;
using Torvanne.Old._scripts.SocialServiceRoot.Firebase;
using User = Torvanne.Old._scripts.SocialServiceRoot.User;

namespace Torvanne.Tests.Game.Leaderboards;

public sealed class RecordServiceTests : TourneyTest
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so neither this list nor the runner carries
    /// anything over.
    /// </summary>
    private readonly List<IRecordCollection> _loaded = [];
    private readonly Runner _runner;

    public RecordServiceTests() => _runner = SceneObject.Create("Runner").Add(new Runner());

    private static ILeague Bronze => LeagueCatalogue.Of(LeagueType.Bronze);

    [Fact]
    public void APlayerOutsideTheTopGetsTheThreePlacesAroundThem()
    {
        Social.Active = new RankingPlatform(playerRank: 15);

        new LeaderboardRecordService(_runner).Load(Bronze, TimeScope.Today, _loaded.Add);

        var board = Assert.IsAssignableFrom<IUserRecordCollection>(Assert.Single(_loaded));
        // The platform names the player "name 0", so place 15 appears under that name between its
        // neighbours 14 and 16.
        Assert.Equal(["name 14", "name 0", "name 16"], board.UserScope.Select(record => record.Name));
        Assert.IsType<UserLeaderboardRecord>(board.UserScope[1]);
        Assert.Equal((15, 10, 756, 189), (board.UserRank, board.Top.Count, board.UpScore, board.DownScore));
    }

    [Fact]
    public void ABoardWithThePlacesAroundThePlayerCanSettleATourney()
    {
        Launch();
        // Rank 101 is one place short of promotion, so Bronze is held. It also lies outside the
        // top, which makes the service deliver the places around the player.
        Social.Active = new RankingPlatform(playerRank: 101);
        new LeaderboardRecordService(_runner).Load(Bronze, TimeScope.Week, _loaded.Add);
        var board = (IUserRecordCollection)_loaded[0];
        var leagues = SceneTree.Find<LeagueController>()!;
        var window = SceneTree.Find<TourneyResultWindow>()!;

        window.Open(Bronze);
        leagues.ApplyLeagueResult(board, Bronze);
        window.DisplayResult(board, leagues.PlayerLeague.Type, leagues.GetRankZone(board, Bronze));
        RunSeconds(1f);

        Assert.Superset(new HashSet<string> { "#101", "League held", "+10K" }, Texts.ToHashSet());
    }

    /// <summary>
    /// A failed load leaves the callback uncalled. A caller therefore gets no place at all, not a
    /// zero that it could mistake for one.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 15 })]
    [InlineData(true, new int[0])]
    public void ThePlayersPlaceAloneIsToldOnlyWhenItsLoadSucceeds(bool fails, int[] expected)
    {
        Social.Active = new ControlledPlatform(new RankingPlatform(playerRank: 15)) { FailsScores = fails };
        var places = new List<int>();

        new LeaderboardRecordService(_runner).LoadUserPosition("MondayBronze", TimeScope.Today, places.Add);

        Assert.Equal(expected, places);
    }

    [Fact]
    public void OnlyTheNewestOfOverlappingLoadsIsServed()
    {
        // Held scores keep the three loads below pending together, so that they really overlap
        // until Release.
        var platform = new ControlledPlatform(new RankingPlatform(playerRank: 3)) { HoldsScores = true };
        Social.Active = platform;
        var service = new LeaderboardRecordService(_runner);

        service.Load(Bronze, TimeScope.Today, _ => Assert.Fail("The first was served"));
        service.Load(Bronze, TimeScope.Today, _ => Assert.Fail("The second was served"));
        service.Load(Bronze, TimeScope.Today, _loaded.Add);
        platform.Release();
        // The time also lets an outdated load report, which would fail the test.
        RunSeconds(3f);

        Assert.IsType<UserLeaderboardRecord>(Assert.Single(_loaded).Top[2]);
    }

    [Fact]
    public void AnEndlessGroupWithFewNeighboursIsFilledFromTheTop()
    {
        Social.Active = new RankingPlatform(playerRank: 500);

        new EndlessRecordService(_runner, new LeaderboardRecordService(_runner))
            .Load(LeagueCatalogue.Endless, TimeScope.AllTime, _loaded.Add);

        // Around rank 500 the platform has nobody but the player, so places 1 to 20 are added from
        // the top. That gives 21 entries, with the player last.
        Assert.Equal((21, "name 1", "name 0"), (_loaded[0].Top.Count, _loaded[0].Top[0].Name, _loaded[0].Top[^1].Name));
    }

    [Fact]
    public void TheFakeServiceAddsUpWhatItStoresButRanksTheLastScore()
    {
        var service = new FakeRecordService(LeagueType.Bronze, "Vela", _runner, FillMode.Normal);
        service.Send("", 1000, null);
        service.Send("", 1000, null);

        service.Load(Bronze, TimeScope.Today, _loaded.Add);
        RunSeconds(1.1f);

        var first = Assert.IsType<UserLeaderboardRecord>(Assert.Single(_loaded).Top[0]);
        // Two sends of 1000 add up to 2000 in PlayerScore, while the record on the board carries
        // only the last 1000.
        Assert.Equal((1000, 2000, 201), (first.Score, service.PlayerScore, _loaded[0].Top.Count));
    }

    private sealed class Runner : Component, ICoroutineRunner;

    private sealed record Entry(string UserID, long Value, DateTime Date, int Rank) : IScore;

    /// <summary>Places 1 to 20 and the player's, ranked as a real service would.</summary>
    private sealed class RankingPlatform(int playerRank) : ISocialPlatform
    {
        public LocalUser LocalUser { get; } = new() { userName = "name 0" };

        public void LoadScores(LeaderboardQuery query, Action<bool>? callback)
        {
            // Union drops the player's rank when it is already among 1 to 20, so rank 15 is not
            // listed twice, while rank 500 adds a 21st entry. With an empty user filter the range
            // decides: First 1 and Count 10 give ranks 1 to 10. Otherwise only the ids count and
            // the range is ignored.
            query.Scores =
            [
                .. Enumerable.Range(1, 20).Union([playerRank])
                    .Select(EntryAt)
                    .Where(entry => query.UserFilter is []
                        ? entry.Rank >= query.Range.First && entry.Rank < query.Range.First + query.Range.Count
                        : query.UserFilter.Contains(entry.UserID)),
            ];
            callback?.Invoke(true);
        }

        public void LoadUsers(string[] userIDs, Action<IUserProfile[]> callback) =>
            callback([.. userIDs.Select(id => new User(id, $"name {id}", 1f, 1f, Mode.Both, []))]);

        /// <summary>
        /// This and the members below throw, so a service that began to use them would fail its
        /// test at once.
        /// </summary>
        public void Authenticate(LocalUser user, Action<bool> callback) => throw new NotSupportedException();

        public void LoadScores(string leaderboardID, Action<IScore[]>? callback) => throw new NotSupportedException();

        public void ReportScore(long score, string leaderboardID, Action<bool>? callback) => throw new NotSupportedException();

        /// <summary>
        /// The player's entry has id "0", the others their rank. Rank 15 scores 1000 - 150 = 850,
        /// and from rank 100 on the floor of 1 keeps scores positive.
        /// </summary>
        private Entry EntryAt(int rank) =>
            new(rank == playerRank ? "0" : $"{rank}", Math.Max(1000 - 10 * rank, 1), MondayNoon, rank);
    }
}
