/*
 * Reports progress milestones when the component starts. OnStart joins five fixed targets with the
 * latest round step of the Normal and Race modes, then sends a ReachEvent for each target that is
 * reached and not yet in the stored record. The record is kept in the preferences under
 * ReachedEventsKey.
 */
namespace Torvanne.Old.Economy;

/// <summary>A level count of one mode.</summary>
public sealed record ReachTarget
{
    /// <summary>
    /// Being a record, two targets with equal Level and Type are equal, which lets the Contains
    /// check in OnStart match by value.
    /// </summary>
    public int Level;
    public GameType Type;
}

/// <summary>Reports each milestone of the player's progress once for each install.</summary>
public sealed class ReachedEventChecker : Component
{
    public const string ReachedEventsKey = "ReachedEvents";

    private readonly List<ReachTarget> _targets =
    [
        new() { Level = 5, Type = GameType.Race },
        new() { Level = 5, Type = GameType.Normal },
        new() { Level = 5, Type = GameType.Cyber },
        new() { Level = 10, Type = GameType.Cyber },
        new() { Level = 14, Type = GameType.Cyber },
    ];

    /// <summary>
    /// Cyber multiplies two counters: Progress 7 with MapProgress 1 gives 14. A mode without a case
    /// throws, so a new target type needs one here first.
    /// </summary>
    public static int Progress(GameType forType) => forType switch
    {
        GameType.Cyber => CyberManager.Progress * (CyberManager.MapProgress + 1),
        GameType.Race => RaceManager.Progress,
        GameType.Normal => JobManager.Progress,
        _ => throw new ArgumentOutOfRangeException(nameof(forType), forType, null),
    };

    protected override void OnStart()
    {
        var stored = Prefs.ReadJson<Reported>(ReachedEventsKey) ?? new Reported();
        _targets.Add(LatestStep(GameType.Normal));
        _targets.Add(LatestStep(GameType.Race));

        foreach (var target in _targets)
        {
            if (Progress(target.Type) < target.Level || stored._sent.Contains(target))
                continue;

            AnalyticsEventSender.Send(new ReachEvent(target.Type, target.Level));
            stored._sent.Add(target);
            // Written after each send, so an exception at a later target does not lose the earlier
            // entries.
            Prefs.SetString(ReachedEventsKey, Json.Write(stored));
        }
    }

    /// <summary>The milestones lie further apart as the progress grows.</summary>
    private static ReachTarget LatestStep(GameType type)
    {
        // Integer division rounds down to a whole step: 37 gives 30, 150 gives 140 and 270 gives
        // 250. Below 10 the Max yields 10, which is not reached yet, so OnStart skips it.
        var progress = Progress(type);
        var step = progress switch
        {
            <= 100 => 10,
            <= 200 => 20,
            _ => 50,
        };
        return new ReachTarget { Level = Math.Max(progress / step, 1) * step, Type = type };
    }

    private sealed class Reported
    {
        internal List<ReachTarget> _sent = [];
    }
}
