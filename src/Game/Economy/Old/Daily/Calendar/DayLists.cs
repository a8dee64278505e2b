namespace Torvanne.Old.Economy;

/// <summary>The calendar's days that can be collected; they are stored with the profile's next save.</summary>
public sealed class DailyBonusAvaliablesSingleton
{
    private DailyBonusAvaliablesSingleton() => Load();

    public static DailyBonusAvaliablesSingleton Instance => field ??= new DailyBonusAvaliablesSingleton();

    public List<int> DayAvaliables { get; private set; } = [];

    public void Load() => DayAvaliables = PlayerStats.Instance.DayAvaliables;

    public void Save() => PlayerStats.Instance.DayAvaliables = DayAvaliables;

    public void Reset() => PlayerStats.Instance.DayAvaliables = DayAvaliables = [];
}

/// <summary>The calendar's days that were missed; they are stored with the profile's next save.</summary>
public sealed class DailyBonusMissedsSingleton
{
    private DailyBonusMissedsSingleton() => Read();

    public static DailyBonusMissedsSingleton Instance => field ??= new DailyBonusMissedsSingleton();

    public List<int> DayMisseds { get; private set; } = [];

    public void Read() => DayMisseds = PlayerStats.Instance.DayMisseds;

    public void Write() => PlayerStats.Instance.DayMisseds = DayMisseds;

    public void Clear() => PlayerStats.Instance.DayMisseds = DayMisseds = [];
}
