/*
 * Captures the game's sound in step with its frames: Write sets a MixStream as the mixer's output,
 * then runs a frame and reads one frame's worth of samples, over and over. The header is written
 * first with its lengths reckoned from the frame count, so the loop has to write exactly that many
 * samples.
 */
namespace Torvanne.Playtest.Reports;

/// <summary>Plays on while writing the mix to a 16-bit stereo WAV file.</summary>
internal static class Recording
{
    private const int SamplesPerFrame = Sound.SampleRate / Time.FramesPerSecond * MixStream.Channels;
    private const short BytesPerInstant = sizeof(short) * MixStream.Channels;

    public static void Write(RunningGame game, string file, float seconds)
    {
        var frames = Maths.RoundToInt(seconds * Time.FramesPerSecond);
        using var wav = new BinaryWriter(File.Create(file));
        WriteHeader(wav, frames * SamplesPerFrame * sizeof(short));

        var stream = new MixStream(waitsForSynthesis: true);
        var samples = new float[SamplesPerFrame];
        Mixer.Output = stream;
        for (var frame = 0; frame < frames; frame++)
        {
            game.RunFrame();
            stream.Read(samples);
            // Without the clamp a loud mix would not fit a short: 1.5 is written as 32767, the
            // same as 1.
            foreach (var sample in samples)
                wav.Write((short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
        }

        Mixer.Output = null;
    }

    private static void WriteHeader(BinaryWriter wav, int dataBytes)
    {
        const int formatBytes = 16;
        // Counts 4 bytes for "WAVE", 8 + 16 for the format chunk and 8 for the name and length of
        // the data chunk.
        const int headerBytesAfterLength = 36;
        const short uncompressed = 1;

        wav.Write("RIFF"u8);
        wav.Write(headerBytesAfterLength + dataBytes);
        wav.Write("WAVEfmt "u8);
        wav.Write(formatBytes);
        wav.Write(uncompressed);
        wav.Write((short)MixStream.Channels);
        wav.Write(Sound.SampleRate);
        wav.Write(Sound.SampleRate * BytesPerInstant);
        wav.Write(BytesPerInstant);
        wav.Write((short)(sizeof(short) * 8));
        wav.Write("data"u8);
        wav.Write(dataBytes);
    }
}
