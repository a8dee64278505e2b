using System.Collections;

namespace Torvanne.Old._scripts.ShortRunWinConditions;

/// <summary>Where the goals of one kind may be shown; the condition only stands for its kind.</summary>
public sealed record MissionInfo(ComplitionCondition condition, ModeAccess access);

/// <summary>The table of the modes in which each kind of goal may be shown.</summary>
public sealed class MissionIgnore : IEnumerable<MissionInfo>
{
    public const string Path = "Missions Ignore";

    internal List<MissionInfo> _missionInfos = [];

    public static MissionIgnore? Instance => Assets.TryLoad<MissionIgnore>(Path);

    public MissionInfo? Find(Predicate<MissionInfo>? match)
    {
        if (match is not null)
            return _missionInfos.Find(match);

        Log.Error("null match");
        return null;
    }

    public IEnumerator<MissionInfo> GetEnumerator() => _missionInfos.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
