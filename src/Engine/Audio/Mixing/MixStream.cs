using System.Runtime.InteropServices;

namespace Torvanne.Engine.Audio;

/// <summary>
/// Turns what the sources play into stereo samples. It keeps play positions of its own, so a device thread can go on
/// reading while the game is late with a frame.
/// </summary>
public sealed class MixStream
{
    public const int Channels = 2;

    internal const int BlockFrames = 256;

    // Room for the engine, the music and an effect at once before the limiter has to work.
    private const float Headroom = 0.7f;

    // A race with its traffic plays some dozens of voices at once. Channels for them are made with the stream, so that a
    // crowded moment in a race allocates nothing.
    private const int UsualChannels = 64;

    private readonly Lock gate = new();
    private readonly List<MixChannel> channels = new(UsualChannels);
    private readonly Stack<MixChannel> spareChannels = new(UsualChannels);
    private readonly Dictionary<SoundGroup, MixBus> buses = [];
    private readonly Limiter limiter = new();
    private readonly bool waitsForSynthesis;
    private long gameFrame;
    private float targetVolume;
    private float volume;
    private bool isPaused;

    /// <param name="waitsForSynthesis">True for a recording; a live device starts a sound late rather than stall.</param>
    public MixStream(bool waitsForSynthesis)
    {
        this.waitsForSynthesis = waitsForSynthesis;
        for (var i = 0; i < UsualChannels; i++)
            spareChannels.Push(new MixChannel());
    }

    /// <summary>Fills the buffer with the next interleaved left and right samples. Any one thread may call it.</summary>
    public void Read(Span<float> samples)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        for (var start = 0; start < frames.Length; start += BlockFrames)
        {
            lock (gate)
                MixBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
        }
    }

    internal void BeginFrame(float masterVolume, bool paused)
    {
        lock (gate)
        {
            targetVolume = paused ? 0f : masterVolume * Headroom;
            isPaused = paused;
            foreach (var bus in buses.Values)
                bus.FollowGroup();
            if (!paused)
                RetireChannels();
        }
    }

    internal void Update(in Voice voice, in Hearing hearing, bool loops)
    {
        lock (gate)
        {
            var channel = Find(voice.Id) ?? Open(voice);
            channel.Steer(hearing.Gain * voice.VolumeScale, hearing.Pitch, loops, BusOf(hearing.Group));
            channel.LastGameFrame = gameFrame;
        }
    }

    internal void Release(long voiceId)
    {
        lock (gate)
            Find(voiceId)?.FadeOut();
    }

    private void MixBlock(Span<Vector2> block)
    {
        block.Clear();
        if (isPaused && volume == 0f)
            return;

        foreach (var channel in channels)
        {
            if (waitsForSynthesis || channel.Sound.IsReady)
                channel.AddTo(channel.Bus is { } bus ? bus.Input(block.Length) : block);
        }

        foreach (var bus in buses.Values)
            bus.AddTo(block);

        var step = (targetVolume - volume) / block.Length;
        for (var i = 0; i < block.Length; i++)
            block[i] = limiter.Process(block[i] * (volume + step * i));
        volume = targetVolume;
    }

    /// <summary>A channel that has run out is kept while its voice lasts, or the voice would open it again.</summary>
    private void RetireChannels()
    {
        for (var i = channels.Count - 1; i >= 0; i--)
        {
            if (channels[i].IsFinished && channels[i].LastGameFrame < gameFrame)
            {
                spareChannels.Push(channels[i]);
                channels.RemoveAt(i);
            }
        }

        gameFrame++;
    }

    private MixChannel? Find(long voiceId)
    {
        foreach (var channel in channels)
        {
            if (channel.VoiceId == voiceId)
                return channel;
        }

        return null;
    }

    private MixChannel Open(in Voice voice)
    {
        var channel = spareChannels.TryPop(out var spare) ? spare : new MixChannel();
        channel.Start(voice);
        channels.Add(channel);
        if (!waitsForSynthesis)
            voice.Sound.Prepare();
        return channel;
    }

    private MixBus? BusOf(SoundGroup? group)
    {
        if (group is null)
            return null;
        if (!buses.TryGetValue(group, out var bus))
            buses[group] = bus = new MixBus(group);
        return bus;
    }
}
