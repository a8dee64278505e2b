using System.Runtime.InteropServices;

namespace Torvanne.Tests.Playthroughs.Sounds;

public sealed class RaceSoundTests
{
    private const int WavHeaderBytes = 44;
    private const int SamplesPerSecond = 2 * 44100;

    [Fact]
    public void TheEngineIsHeardInEverySecondOfARaceAndNothingClips()
    {
        var samples = RecordRace("""{"IsMusic":false}""");

        var peaks = samples.Chunk(SamplesPerSecond).Select(second => second.Max(sample => Math.Abs((int)sample)));
        Assert.All(peaks, peak => Assert.InRange(peak, 1500, 31000));
    }

    [Fact]
    public void WithSoundOffARaceIsSilent() => Assert.DoesNotContain(RecordRace("""{"IsVolume":false}"""), sample => sample != 0);

    private static short[] RecordRace(string settings)
    {
        using var folder = new ScratchFolder();
        var file = folder.PathOf("race.wav");
        Tool.Play(
            $"until state GarageLevelState\nwait 1.5\nclick Start\nautopilot on\nrecord \"{file}\" 15",
            "--progress",
            $$"""{"Progress":{"Level":3},"Settings":{{settings}}}""");
        return MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(WavHeaderBytes)).ToArray();
    }
}
