/*
 * Checks how the older data files are named, read, replaced and wiped. DataProvider is tested
 * directly for its file names, and PlayerStats for what its profile keeps through unreadable text,
 * relaunches and changes of culture. The last test cleans everything and makes sure that a later
 * save does not bring the files back.
 */
using System.Globalization;

namespace Torvanne.Tests.Game.Core;

public sealed class OlderRecordTests : SavedDataTest
{
    private string ProfilePath => PathOf("PlayerStatsData_.json");

    [Fact]
    public void TheRunTimeTypeAndTheNameChooseTheFile()
    {
        // The type argument is the interface, so the MissionListData in the file's name can come
        // just from the object's run-time type.
        DataProvider.Save<ISaveData>(new MissionListData { progress = { new MissionProgressPair("Getaway", 4) } }, "north");
        ISaveData south = new MissionListData(), north = new MissionListData();

        Assert.False(DataProvider.TryLoad(ref south, "south"));
        Assert.True(DataProvider.TryLoad(ref north, "north"));
        Assert.Equal(4, Assert.IsType<MissionListData>(north).progress[0].Current);
        Assert.Equal("MissionListData_north.json", Assert.Single(Folder.GetFiles()).Name);
    }

    /// <summary>
    /// Both kinds of slash are tried, since which of them separates folders depends on the
    /// platform; saving and loading must each refuse them.
    /// </summary>
    [Theory]
    [InlineData("/../../escaped")]
    [InlineData(@"\..\..\escaped")]
    public void ANameCannotLeadOutOfTheDataFolder(string name)
    {
        var record = new MissionListData();

        Assert.Throws<ArgumentException>(() => DataProvider.Save(record, name));
        Assert.Throws<ArgumentException>(() => DataProvider.TryLoad(ref record, name));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"PiggyBankCurrency":0,"RegularCurr""")]
    [InlineData("\0\0\0\0")]
    public void AnUnreadableProfileIsSetAsideAndANewOneBegins(string text)
    {
        // The text has to be in place before Instance is first read, because that read loads the
        // profile.
        File.WriteAllText(ProfilePath, text);

        Assert.Equal(10, PlayerStats.Instance.GoldCurrency);

        // The old text is kept to the letter, while the profile's own file already holds the new
        // one with its 10 tickets.
        Assert.Equal(text, TextSetAside());
        Assert.Contains("\"GoldCurrency\":10", File.ReadAllText(ProfilePath));
    }

    [Fact]
    public void LoadingTheProfileDoesNotWipeTheBigMissionInItsFile()
    {
        PlayerStats.Instance.BigMission.BigMissionProgress = 9;
        PlayerStats.Instance.BigMissionAddLevel(4);

        Relaunch();
        // This read loads the profile, and the second relaunch then shows what the load left in
        // the file. A load that stored an empty mission over it would lose the 9 - 4 = 5 stars.
        _ = PlayerStats.Instance;
        Relaunch();

        var bigMission = PlayerStats.Instance.BigMission;
        Assert.Equal((1, 5), (bigMission.BigMissionLevel, bigMission.BigMissionProgress));
    }

    [Fact]
    public void ADateSurvivesAChangeOfLocale()
    {
        // Both day and month are below 13, so a mix-up would go unnoticed by the parser: 03/04,
        // written day first, reads as 4 March in the invariant culture.
        var thirdOfApril = new DateTime(2027, 4, 3, 18, 30, 0);
        var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        CultureInfo.CurrentCulture = dayFirst;
        PlayerStats.Instance.UpdateRewardDailyTime(thirdOfApril);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        Relaunch();

        Assert.Equal(thirdOfApril, PlayerStats.Instance.GetLastDailyRewardTime());
    }

    [Fact]
    public void AFunctionRunsInTheInvariantCultureAndTheCallersComesBackEvenAfterAFailure()
    {
        // The invariant culture itself is read-only, so a clone takes the changed separator.
        var commaDecimals = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commaDecimals.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commaDecimals;
        try
        {
            // The number is formatted in the current culture, so without the switch the text would
            // be 1,5.
            Assert.Equal("1.5", PlayerStats.FuncInInvariantCulture(() => 1.5f.ToString()));
            Assert.Throws<InvalidOperationException>(() => PlayerStats.FuncInInvariantCulture<int>(() => throw new InvalidOperationException()));
            Assert.Same(commaDecimals, CultureInfo.CurrentCulture);
        }
        finally
        {
            // The culture is put back even when an assertion fails, so it cannot colour what runs
            // next.
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
    }

    [Theory]
    [InlineData("-", true)]
    [InlineData("", false)]
    public void SpendingBelowTheTicketFloorStartsOnlyAStoppedTimer(string timer, bool starts)
    {
        var profile = PlayerStats.Instance;
        profile.FreeTicketsDate = timer;

        // Spending 11 of 10 tickets is refused and takes nothing, so the 3 spent next leave 7.
        Assert.Throws<InvalidOperationException>(() => profile.RemoveCurrency(11, Currency.Gold));
        profile.RemoveCurrency(3, Currency.Gold);
        Relaunch();

        Assert.Equal(7, PlayerStats.Instance.GoldCurrency);
        // A started timer leaves a date that parses; the dash does not, so a success there proves
        // that it was replaced.
        Assert.Equal(starts, DateTime.TryParse(PlayerStats.Instance.FreeTicketsDate, out _));
    }

    [Fact]
    public void CleanModeWipesEverythingAndOutlastsTheCleanersScene()
    {
        var cleaner = SceneObject.Create("Menu").AddChild("Reset").Add(new ProgressCleaner());
        Prefs.SetInt("Progress", 3);
        PlayerStats.Instance.AddCurrency(50, Currency.Regular);

        cleaner.Clean();
        RunFrames(3);
        // This save comes after the cleaning on purpose: the profile still exists in memory, yet
        // no JSON file may appear from it.
        PlayerStats.Instance.Save();
        Relaunch();

        // The cleaner's own scene object is gone by now, while the banner lives outside it and
        // stays.
        Assert.Null(SceneTree.Find("Menu"));
        Assert.NotNull(SceneTree.Find(ProgressCleaner.BannerPath));
        Assert.False(Prefs.Has("Progress"));
        Assert.Empty(Folder.GetFiles("*.json"));
    }
}
