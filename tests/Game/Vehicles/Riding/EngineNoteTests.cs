using Torvanne.Content.Sounds;

namespace Torvanne.Tests.Game.Vehicles;

/// <summary>Listens to the mix itself, with the music stopped, on an empty road.</summary>
public sealed class EngineNoteTests : RidingTest
{
    private const int SamplesPerFrame = Sound.SampleRate / Time.FramesPerSecond;

    private readonly MixStream mix = new(waitsForSynthesis: true);

    public EngineNoteTests()
    {
        RideAlone();
        SceneTree.Find("MusicService")!.Require<SoundSource>().Stop();
        Mixer.Output = mix;
        RunSeconds(1f);
    }

    private static Halbrint_mobile Blender => Bike.RequireInChildren<Halbrint_mobile>();

    [Fact]
    public void TheEngineIsHeardTurningAtTheRevsOfTheGearbox()
    {
        var note = EngineNote.Sport;
        var redline = Bike.RequireInChildren<BikeSound>()._maxRpm;
        // Idle, then early in fifth gear and held at the top of sixth: each lies between the loops' own notes.
        foreach (var (held, seconds) in ((bool, float)[])[(false, 0f), (true, 7.3f), (true, 13f)])
        {
            Hold(held);
            RunSeconds(seconds);

            // Every loop sounds the note of the revs it is blended at. The four cylinders fire once in two turns.
            var firings = note.RedlineRpm * (Blender.engineCurrentRPM / redline) / 60f / 2f * note.FiringDegrees.Length;
            var (heard, clarity) = Repeats(Listen(seconds: held ? 0.15f : 0.5f), Sound.SampleRate / firings);
            Assert.True(clarity > 0.6f, $"{clarity} at {Blender.engineCurrentRPM}");
            Assert.Equal(firings, heard, 0.04f * firings);
        }
    }

    [Fact]
    public void WithoutItsEngineTheRoadIsNearlySilent()
    {
        Hold(true);
        RunSeconds(3f);
        var withEngine = Loudness(Listen(seconds: 0.5f));
        Blender.Enabled = false;
        var without = Loudness(Listen(seconds: 0.5f));

        Assert.True(withEngine > 0.08f, $"{withEngine}");
        Assert.True(without < withEngine / 2f, $"{without} of {withEngine}");
    }

    /// <summary>Left and right summed.</summary>
    private float[] Listen(float seconds)
    {
        var frames = (int)(seconds * Time.FramesPerSecond);
        var stereo = new float[frames * SamplesPerFrame * MixStream.Channels];
        for (var frame = 0; frame < frames; frame++)
        {
            RunFrames();
            mix.Read(stereo.AsSpan(frame * SamplesPerFrame * MixStream.Channels, SamplesPerFrame * MixStream.Channels));
        }

        var mono = new float[stereo.Length / 2];
        for (var i = 0; i < mono.Length; i++)
            mono[i] = stereo[2 * i] + stereo[2 * i + 1];
        return mono;
    }

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Sum(sample => sample * sample) / samples.Length);

    /// <summary>The lag near the expected one, in samples, at which the sound repeats best, as a rate, and how well it repeats.</summary>
    private static (float Hertz, float Clarity) Repeats(float[] samples, float expectedLag)
    {
        var (bestLag, best) = (0, -1f);
        for (var lag = (int)(0.8f * expectedLag); lag <= (int)(1.25f * expectedLag); lag++)
        {
            double together = 0, early = 0, late = 0;
            for (var i = 0; i + lag < samples.Length; i++)
            {
                together += samples[i] * samples[i + lag];
                early += samples[i] * samples[i];
                late += samples[i + lag] * samples[i + lag];
            }

            var match = (float)(together / Math.Sqrt(early * late));
            if (match > best)
                (bestLag, best) = (lag, match);
        }

        return (Sound.SampleRate / (float)bestLag, best);
    }
}
