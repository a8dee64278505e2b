/*
 * Measures what a stretch of play costs in time, memory and drawing. Print reads the running
 * totals before and after its loop, so that the figures cover the loop alone, and times each frame
 * by itself. Frames go through RunningGame.RunFrame, so a logged error ends the measurement with
 * an exception and nothing is printed.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Torvanne.Playtest.Reports;

/// <summary>
/// Runs the game uncapped, drawing every frame if there is a window, and prints the figures as one line of JSON.
/// </summary>
internal static class Benchmark
{
    private const double BytesPerMegabyte = 1 << 20;

    public static void Print(RunningGame game, float seconds)
    {
        // At least one frame, since the figures below index this array and divide by its length.
        // It is made before the byte count is first read, which keeps it out of the result.
        var frameMs = new double[Math.Max(1, Maths.RoundToInt(seconds * Time.FramesPerSecond))];
        var (triangles, drawCalls) = (0, 0);
        var fullCollections = GC.CollectionCount(2);
        var cpuTime = System.Environment.CpuUsage.TotalTime;
        // The player stand-in is the tool's, not the game's: its bytes are left out.
        var toolBytes = game.ToolBytes;
        var bytes = GC.GetAllocatedBytesForCurrentThread();

        for (var frame = 0; frame < frameMs.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.RunFrame();
            game.Window?.Draw();
            frameMs[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            triangles = Math.Max(triangles, game.Window?.Triangles ?? 0);
            drawCalls = Math.Max(drawCalls, game.Window?.DrawCalls ?? 0);
        }

        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes - (game.ToolBytes - toolBytes);
        cpuTime = System.Environment.CpuUsage.TotalTime - cpuTime;
        // Once sorted, a position is a percentile: of 200 frames, index 100 is P50, 198 is P99 and
        // 199 the slowest.
        Array.Sort(frameMs);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            realTimeFactor = Math.Round(seconds * 1000 / frameMs.Sum(), 1),
            bytesPerFrame = bytes / frameMs.Length,
            gen2 = GC.CollectionCount(2) - fullCollections,
            frameMsP50 = Math.Round(frameMs[frameMs.Length / 2], 2),
            frameMsP99 = Math.Round(frameMs[frameMs.Length * 99 / 100], 2),
            frameMsMax = Math.Round(frameMs[^1], 2),
            cpuMsPerFrame = Math.Round(cpuTime.TotalMilliseconds / frameMs.Length, 2),
            triangles,
            drawCalls,
            rssMb = Math.Round(System.Environment.WorkingSet / BytesPerMegabyte),
        }));
    }
}
