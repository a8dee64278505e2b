namespace Torvanne.Old.Core;

/// <summary>The network's time in the device's time zone.</summary>
public sealed class CurrentTimeFromInternet : IDateProvider
{
    private readonly UtcDateProvider _utcDateProvider = UtcDateProvider.Instance;

    public DateTime Date => Clock.ToLocal(_utcDateProvider.Date);
}
