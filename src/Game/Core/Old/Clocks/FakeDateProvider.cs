namespace Torvanne.Old.Core;

/// <summary>Another clock, moved by the whole hours that the tourney's debug panel sets for all such clocks at once.</summary>
public sealed class FakeDateProvider(IDateProvider dateProvider) : IDateProvider
{
    private static TimeSpan _timeShift;

    public DateTime Date => dateProvider.Date + _timeShift;

    public void AddHours(int hour) => _timeShift += TimeSpan.FromHours(hour);

    public void SubtractHours(int hour) => _timeShift -= TimeSpan.FromHours(hour);

    public void Reset() => _timeShift = TimeSpan.Zero;
}
