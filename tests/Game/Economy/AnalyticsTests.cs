/*
 * Follows analytics from a finished level, a start-up event or a frame-rate sample to what is
 * delivered, logged or averaged. The first test gathers reported events through
 * EventReporter.Delivered, the second reads the log after resolving the service from a container,
 * and the third lets seconds pass over a component that averages frame rates. Expected texts spell
 * out keys and values in order, so adding or moving a parameter changes them.
 */
using Microsoft.Extensions.DependencyInjection;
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
        // Levels count from zero, so TotalLevel is one past the last: it reports number TotalLevel
        // + 1, starts the second pass (level_loop=1) and wraps to level_0.
        progress.Player.Progress.Level = levels.TotalLevel;
        progress.Player.Progress.Skill.Value = 1.25f;
        var delivered = new List<ReportedEvent>();
        EventReporter.Delivered += delivered.Add;

        analytics.Bootstrap();
        // The new timer and odometer have measured nothing, which gives time=0 and progress=0.
        new SendAnalyticService(analytics, progress, levels, new TimerService()).FinishLevel(GameResult.Lose, new Odometr());

        var finish = Assert.Single(delivered);
        Assert.Equal("level_finish", finish.Name);
        Assert.Equal(
            $"level_number={levels.TotalLevel + 1} level_name=level_0 level_count=0 level_diff=1.25 level_loop=1 " +
            "level_random=False level_type=highway game_mode=default_ result=Lose time=0 progress=0 continue=2",
            string.Join(' ', finish.Parameters.Select(pair => $"{pair.Key}={pair.Value}")));
        Assert.DoesNotContain(Logged(LogLevel.Info), line => line.Contains("s3cret"));
    }

    [Fact]
    public void TheEnrichingBindingAddsSessionAndDeviceAfterAnEventsOwnValues()
    {
        // Two hours east of UTC gives the expected timezone_offset of 2 × 3600 = 7200 seconds.
        Clock.Fix(new DateTime(2030, 1, 1), TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "East", "East"));
        var session = new AnalyticsData("someone") { SessionAmount = 3, CurrentSession = { Id = 77, FPS = 59.5f } };
        var services = new ServiceCollection()
            .AddSingleton<IPersistenceProgressService>(new PersistenceProgressService { Analytics = session })
            .AddSingleton<IDeviceDataService, EditorDeviceDataService>();
        BootstrapInstaller.BindEnrichedAnalytics<AnalyticService>(services);
        var analytics = services.BuildServiceProvider().GetRequiredService<IAnalyticService>();

        foreach (var startUp in new IAnalyticEvent[] { new FirstOpen(5), new StartSession(1, 2), new AppUpdate("1.2") })
            analytics.Send(startUp);

        const string Enrichment = "session_id =>> 77\nsession_number =>> 3\ntimezone_offset =>> 7200\naverage_fps =>> 59.5\n";
        Assert.Collection(
            Logged(LogLevel.Info).Where(line => line.Contains("sending")),
            line => Assert.Contains($"first_open</color> sending:\nfirst_open_time =>> 5\n{Enrichment}", line),
            line => Assert.Contains($"start_session</color> sending:\nsessionAmount =>> 1\nsessionId =>> 2\n{Enrichment}", line),
            line => Assert.Contains($"app_update</color> sending:\nversion =>> 1.2\n{Enrichment}", line));
    }

    [Fact]
    public void TheCrashKeysAverageTheFrameRateEveryFiveRealSeconds()
    {
        // With game time stopped, only a count of real time can move SessionTime.
        Time.Scale = 0f;
        var keys = SceneObject.Create("Keys").Add(new CrashlyticsAutoKeySetter());
        App.DrawnFrameRate = 30f;
        RunSeconds(6f);

        // 45 is the mean of 60 and 30. After six seconds one five-second step is complete, and
        // SessionTime stays at 5 until the next.
        Assert.Equal(45f, keys.AverageFPS);
        Assert.Equal(5f, keys.SessionTime, 0.1f);
    }
}
