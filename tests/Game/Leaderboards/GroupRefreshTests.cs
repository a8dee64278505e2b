/*
 * Checks that a group load whose score request fails delivers an InvalidCollection and leaves the
 * group in Prefs unchanged. A first, successful showing fills the saved group, and the platform is
 * told to fail only after that.
 */
namespace Torvanne.Tests.Game.Leaderboards;

public sealed class GroupRefreshTests : TourneyTest
{
    [Fact]
    public void AFailedRefreshGivesNoRankingAndLeavesTheSavedGroupAsItWas()
    {
        var platform = Launch();
        Tourney.AddScore(80);
        Controller.ShowPlayerLeague();
        RunSeconds(1f);
        // Taken before the failure, so that the last check can compare the stored text exactly.
        var saved = Prefs.GetString(GroupRecordService.Key);
        Assert.True(Prefs.ReadJson<TourneyGroup>(GroupRecordService.Key)!.Records.Count > 200, "the group would be rebuilt");

        platform.FailsScores = true;
        IRecordCollection? delivered = null;
        var service = new GroupRecordService(Controller, new LeaderboardRecordService(Controller), "");
        service.Load(Controller.GetPlayerLeague(), TimeScope.Today, collection => delivered = collection);
        RunSeconds(1f);

        Assert.IsType<InvalidCollection>(delivered);
        Assert.Equal(saved, Prefs.GetString(GroupRecordService.Key));
    }
}
