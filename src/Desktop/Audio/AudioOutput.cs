using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Torvanne.Content.Sounds;

namespace Torvanne.Desktop;

/// <summary>Plays the mix on the default sound device. The device's thread pulls it, so a late frame leaves no gap.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int BitsPerSample = 32;

    // Static, because the device's callback carries no context.
    private static volatile MixStream? mix;

    private readonly AudioStream stream;

    private AudioOutput()
    {
        Mixer.Output = mix = new MixStream(waitsForSynthesis: false);
        SoundCatalogue.PrepareInBackground();
        stream = Raylib.LoadAudioStream(Engine.Audio.Sound.SampleRate, BitsPerSample, MixStream.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        App.PauseChanged += OnPauseChanged;
    }

    /// <summary>Returns null where there is no sound device; the game then plays in silence.</summary>
    public static AudioOutput? Open() => Attach(OpenDevice());

    /// <summary>Opens the default device, touching no engine state but the log; true if there is one.</summary>
    internal static bool OpenDevice()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }

    /// <summary>Starts playing the mix on the device that <see cref="OpenDevice"/> found, or warns of silence.</summary>
    internal static AudioOutput? Attach(bool hasDevice)
    {
        if (hasDevice)
            return new AudioOutput();

        Log.Warning("There is no sound device; the game plays without sound");
        return null;
    }

    public void Dispose()
    {
        App.PauseChanged -= OnPauseChanged;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        Mixer.Output = mix = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => mix?.Read(new Span<float>(buffer, (int)frames * MixStream.Channels));

    private void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            Raylib.PauseAudioStream(stream);
        else
            Raylib.ResumeAudioStream(stream);
    }
}
