/*
 * Checks the simulated leaderboard backend, from the stored boards up to the sign-in service.
 * Scores pass through a platform to SocialServer, which accepts only users registered in its
 * UserStorage, and end up in boards that are saved as JSON. Launch starts the game with its bots,
 * whose scores are brought up to the present when boards are used. Tests that need control over
 * who is registered build a server with their own user list instead.
 */
using Torvanne.Old._scripts.SocialServiceRoot;
using Torvanne.Old._scripts.SocialServiceRoot.Firebase;
using User = Torvanne.Old._scripts.SocialServiceRoot.User;

namespace Torvanne.Tests.Game.Leaderboards;

public sealed class SimulatedPlatformTests : TourneyTest
{
    [Fact]
    public void ABoardKeepsTheHighestScoreInItsStoredForm()
    {
        var storage = StoredBoards;
        var board = storage.GetLeaderboard("MondayGold");
        board.ReportScore("7", 500);
        NextDay();
        // A lower score changes neither the value nor the date, so user 7 keeps 500 from Monday.
        // User 8 improves from 1 to 2, and the higher score replaces the lower.
        board.ReportScore("7", 400);
        board.ReportScore("8", 1);
        board.ReportScore("8", 2);

        // Both ways of saving must produce the same text. One is compared in Prefs directly, the
        // other by loading it and writing it out again.
        new LeaderboardStoragePersistencePrefs().Save(storage);
        new LeaderboardStoragePersistence().Save(storage);

        const string Expected = """{"_leaderboards":[{"_id":"MondayGold","_scores":["""
            + """{"_value":500,"_userID":"7","_date":"03/02/2026 12:00:00"},"""
            + """{"_value":2,"_userID":"8","_date":"03/03/2026 12:00:00"}]}]}""";
        Assert.Equal(Expected, Prefs.GetString("LStorageData"));
        Assert.Equal(Expected, Json.Write(new LeaderboardStoragePersistence().Load()));
    }

    [Fact]
    public void UnreadableBoardsAreKeptAsideAndTheSignInSucceedsOnce()
    {
        Prefs.SetString("LStorageData", "{cut");
        Launch();

        Assert.True(SocialService.Instance.IsAuthenticated);
        // The text that could not be read is still available, and the launch carried on to a
        // finished sign-in without it.
        Assert.Equal("{cut", TextSetAside());
        // Launch has already signed in, so a further call is an error, even with noCallback set.
        Assert.Throws<InvalidOperationException>(() => SocialService.Instance.Authenticate(null, noCallback: true));
    }

    [Fact]
    public void TheOlderBootLeavesAnEarlierSignInAlone()
    {
        Launch();
        Prefs.SetInt("LaunchCount", 1);
        // Opening the first scene again runs a boot on top of a game that is already signed in. It
        // must log exactly one error and leave that sign-in valid.
        SceneDirector.Open(SceneDirector.All[0]);
        RunFrames(2);

        Assert.StartsWith("Load process failed", Assert.Single(TakeErrors()));
        Assert.True(SocialService.Instance.IsAuthenticated);
    }

    [Fact]
    public void OnAPhoneTheSignInIsLeftToItsOwnService()
    {
        App.Platform = PlatformKind.IPhone;
        var service = SocialService.CreateSocialService();
        var calls = 0;

        // This call comes to nothing: no callback and no sign-in.
        service.Authenticate(() => calls++, noCallback: false);
        Assert.Equal((0, false), (calls, service.IsAuthenticated));

        var server = new SocialServer(new UserStorage([]), new LeaderboardStoragePersistencePrefs());
        // With a platform that can answer in Social.Active, the same service signs in and takes
        // its user name from there. The second call passes noCallback, so the counter stays at 1.
        Social.Active = new AndroidLocalSocialPlatform(new LocalUser { userName = "Vela" }, server);
        service.Authenticate(() => calls++, noCallback: false);
        service.Authenticate(() => calls++, noCallback: true);
        Assert.Equal((1, "Vela"), (calls, service.UserName));
    }

