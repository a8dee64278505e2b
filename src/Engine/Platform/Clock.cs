using System.Diagnostics;

namespace Torvanne.Engine.Platform;

/// <summary>The calendar and the wall clock, which a playtest can fix and move.</summary>
public static class Clock
{
    private static readonly Stopwatch SinceLaunch = Stopwatch.StartNew();

    private static DateTime? fixedOrigin;
    private static TimeSpan shift;

    public static DateTime UtcNow => fixedOrigin + Elapsed ?? DateTime.UtcNow + shift;

    public static DateTime LocalNow => ToLocal(UtcNow);

    /// <summary>Time since launch, which setting the system's clock does not disturb.</summary>
    public static TimeSpan Elapsed =>
        (fixedOrigin == null ? SinceLaunch.Elapsed : TimeSpan.FromSeconds(Time.ExactRealNow)) + shift;

    public static TimeZoneInfo Zone { get; private set; } = TimeZoneInfo.Local;

    public static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, Zone);

    /// <summary>Sets the date. From now on the clock runs only with the frames, so that a run repeats exactly.</summary>
    public static void Fix(DateTime utc, TimeZoneInfo? zone = null)
    {
        shift = TimeSpan.Zero;
        fixedOrigin = DateTime.SpecifyKind(utc, DateTimeKind.Utc) - TimeSpan.FromSeconds(Time.ExactRealNow);
        Zone = zone ?? TimeZoneInfo.Utc;
    }

    /// <summary>Lets this much time pass at once.</summary>
    public static void Move(TimeSpan span) => shift += span;

    internal static void Reset()
    {
        fixedOrigin = null;
        shift = TimeSpan.Zero;
        Zone = TimeZoneInfo.Local;
    }
}
