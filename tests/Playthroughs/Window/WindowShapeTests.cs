using System.Buffers.Binary;

namespace Torvanne.Tests.Playthroughs.Window;

public sealed class WindowShapeTests
{
    /// <summary>
    /// Without a window manager the window keeps whatever size it is given, however far from what the game would ask.
    /// </summary>
    [Theory]
    [InlineData(1600, 17)] // the bloom, kept to its height, would be wider than the driver draws
    [InlineData(17, 1600)]
    [InlineData(1, 1)]
    [InlineData(17000, 40)] // the picture itself is wider than the driver draws
    public void ARaceRidesOnInAWindowOfAnyShape(int width, int height)
    {
        using var screen = new VirtualScreen();
        using var folder = new ScratchFolder();
        var (script, shot) = (folder.PathOf("ride.play"), folder.PathOf("shot.png"));
        File.WriteAllText(script, $"until state RaceLoopLevelState 5\nautopilot on\nwait 10\nshot {shot}\nreport\n");

        var outcome = Tool.Finish(Tool.Start("Playtest", [script, "--window", "--size", $"{width}x{height}"], screen.Display));

        Assert.True(outcome.ExitCode == 0, outcome.Log[Math.Max(0, outcome.Log.Length - 4000)..]);
        Assert.Equal("RaceLoopLevelState", outcome.Reports.Single().Text("levelState"));
        Assert.Equal((width, height), SizeOf(shot));
    }

    // A PNG file begins with eight bytes of signature and the header's length and name; then come width and height.
    private static (int Width, int Height) SizeOf(string png)
    {
        var header = File.ReadAllBytes(png).AsSpan(16, 8);
        return (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
    }
}
