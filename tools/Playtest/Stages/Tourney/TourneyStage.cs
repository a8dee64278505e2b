using Torvanne.Content.Scenes;

namespace Torvanne.Playtest.Stages;

/// <summary>
/// The older menu with a strip of buttons for what lies outside it: the calendar, the network, and the results of runs.
/// The days that have passed are kept in the data folder, so that the next run goes on from there.
/// </summary>
internal sealed class TourneyStage : Stage
{
    private const string HoursKey = "StageHoursPassed";
    private const int StripOrder = 150;

    // Short, but still by way of the worker thread.
    private const float MaxLatencySeconds = 0.005f;

    private LoopbackInternet? internet;

    protected override string SceneName => MenuScene.Name;

    private static PlayerStats Profile => PlayerStats.Instance;

    private static AndroidSocialSettings Platform => FirebaseParameters.AndroidSocialSettings;

    protected override void OnWake()
    {
        Clock.Move(TimeSpan.FromHours(Prefs.GetInt(HoursKey)));
        Platform.minDelay = 0f;
        Platform.maxDelay = MaxLatencySeconds;
        SetOnline(true);
        new Template("StageButtons", AddButtons).Create().KeepAcrossLoads();
    }

    // Answers take real time, which frames that cost nothing would outrun.
    protected override void OnFrame() => Thread.Sleep(1);

    protected override void OnDestroyed() => internet?.Dispose();

    protected override IEnumerator<Wait> Perform()
    {
        while (true)
        {
            Announce(string.Join(", ", Facts()));
            yield return Wait.Frame;
        }
    }

    private static void Pass(int hours)
    {
        Clock.Move(TimeSpan.FromHours(hours));
        Prefs.SetInt(HoursKey, Prefs.GetInt(HoursKey) + hours);
    }

    private static void Score(int points)
    {
        Tourney.AddScore(points);

        // As on coming back to the menu from a race.
        SceneTree.Find<Tourney>()!.TourneyEnter();
    }

    private IEnumerable<string> Facts()
    {
        yield return Clock.UtcNow.DayOfWeek.ToString();
        yield return $"{(internet is null ? "offline" : "online")}: {Profile.RegularCurrency} gems";
        yield return $"{Profile.GoldCurrency} tickets";
        if (GroupRecordService._group is { HasName: true })
            yield return "ranking named";

        if (EndlessRecordService._group is { HasName: true } && EndlessManager.PlayerRecord is not null)
            yield return "endless board named";

        if (ShareSheet.Last is { } post)
            yield return $"shared {post.Text}";
    }

    private void AddButtons(SceneObject root)
    {
        (string Caption, Action Action)[] operations =
        [
            ("Hours pass", () => Pass(hours: 6)),
            ("Next day", () => Pass(hours: 24)),
            ("Poor day", () => Score(60)),
            ("Fair day", () => Score(2000)),
            ("Great day", () => Score(19000)),
            ("Endless run", () => Endless.AddScore(4000f, carId: 0)),
            ("Go offline", () => SetOnline(false)),
            ("Go online", () => SetOnline(true)),
        ];
        var strip = root.AsCanvas(StripOrder).Row("Strip", 36f, spacing: 8f).At(Align.Top, 0f, -2f);
        foreach (var (caption, action) in operations)
            strip.Button(caption, caption, ButtonLook.Quiet.Older(), width: 130f, height: 36f).Calls(action);
    }

    private void SetOnline(bool isOnline)
    {
        internet?.Dispose();
        internet = isOnline ? new LoopbackInternet(Platform.TestConnectionSettings) : null;
        Network.SimulatedReachability = isOnline ? Reachability.LocalNetwork : Reachability.None;
    }
}