    [Fact]
    public void TheFixedServicesIgnoreASignIn()
    {
        Profile.ChangeNickName("Vela");
        SocialService[] services = [new GoogleSocialService(), new EditorSocialService()];

        Array.ForEach(services, service => service.Authenticate(() => Assert.Fail("Called back"), noCallback: false));

        // The Google service stays signed out under a fixed name. The editor service counts as
        // signed in from the start and uses the profile's nickname.
        Assert.Equal([(false, "Uninitialized"), (true, "Vela")], services.Select(one => (one.IsAuthenticated, one.UserName)));
    }

    [Fact]
    public void APhoneHasNoBotsAndKeepsItsRivalsNames()
    {
        var roster = Assets.Load<RaceMode_EnemyList>(RaceMode_EnemyList.Path);
        // ToList matters: a lazy query would read the roster again after the update and compare it
        // with itself.
        var names = roster.Players.Select(player => player.Name).ToList();

        var bots = new NullableUserList();
        // The list has no bots, and updating it must leave the shared rival roster untouched too.
        bots.UpdateNames("Vela");

        Assert.Empty(bots.All);
        Assert.Equal(names, roster.Players.Select(player => player.Name));
        Assert.Matches(@"^Player_\d{4}$", bots.GetRandomName());
        Assert.DoesNotContain(new AndroidUserList("Vela").GetRandomName(), names);
    }

    [Fact]
    public void OnlyRegisteredUsersAreServed()
    {
        var users = new UserStorage([]);
        var server = new SocialServer(users, new LeaderboardStoragePersistencePrefs());
        var bot = new User("7", "bot", gamesPerHour: 1f, skill: 1f, Mode.Endless, []);
        Assert.Throws<InvalidOperationException>(() => server.ReportScore("7", 1, "Endless"));

        users.Register(bot);

        Assert.Throws<InvalidOperationException>(() => users.Register(bot));
        // One unknown id, 8, refuses the whole request, although 7 is registered.
        Assert.Throws<InvalidOperationException>(() => server.LoadUsers(["7", "8"]));
        Assert.Equal([bot], server.LoadUsers(["7"]));
    }

    [Fact]
    public void WithoutTheInternetLoadsAnswerEmptyButReportsStillArrive()
    {
        // The report below is accepted only because this user is registered under id "0".
        var server = new SocialServer(new UserStorage([new LocalAndroidPlayerUser()]), new LeaderboardStoragePersistencePrefs());
        // With both delays at zero, the answers arrive within the two frames run below.
        ISocialPlatform platform = new InternetImitationSocialPlatform(new(new LocalUser(), server), minDelay: 0f, maxDelay: 0f);
        var answers = new List<object>();

        platform.Authenticate(platform.LocalUser, (_, text) => answers.Add(text));
        platform.ReportScore(5, "Endless", success => answers.Add(success));
        platform.LoadScores("Endless", scores => answers.Add(scores.Length));
        platform.LoadUsers(["0"], profiles => answers.Add(profiles.Length));
        RunFrames(2);

        Assert.Equal(["True", true, 0, 0], answers);
        // The loads answered with empty arrays, but the server itself holds the reported 5.
        Assert.Equal(5, Assert.Single(server.LoadScores("Endless")).Value);
    }

    [Fact]
    public void TheSimulatedPlatformRefusesWhatItDoesNotOffer()
    {
        Launch();
        var platform = Social.Active;
        IScore entry = new ServerScore("1", 100, MondayNoon);
        // Kept as delegates so that each request is run and checked by itself, and one refusal
        // does not hide the rest.
        Action[] requests =
        [
            () => platform.LoadFriends(_ => { }),
            () => platform.IsLoading(platform.CreateLeaderboard()),
            () => platform.CreateAchievement(),
            () => platform.ReportProgress(new Achievement("first", 100), null),
            () => platform.LoadAchievements(_ => { }),
            () => platform.LoadAchievementDescriptions(_ => { }),
            platform.ShowLeaderboardScreen,
            platform.ShowAchievementScreen,
            () => entry.Report(null),
        ];

        Assert.All(requests, request => Assert.Throws<NotImplementedException>(request));
    }

