using System.Diagnostics;

namespace Torvanne.Desktop;

/// <summary>Runs the game against the wall clock, for a person to play.</summary>
public static class RealTimeLoop
{
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(50);

    private static volatile bool isEndAsked;

    /// <summary>Returns when the window is closed, or after <see cref="AskToEnd"/>.</summary>
    public static void Run(GameWindow window)
    {
        var pacer = new FramePacer();
        var last = Stopwatch.GetTimestamp();
        while (!window.IsClosing && !isEndAsked)
        {
            window.PollInput();
            var now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(last, now);
            last = now;
            App.IsPaused = window.IsMinimised;
            if (App.IsPaused)
            {
                window.ShowDrawnFrame();
                Thread.Sleep(MinimisedNap);
                continue;
            }

            var frames = pacer.Advance(elapsed.TotalSeconds, App.IsCovered);
            for (var i = 0; i < frames; i++)
                GameLoop.RunFrame();

            // Without a new game frame there is no new picture.
            if (frames == 0)
            {
                window.ShowDrawnFrame();
                Thread.Sleep((int)Math.Ceiling(pacer.SecondsToNextFrame * 1000.0));
                continue;
            }

            App.DrawnFrameRate = (float)Time.FramesPerSecond / frames;
            window.Draw();
        }
    }

    /// <summary>
    /// Has <see cref="Run"/> return after the frame in hand, as if the window were closed; from any thread. Asked before
    /// the loop starts, it returns at once.
    /// </summary>
    public static void AskToEnd() => isEndAsked = true;
}
