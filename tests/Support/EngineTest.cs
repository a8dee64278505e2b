[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Torvanne.Tests;

/// <summary>Gives each test a fresh engine, and fails it for any logged error that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> log = [];

    protected EngineTest()
    {
        GameLoop.Reset();
        Log.Written += Record;
    }

    public virtual void Dispose()
    {
        GameLoop.Reset();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.True(Logged(LogLevel.Error) is [], string.Join('\n', Logged(LogLevel.Error)));
    }

    protected static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            GameLoop.RunFrame();
    }

    protected static void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds * Time.FramesPerSecond));

    protected string[] Logged(LogLevel level)
    {
        lock (log)
            return [.. log.Where(line => line.Level == level).Select(line => line.Text)];
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        var errors = Logged(LogLevel.Error);
        lock (log)
            log.RemoveAll(line => line.Level == LogLevel.Error);
        return errors;
    }

    private void Record(LogLevel level, string text)
    {
        lock (log)
            log.Add((level, text));
    }
}