    [Fact]
    public void BotsFillAndClimbTheirOwnBoardsPastOneWithoutAMarker()
    {
        var platform = Launch();
        Assert.Throws<ArgumentOutOfRangeException>(() => platform.ReportScore(-1, "MondayGold", null));
        // An id without a marker only logs a warning. The bots must still fill the boards whose
        // ids have one.
        platform.ReportScore(5, "TestRecentLeaderboard", null);
        platform.ReportScore(5, "MondayGold", null);

        var bots = StoredBoards.GetLeaderboard("MondayGold").Scores.Where(entry => entry.UserID != "0").ToList();
        // Ids 631 to 840 are 210 bots, and 846 to 849 add four more, so 214 rivals play on this
        // board.
        Assert.Equal([.. Enumerable.Range(631, 210), 846, 847, 848, 849], bots.Select(entry => int.Parse(entry.UserID)));
        Assert.All(bots, entry => Assert.InRange(entry.Value, 49, 109));

        Clock.Move(TimeSpan.FromHours(6));
        // Loading Endless is enough to move the bots on MondayGold as well, by the six hours that
        // have passed. The player's 5 stays as reported.
        platform.LoadScores("Endless", null);

        Assert.InRange(StoredBoards.GetLeaderboard("MondayGold").EntryOf("849")!.Value, 4000, 9000);
        Assert.Equal(5, StoredBoards.GetLeaderboard("MondayGold").EntryOf("0")!.Value);
        Assert.Equal(210, StoredBoards.GetLeaderboard("Endless").Scores.Count);
        Assert.Contains(Logged(LogLevel.Warning), line => line.EndsWith("Id was TestRecentLeaderboard"));
    }

    /// <summary>
    /// At 8.5 games an hour, 30 minutes give 4.25 games, counted as 4, and 7 minutes give 0.99,
    /// counted as 0. An entry dated one minute ahead gives -0.14, which becomes -1 because the
    /// count is rounded down, not towards zero.
    /// </summary>
    [Theory]
    [InlineData(30, 4)]
    [InlineData(7, 0)]
    [InlineData(-1, -1)]
    public void ABotPlaysTheWholeGamesItHadTimeFor(int minutesAgo, int games)
    {
        var bot = new User("1", "bot", gamesPerHour: 8.5f, skill: 1f, Mode.TourneyBronze, []);
        var entry = new ServerScore("1", 100, MondayNoon.AddMinutes(-minutesAgo));

        Assert.Equal(games, new TourneyLeaderboardProgressPolicy(new DefaultTimeProvider()).MustPlayCount(bot, entry));
    }

    /// <summary>
    /// The entries pass together when the range reaches back from First to 0. First 1 with Count 10
    /// and First 100 with Count 100 do so, while First 5 with Count 3 stops at 2 and finds nothing.
    /// The board holds 212 bots and the player, 213 in all, and the filter on "0" leaves one.
    /// </summary>
    [Theory]
    [InlineData(1, 10, "", 213)]
    [InlineData(100, 100, "0", 1)]
    [InlineData(5, 3, "", 0)]
    public void AQueryPassesTheUnrankedEntriesThatItsRangeReachesBackTo(int first, int count, string user, int found)
    {
        var platform = Launch();
        // Puts the player on the board, so that the filter on "0" has an entry to find.
        Tourney.AddScore(1);
        string[] users = user == "" ? [] : [user];
        var query = new LeaderboardQuery { Id = "MondayBronze", Range = new(first, count), UserFilter = users };

        platform.LoadScores(query, null);

        Assert.Equal(found, query.Scores.Length);
    }
}
