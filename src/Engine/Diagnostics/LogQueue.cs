using System.Runtime.CompilerServices;

namespace Torvanne.Engine.Diagnostics;

/// <summary>
/// Hands lines to the listeners on a thread of its own, in the order in which they came, so that the thread that
/// logs them makes no string.
/// </summary>
internal static class LogQueue
{
    private const int Slots = 64;
    private const int FirstChars = 256;

    private static readonly object Gate = new();
    // Made at once, so that no line in a race is the first to use its slot.
    private static readonly char[][] Texts = [.. Enumerable.Range(0, Slots).Select(_ => new char[FirstChars])];
    private static readonly int[] Lengths = new int[Slots];
    private static readonly LogLevel[] Levels = new LogLevel[Slots];

    private static int first;
    private static int count;
    private static Thread? deliverer;

    /// <summary>Lines queued and not yet delivered.</summary>
    public static bool IsBusy => Volatile.Read(ref count) > 0;

    // Optimised from the first call, as the lines of a per-frame path are too few to be optimised later.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(LogLevel level, ReadOnlySpan<char> text)
    {
        // A listener that logs: waiting for room here would wait for itself.
        if (Thread.CurrentThread == deliverer)
        {
            Log.Raise(level, new string(text));
            return;
        }

        lock (Gate)
        {
            // Behind by a whole queue: the caller waits rather than lose a line.
            while (count == Slots)
                Monitor.Wait(Gate);

            var slot = (first + count) % Slots;
            ref var kept = ref Texts[slot];
            if (kept.Length < text.Length)
                kept = new char[text.Length];
            text.CopyTo(kept);
            (Lengths[slot], Levels[slot]) = (text.Length, level);
            count++;
            deliverer ??= Start();
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>Waits until every queued line has reached the listeners; on the log's own thread it returns at once.</summary>
    public static void Flush()
    {
        if (Thread.CurrentThread == deliverer)
            return;

        lock (Gate)
        {
            while (count > 0)
                Monitor.Wait(Gate);
        }
    }

    private static Thread Start()
    {
        var thread = new Thread(Deliver) { IsBackground = true, Name = "Log" };
        thread.Start();
        return thread;
    }

    private static void Deliver()
    {
        while (true)
        {
            LogLevel level;
            string text;
            lock (Gate)
            {
                while (count == 0)
                    Monitor.Wait(Gate);
                (level, text) = (Levels[first], new string(Texts[first], 0, Lengths[first]));
            }

            try
            {
                Log.Raise(level, text);
            }
            catch (Exception)
            {
                // A listener that fails here has nobody to tell; the log must not take the game down.
            }

            lock (Gate)
            {
                first = (first + 1) % Slots;
                count--;
                Monitor.PulseAll(Gate);
            }
        }
    }
}
