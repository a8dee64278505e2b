using System.Diagnostics;
using IdGen;

namespace Torvanne.Engine.Platform;

/// <summary>The time that ids are made of: the clock's date at the start, as an id can hold it, plus the time since.</summary>
/// <remarks>
/// The clock is read once. A machine with a flat clock battery can start before the epoch or long after the last date
/// an id holds, and a correction can set the clock back in the middle of a run: any of them made ids fail.
/// </remarks>
internal sealed class IdTimeSource : ITimeSource
{
    /// <summary>However late the clock's date, an id can still hold this much time after the start.</summary>
    private static readonly TimeSpan RoomForARun = TimeSpan.FromDays(3650);

    private readonly Stopwatch sinceStart = Stopwatch.StartNew();
    private readonly long startTicks;

    public IdTimeSource(DateTime startUtc, IdStructure structure)
    {
        var latestStart = structure.MaxIntervals - 1 - RoomForARun.Ticks / TickDuration.Ticks;
        startTicks = Math.Clamp((startUtc - Epoch.UtcDateTime).Ticks / TickDuration.Ticks, 0, latestStart);
    }

    public DateTimeOffset Epoch => IdGeneratorOptions.DefaultEpoch;

    public TimeSpan TickDuration => TimeSpan.FromMilliseconds(1);

    public long GetTicks() => startTicks + sinceStart.Elapsed.Ticks / TickDuration.Ticks;
}
