using System.Collections.Concurrent;

namespace Torvanne.Scripts.Core;

/// <summary>Hands actions from worker threads to the next frame, all of them and in order.</summary>
public sealed class MainThreadAction : BehaviourSingleton<MainThreadAction>
{
    private readonly ConcurrentQueue<Action> _pending = [];

    public static bool IsDo => Instance is { _pending.IsEmpty: false };

    /// <summary>May be called from any thread.</summary>
    public static void Do(Action action) =>
        (Instance ?? throw new InvalidOperationException("The scene has no MainThreadAction"))._pending.Enqueue(action);

    protected override void OnFrame()
    {
        // What an action hands over itself waits for the next frame.
        for (var due = _pending.Count; due > 0 && _pending.TryDequeue(out var action); due--)
        {
            Log.Info("MainThreadAction: Call");
            action();
        }
    }
}
