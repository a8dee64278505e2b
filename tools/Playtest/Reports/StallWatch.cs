using System.Diagnostics;
using System.Runtime;
using System.Text.Json;
using Torvanne.Desktop;

namespace Torvanne.Playtest.Reports;

/// <summary>
/// Runs and draws frames, and prints a line of JSON for each that takes longer than the limit, with what the compiler (on this
/// thread) and the collector took of it.
/// </summary>
internal sealed class StallWatch(GameWindow? window, float limitMs)
{
    public void RunFrame()
    {
        var (jitBefore, gcsBefore) = (JitInfo.GetCompilationTime(currentThread: true), GC.CollectionCount(0));
        var start = Stopwatch.GetTimestamp();
        GameLoop.RunFrame();
        var gameMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        window?.Draw();
        var frameMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (frameMs <= limitMs)
            return;

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            time = Math.Round(Time.RealNow, 2),
            levelState = RunningGame.LevelState,
            curtain = SceneTree.Find<LoadingCurtain>() is { IsRunning: true },
            frameMs = Math.Round(frameMs, 1),
            gameMs = Math.Round(gameMs, 1),
            jitMs = Math.Round((JitInfo.GetCompilationTime(currentThread: true) - jitBefore).TotalMilliseconds, 1),
            collections = GC.CollectionCount(0) - gcsBefore,
        }));
    }
}
