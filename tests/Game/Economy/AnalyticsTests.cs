using Torvanne.Tests.Game.Core;

namespace Torvanne.Tests.Game.Economy;

public sealed class AnalyticsTests : SavedDataTest
{
    [Fact]
    public void AFinishedLevelIsReportedAtOnceAndTheDeveloperKeyIsNeverLogged()
    {
        var attribution = SceneObject.Create("Attribution").Add(new AppsFlyerAnalyticService());
        attribution.Constructor("s3cret", isDebug: true, appId: null);
        var analytics = new MultiAnalyticService(attribution, new AppMetricaAnalyticService(), new FacebookAnalyticService());
        var levels = new LevelDescriptionService(LoadStaticData());
        var progress = new PersistenceProgressService
        {
            Player = PlayerData.CreateNew(MotoTypeId.SportMoto),
            Analytics = new AnalyticsData("someone") { ContinueCountOnCurrentLevel = 2 },
        };
        progress.Player.Progress.Level = levels.TotalLevel;
        progress.Player.Progress.Skill.Value = 1.25f;
        var delivered = new List<ReportedEvent>();
        EventReporter.Delivered += delivered.Add;

        analytics.Bootstrap();
        new SendAnalyticService(analytics, progress, levels, new TimerService()).FinishLevel(GameResult.Lose, new Odometr());

        var finish = Assert.Single(delivered);
        Assert.Equal("level_finish", finish.Name);
        Assert.Equal(
            $"level_number={levels.TotalLevel + 1} level_name=level_0 level_count=0 level_diff=1.25 level_loop=1 " +
            "level_random=False level_type=highway game_mode=default_ result=Lose time=0 progress=0 continue=2",
            string.Join(' ', finish.Parameters.Select(pair => $"{pair.Key}={pair.Value}")));
        Assert.DoesNotContain(Logged(LogLevel.Info), line => line.Contains("s3cret"));
    }
}
