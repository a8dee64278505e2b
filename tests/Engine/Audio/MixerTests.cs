/*
 * Drives sound sources through the mixer and measures what comes out, mostly as samples a test
 * pulls from a MixStream the way a sound device would. The constructor makes that stream the
 * mixer's output. Listen then runs one frame and reads one frame's worth of samples in turn, while
 * some tests call stream.Read directly to let the device run ahead of the game. Tone, Source, Ear
 * and Peak build the input and reduce the mix to numbers that can be compared.
 */
namespace Torvanne.Tests.Engine.Audio;

public sealed class MixerTests : EngineTest
{
    /// <summary>
    /// Counts interleaved samples, both channels together, so a read of this length uses up exactly
    /// the sound of one frame.
    /// </summary>
    private const int SamplesPerFrame = Sound.SampleRate / Time.FramesPerSecond * MixStream.Channels;

    private readonly MixStream stream = new(waitsForSynthesis: true);

    public MixerTests() => Mixer.Output = stream;

    [Fact]
    public void PlaybackFollowsRealTimeAndPitchWithoutComputingSamples()
    {
        // With no output nothing asks for samples, and with a time scale of zero the game clock
        // stands still, so only real time can move the source on.
        Mixer.Output = null;
        Time.Scale = 0f;
        var source = Source(Tone(440f));
        source.Pitch = 2f;
        source.Play();

        // At pitch 2, 0.4 s of real time covers 0.8 s of the one-second tone; another 0.15 s would
        // reach 1.1 s, past its end.
        RunSeconds(0.4f);
        Assert.Equal(0.8f, source.Seconds, 3);
        RunSeconds(0.15f);
        Assert.False(source.IsPlaying);
        Assert.False(source.Sound!.IsReady);
    }

    [Fact]
    public void PitchShiftsTheMixAndALoopGoesOnWhileNoFrameRuns()
    {
        var source = Source(Tone(440f));
        (source.Pitch, source.Loop) = (1.5f, true);
        source.Play();
        RunFrames();

        // Two seconds are read after a single frame. At pitch 1.5 the tone lasts only 0.67 s, so
        // the loop has to wrap inside the read.
        var mix = new float[2 * Sound.SampleRate * MixStream.Channels];
        stream.Read(mix);

        var left = Ear(mix, 0);
        // Counts upward zero crossings, one per cycle: 440 Hz * 1.5 * 2 s = 1320.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair.First < 0f && pair.Second >= 0f), 1318, 1321);
        // A click where the loop wraps would show as a large jump between neighbouring samples.
        Assert.All(left.Zip(left.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, -0.05f, 0.05f));
    }

    [Fact]
    public void MasterPauseHoldsSoundsAndDropsNewOneShots()
    {
        var source = Source(Tone(440f));
        var other = Source(null);
        source.Play();
        Listen(0.2f);

        Mixer.Paused = true;
        // A one-shot asked for during the pause must be dropped, not queued: this source is still
        // not playing after the pause ends.
        other.PlayOnce(source.Sound);
        Listen(0.1f);
        Assert.Equal(0f, Peak(Listen(2f)));

        Mixer.Paused = false;
        Assert.False(other.IsPlaying);
        // Only the 0.2 s before the pause count; the 2.1 s heard during it add nothing.
        Assert.Equal(0.2f, source.Seconds, 3);
        Assert.True(Peak(Listen(0.1f)) > 0.3f);
    }

    [Fact]
    public void ASourceResumesFromItsPauseAndFallsSilentWhenDestroyed()
    {
        var source = Source(Tone(440f));
        source.Play(0.25f);
        Listen(0.25f);
        source.Pause();
        Listen(0.1f);
        Assert.Equal(0f, Peak(Listen(0.1f)));

        source.Resume();
        // Started at 0.25 s and heard for 0.25 s, the source stands at 0.5 s; the pause leaves
        // that place alone.
        Assert.Equal(0.5f, source.Seconds, 3);
        Assert.True(Peak(Listen(0.1f)) > 0.3f);

        source.Destroy();
        Listen(0.1f);
        Assert.Equal(0f, Peak(Listen(0.1f)));
    }

