/*
 * Damages the tourney's saved texts and checks that play, rewards and league changes still go
 * through. The constructor plays one day and keeps a copy of the resulting files; a test then
 * spoils one text and calls PlayThroughAResult, which relaunches, plays a day, moves to the next
 * and collects the result. Read and Write hide whether a name is a file or a preference key. Texts
 * that cannot be used are expected in files with "unreadable" in their names.
 */
using Torvanne.Tests.Game.Core;
using Xunit.Abstractions;

namespace Torvanne.Tests.Game.Leaderboards;

[Trait("Soak", "saves")]
public sealed class DamagedTourneyDataTests : TourneyTest
{
    private const string Boards = LeaderboardStoragePersistencePrefs.Key;
    private const string Progress = "TourneyProgress_.json";
    private const string Variants = "RewardsDataContainer_.json";
    private const string Favourites = "LeaderboardsDataCollection_.json";

    private readonly ITestOutputHelper _output;
    private readonly Dictionary<string, string> _soundFiles;

    // A day's play, with both groups' names still to be pulled.
    public DamagedTourneyDataTests(ITestOutputHelper output)
    {
        _output = output;
        // Set before the day is played, so the saved groups have no names yet and the later run
        // has to fetch them.
        Launch().FailsNames = true;
        PlayADay();
        _soundFiles = Folder.GetFiles().ToDictionary(file => file.FullName, file => File.ReadAllText(file.FullName));
    }

    [Theory]
    [InlineData(Boards)]
    [InlineData(GroupRecordService.Key)]
    [InlineData(EndlessRecordService.Key)]
    [InlineData(Endless.OthersKey)]
    [InlineData(Progress)]
    [InlineData(Variants)]
    [InlineData(Favourites)]
    public void TheTourneyGoesOnWithAnyMutatedTextAndLosesNoUnreadableOne(string name)
    {
        var mutator = new TextMutator(seed: 11);
        // Read once, so each mutation starts from the intact text and damage does not pile up from
        // round to round.
        var sound = Read(name);
        var (texts, refused) = (Soak.Size(brief: 6, full: 200), 0);
        for (var i = 0; i < texts; i++)
        {
            var mutant = mutator.Mutate(sound);
            // Must come before the write, since restoring the files afterwards would wipe out the
            // mutation.
            StartOver();
            Write(name, mutant);

            PlayThroughAResult();

            // Broken JSON has to be kept word for word. A mutation that still parses may be
            // accepted or set aside, so it is only counted.
            if (!TextMutator.IsJson(mutant))
                Assert.Equal(mutant, TextSetAside());

            refused += Folder.GetFiles("*.unreadable-*").Length;
        }

        _output.WriteLine($"{texts} mutations of {name}, {refused} of them set aside");
    }

    /// <summary>
    /// Rows ending in false hold an unknown id in otherwise whole data, which is usable and stays
    /// in place. The others parse but contain a null, an empty record or an impossible date or
    /// value, and are set aside.
    /// </summary>
    [Theory]
    [InlineData(Boards, "\"_leaderboards\":[", "\"_leaderboards\":[null,", true)]
    [InlineData(Boards, "\"_scores\":[", "\"_scores\":[null,", true)]
    [InlineData(Boards, "\"_date\":\"", "\"_date\":\"x", true)]
    [InlineData(Boards, "\"_value\":", "\"_value\":-", true)]
    [InlineData(Boards, "\"_userID\":\"211\"", "\"_userID\":\"stranger\"", false)]
    [InlineData(GroupRecordService.Key, "\"Records\":[", "\"Records\":[null,", true)]
    [InlineData(GroupRecordService.Key, "\"_id\":\"211\"", "\"_id\":\"stranger\"", false)]
    [InlineData(GroupRecordService.Key, "\"_id\":\"0\"", "\"_id\":\"stranger\"", false)]
    [InlineData(EndlessRecordService.Key, "\"Records\":[", "\"Records\":[{},", true)]
    [InlineData(EndlessRecordService.Key, "\"_id\":\"0\"", "\"_id\":\"stranger\"", false)]
    [InlineData(Variants, "\"_rewardsData\":[", "\"_rewardsData\":[null,", true)]
    [InlineData(Favourites, "\"Data\":[", "\"Data\":[null,", true)]
    public void TextThatParsesButIsNotWholeCostsNoReward(string name, string sound, string damaged, bool isSetAside)
    {
        var text = Read(name);
        // Without this check a changed save format would turn Replace into a no-op, and the test
        // would pass on undamaged data.
        Assert.Contains(sound, text);
        Write(name, text.Replace(sound, damaged));

        PlayThroughAResult();

        Assert.Equal(20_000, Profile.RegularCurrency);
        Assert.Equal(isSetAside ? 1 : 0, Folder.GetFiles("*.unreadable-*").Length);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    public void ALeagueThatDoesNotExistCountsAsBronze(int stored)
    {
        Prefs.SetInt(LeagueController.PlayerleagueKey, stored);

        PlayThroughAResult();

        // A win from bronze leads to silver, so ending there shows that the stored number was
        // taken as bronze.
        Assert.Equal((int)LeagueType.Silver, Prefs.GetInt(LeagueController.PlayerleagueKey));
    }

    [Fact]
    public void ADateCenturiesAgoIsCaughtUpOnlyInPart()
    {
        Prefs.SetString(Boards, Read(Boards).Replace("/2026 ", "/1026 "));

        Launch();
        Controller.ShowPlayerLeague();

        // 20,000 games at most, of 109 points at most.
        Assert.InRange(StoredBoards.GetLeaderboard("MondayBronze").EntryOf("841")!.Value, 20_000, 2_200_000);
    }

    private static bool IsFile(string name) => name.EndsWith(".json");

    private static void PlayADay()
    {
        Tourney.AddScore(5000);
        Controller.TourneyEnter();
        Controller.ShowPlayerLeagueOrReward();
        // The window must have opened within these two frames, because it is then closed without a
        // null check.
        RunFrames(2);
        SceneTree.Find<TourneyWindow>()!.Close();
        Endless.AddScore(500f, carId: 0);
        SceneTree.Find<Endless>()!.ShowWindow();
    }

    private void PlayThroughAResult()
    {
        // The record in memory and its stored copy are both removed, so the check for a record at
        // the end can only be met by one made during this run.
        EndlessManager.PlayerRecord = null;
        Prefs.Delete(Endless.PlayerKey);
        Launch();
        PlayADay();
        NextDay();
        Controller.ShowPlayerLeagueOrReward();
        RunFrames(2);

        Assert.Empty(TakeErrors());
        Assert.False(Controller.WasLeagueChange());
        Assert.NotNull(EndlessManager.PlayerRecord);
        // The names held back in the constructor must have arrived by now.
        Assert.True(EndlessRecordService._group!.HasName);
    }

    private void StartOver()
    {
        // The previous round moved the clock to the next day, so it goes back to the time the
        // saved day belongs to.
        Clock.Fix(MondayNoon);
        // Also removes texts set aside in the previous round, which would otherwise be counted
        // again.
        EmptyFolder();
        foreach (var (path, text) in _soundFiles)
            File.WriteAllText(path, text);

        // Comes last, so the game starts from the restored files and not from what it held in
        // memory.
        Relaunch();
    }

    private string Read(string name) => IsFile(name) ? File.ReadAllText(PathOf(name)) : Prefs.GetString(name);

    private void Write(string name, string text)
    {
        if (IsFile(name))
            File.WriteAllText(PathOf(name), text);
        else
            Prefs.SetString(name, text);
    }
}
