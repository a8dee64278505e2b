/*
 * Compares deferred log lines with ordinary ones: the same text, the same order, and delivery to
 * listeners from a second thread. A deferred line appears in Logged only once the queue is
 * drained, so the first test calls Log.Flush before it looks, while the second relies on the
 * direct Log.Warning that comes last.
 */
namespace Torvanne.Tests.Engine.Diagnostics;

public sealed class LogLaterTests : EngineTest
{
    /// <summary>
    /// Includes negative zero, NaN, infinity and an exponent, whose text is easily lost when
    /// formatting is put off.
    /// </summary>
    public static TheoryData<Vector3> Vectors =>
        [new(0f, 0f, -480f), new(1.5f, -0f, 3600.25f), new(float.NaN, 1e-7f, float.NegativeInfinity)];

    [Theory]
    [MemberData(nameof(Vectors))]
    public void ALineLoggedLaterReadsAsTheInterpolatedStringDoes(Vector3 position)
    {
        var number = 1234567.5f;
        Log.InfoLater($"Transform position{position}");
        // Mixes a format specifier, a null, an object and a 700-character string, so that
        // differing kinds of value and a long line all pass through.
        Log.InfoLater($"{number} {17:X4} {"text"} {null} {new Version(1, 2)} {new string('x', 700)}");
        Log.Flush();

        Assert.Equal(
            [$"Transform position{position}", $"{number} {17:X4} {"text"} {null} {new Version(1, 2)} {new string('x', 700)}"],
            Logged(LogLevel.Info));
    }

    [Fact]
    public void LinesLoggedLaterKeepTheirPlaceAmongTheOthersAndReachTheListenersOnTheLogsThread()
    {
        var threads = new HashSet<int>();
        Action<LogLevel, string> note = (_, _) =>
        {
            // The handler runs on more than one thread, and HashSet is not thread-safe.
            lock (threads)
                threads.Add(Environment.CurrentManagedThreadId);
        };
        Log.Written += note;
        try
        {
            // More than the queue holds at once.
            for (var i = 0; i < 300; i++)
            {
                Log.InfoLater($"later {i}");
                if (i % 50 == 49)
                    Log.Info($"now {i}");
            }

            Log.Warning("last");
        }
        finally
        {
            Log.Written -= note;
        }

        // Every fiftieth line is followed by a direct one, so "now 49" must come right after
        // "later 49".
        var expected = Enumerable.Range(0, 300).SelectMany(i => i % 50 == 49 ? [$"later {i}", $"now {i}"] : new[] { $"later {i}" });
        Assert.Equal(expected, Logged(LogLevel.Info));
        Assert.Equal(["last"], Logged(LogLevel.Warning));
        Assert.Equal(2, threads.Count);
    }
}
