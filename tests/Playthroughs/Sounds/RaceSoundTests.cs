/*
 * Records 15 seconds of a race to a WAV file and examines the samples. RecordRace returns
 * interleaved stereo; the engine test measures loudness on it directly, then mixes it to mono and
 * asks Periodicity how regular each tenth of a second is.
 */
using System.Runtime.InteropServices;

namespace Torvanne.Tests.Playthroughs.Sounds;

public sealed class RaceSoundTests
{
    private const int WavHeaderBytes = 44;
    private const int SampleRate = 44100;
    /// <summary>
    /// Two channels interleaved make 88,200 values a second.
    /// </summary>
    private const int SamplesPerSecond = 2 * SampleRate;

    [Fact]
    public void TheEngineIsHeardInEverySecondOfARaceAndNothingClips()
    {
        var samples = RecordRace("""{"IsMusic":false}""");

        // The cast to int matters: Math.Abs on the short -32768 would throw.
        var peaks = samples.Chunk(SamplesPerSecond).Select(second => second.Max(sample => Math.Abs((int)sample)));
        Assert.All(peaks, peak => Assert.InRange(peak, 1500, 31000));

        // Wind, traffic and tyres are noise; only the engine repeats at the pace of its firing, tenth after tenth.
        var tenths = Mono(samples).Chunk(SampleRate / 10).Select(Periodicity).Chunk(10);
        // Each group holds the ten tenths of one second, of which eight must be periodic. A last
        // group of fewer than eight would fail, so the recording must fill its seconds.
        Assert.All(tenths, second => Assert.True(second.Count(periodicity => periodicity > 0.5f) >= 8, string.Join(" ", second)));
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
        // Skips the header and reads each byte pair as one 16-bit sample; ToArray copies them.
        return MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(WavHeaderBytes)).ToArray();
    }

    private static float[] Mono(short[] stereo)
    {
        var mono = new float[stereo.Length / 2];
        // The sum is not halved, because Periodicity divides the loudness out.
        for (var i = 0; i < mono.Length; i++)
            mono[i] = stereo[2 * i] + stereo[2 * i + 1];
        return mono;
    }

    /// <summary>How well the sound matches itself one firing later, for an engine firing 60 to 400 times a second.</summary>
    private static float Periodicity(float[] samples)
    {
        var best = 0f;
        // Lags run from 110 to 735 samples. A tenth has 4410, so even the longest lag leaves 3675
        // pairs to compare.
        for (var lag = SampleRate / 400; lag <= SampleRate / 60; lag++)
        {
            double together = 0, early = 0, late = 0;
            for (var i = 0; i + lag < samples.Length; i++)
            {
                together += samples[i] * samples[i + lag];
                early += samples[i] * samples[i];
                late += samples[i + lag] * samples[i + lag];
            }

            // Dividing by the energy of both stretches gives 1 for a perfect repeat. The small
            // term keeps silence from dividing zero by zero, and starting from 0 drops negative
            // matches.
            best = MathF.Max(best, (float)(together / Math.Sqrt(early * late + 1e-9)));
        }

        return best;
    }
}