    [Fact]
    public void PiledUpOneShotsDoNotClipOrPlayTwice()
    {
        var source = Source(null);
        for (var i = 0; i < 10; i++)
            source.PlayOnce(Tone(440f), 2f);
        RunFrames();

        // The device runs ahead of a stalled game and finishes the sounds first.
        var mix = new float[2 * Sound.SampleRate * MixStream.Channels];
        stream.Read(mix);

        // Ten tones of amplitude 0.5 would add up to 5, so a peak below 1 shows that the mix is
        // held down, and one above 0.8 that it stays loud.
        Assert.InRange(Peak(mix), 0.8f, 0.99f);
        Assert.Equal(0f, Peak(Listen(1.2f)));
    }

    [Fact]
    public void ACopiedSourceFiresABackfiresPopsTogetherWithoutBuildingAnything()
    {
        var template = new Template("Exhaust", holder => holder.Add(new SoundSource()));
        var source = template.Create().Require<SoundSource>();
        var pop = Tone(440f);
        // The first shot and its frame stay outside the measurement, so one-time set-up is not
        // counted.
        source.PlayOnce(pop);
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 5; i++)
            source.PlayOnce(pop);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0L, allocated);
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// The shares follow from the 4000 Hz tone: -6 dB is 10^(-6/20), about 0.5, and a 400 Hz
    /// low-pass a decade below the tone leaves next to nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, 20000f, 1f)]
    [InlineData(-6f, 20000f, 0.5f)]
    [InlineData(0f, 400f, 0.01f)]
    public void AGroupFollowsItsParameters(float decibels, float lowPassHertz, float expectedShare)
    {
        var source = Source(Tone(4000f));
        source.Play();
        var flat = Peak(Listen(0.1f));

        source.Group = new SoundGroup("Volume", "LowPass");
        Mixer.SetParameter("Volume", decibels);
        Mixer.SetParameter("LowPass", lowPassHertz);
        Listen(0.1f);

        Assert.Equal(expectedShare, Peak(Listen(0.1f)) / flat, 0.03f);
    }

    [Fact]
    public void APositionedSoundPansAndFadesOnlyOnceThereIsAListener()
    {
        // At 20 m, halfway between 10 m and 30 m, linear rolloff gives (30 - 20) / (30 - 10) =
        // 0.5. The source lies to the right, so channel 1 carries that half.
        var source = Source(Tone(440f));
        (source.SpatialBlend, source.Rolloff, source.MinDistance, source.MaxDistance) = (1f, Rolloff.Linear, 10f, 30f);
        source.Position = new Vector3(20f, 0f, 0f);
        source.Play();
        var flat = Peak(Listen(0.1f));

        SceneObject.Create("Ears").Add(new SoundListener());
        Listen(0.1f);
        var mix = Listen(0.1f);

        Assert.Equal(flat / 2f, Peak(Ear(mix, 1)), 0.01f);
        Assert.True(Peak(Ear(mix, 0)) < flat / 4f);
    }

    [Fact]
    public void TheSpectrumPeaksInTheBandOfThePitchedTone()
    {
        var bands = new float[128];
        // Each of the 128 bands is SampleRate / 256 wide. The tone sits at 10 of those widths, and
        // pitch 2 moves it to band 20.
        var source = Source(Tone(10 * Sound.SampleRate / 256f));
        source.Pitch = 2f;
        source.Play();

        new SpectrumAnalyser(bands.Length).Measure(source, bands);

        Assert.Equal(20, Array.IndexOf(bands, bands.Max()));
    }

    private static Sound Tone(float hertz) => new("Tone", 1f, samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = 0.5f * (float)Math.Sin(Math.Tau * hertz * i / Sound.SampleRate);
    });

    private static SoundSource Source(Sound? sound) => SceneObject.Create("Source").Add(new SoundSource { Sound = sound });

    private static float[] Ear(float[] mix, int channel) => [.. mix.Where((_, index) => index % MixStream.Channels == channel)];

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>
    /// Runs a frame before each read, so game and device stay in step; the time is rounded to whole
    /// frames.
    /// </summary>
    private float[] Listen(float seconds)
    {
        var mix = new float[Maths.RoundToInt(seconds * Time.FramesPerSecond) * SamplesPerFrame];
        for (var start = 0; start < mix.Length; start += SamplesPerFrame)
        {
            RunFrames();
            stream.Read(mix.AsSpan(start, SamplesPerFrame));
        }

        return mix;
    }
}
