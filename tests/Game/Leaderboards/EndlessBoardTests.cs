/*
 * Checks the endless mode's board: sending the player's record, keeping a snapshot across
 * launches, showing places and choosing favourites. Launch starts the game anew and returns the
 * controllable platform, so a second launch in a test shows what was stored or refreshed.
 */
using Torvanne.Old._scripts.TourneyRoot.RecordService.RecordBuilder;

namespace Torvanne.Tests.Game.Leaderboards;

public sealed class EndlessBoardTests : TourneyTest
{
    private static Endless Board => SceneTree.Find<Endless>()!;

    [Fact]
    public void AnUnsentRecordIsSentAndItsSnapshotOutlivesARestart()
    {
        Launch();
        Profile.EndlessRecord = 150_000.9f;
        Board.ShowWindow();
        // Copied to a list now, because the second launch has to be compared with the names as
        // they were.
        var favourites = EndlessManager.FavoritesRecord!.Select(record => record.Name).ToList();

        // With score loading failing, the place, the 199 others and the favourites can only come
        // from the stored snapshot. The score is 150,000 because the fraction of 150,000.9 is
        // dropped.
        Launch().FailsScores = true;
        Board.ShowWindow();

        Assert.Contains("Your place: 1", Texts);
        Assert.Equal((150_000, 199), (Board.Player!.Score, EndlessManager.OtherRecord!.Count));
        Assert.Equal(10, favourites.Distinct().Count());
        Assert.Equal(favourites, EndlessManager.FavoritesRecord!.Select(record => record.Name));
    }

    [Theory]
    [InlineData(0, "Leader: --")]
    [InlineData(1, "Leader: Vela")]
    public void ABoardWithoutThePlayerShowsNoPlaceAndSharesNothing(int records, string leader)
    {
        Launch();
        var top = Enumerable.Repeat(new LeaderboardRecord(1, 900, "Vela"), records);

        // An empty id and no user stand for a board the player is not on. With zero top records
        // the leader is a dash as well.
        Board.SavePlayerAndLead(RecordCollectionBuilder.Create(1).WithID("").WithUser(null).WithTop(top).Build());
        Launch();
        SceneTree.Find<EndlessWindowShareButton>()!.ShareButton();
        RunFrames(2);

        Assert.Superset(new HashSet<string> { "Your place: --", leader }, Texts.ToHashSet());
        Assert.Null(ShareSheet.Last);
    }

    [Fact]
    public void ComingBackToTheMenuAfterARunRefreshesThePlace()
    {
        Launch();
        Endless.AddScore(150_000f, carId: 2);
        // Adding the score does not refresh the place by itself; the next launch does.
        Assert.Contains("Your place: --", Texts);

        Launch();
        RunFrames();

        Assert.Contains("Your place: 1", Texts);
        Assert.Equal(2, Profile.EndlessRecordCar);
    }

    [Fact]
    public void FavouritesAreCutToTheTargetAndToppedUpFromTheBoard()
    {
        var filter = new FavoriteRecordFilter();
        var everybody = Enumerable.Range(0, 14).Select(number => new LeaderboardData { Name = $"{number}" }).ToList();
        // The first call takes in all 14 as favourites. Three of them are then missing from the
        // shorter list, so the second call must drop those and still return ten different records.
        filter.Filter(everybody, target: 14);

        var kept = filter.Filter(everybody[..11], target: 10);

        Assert.Equal(10, kept.Distinct().Count());
        Assert.Subset(everybody[..11].ToHashSet(), kept.ToHashSet());
    }
}
