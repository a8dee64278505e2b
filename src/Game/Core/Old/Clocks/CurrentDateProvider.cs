namespace Torvanne.Old.Core;

/// <summary>The device's local time.</summary>
public sealed class CurrentDateProvider : IDateProvider
{
    public DateTime Date => Clock.LocalNow;
}
