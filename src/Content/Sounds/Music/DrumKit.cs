/*
 * Renders each drum once, when the class is first used, into a mono buffer that Performance mixes
 * into every bar that needs it. The buffers are shared between songs, so they must only be read.
 */
namespace Torvanne.Content.Sounds;

/// <summary>The drums that all songs share.</summary>
internal static class DrumKit
{
    public static float[] Kick { get; } = Drum(0.32f, 0.85f, take =>
        take.Tone(0f, 0.32f, 1f, 62f, 42f).Tone(0f, 0.06f, 0.9f, 240f, 60f).Noise(0f, 0.012f, 0.5f, 3000f).Drive(1.8f));

    public static float[] Snare { get; } = Drum(0.3f, 0.6f, take =>
        take.Tone(0f, 0.13f, 0.8f, 230f, 165f).Noise(0f, 0.29f, 1.1f, 3200f, resonance: 0.5f).Drive(2f));

    public static float[] ClosedHiHat { get; } = Drum(0.06f, 0.2f, take => take.Noise(0f, 0.06f, 1f, 8000f, pass: Pass.High));

    public static float[] OpenHiHat { get; } = Drum(0.24f, 0.2f, take => take.Noise(0f, 0.24f, 1f, 7000f, pass: Pass.High));

    public static float[] Cymbal { get; } = Drum(2.2f, 0.3f, take =>
        take.Noise(0f, 2.2f, 1f, 4500f, 7000f, Pass.High).Clang(0f, 1.2f, 0.08f, 3100f));

    /// <summary>
    /// The peak sets the drum's place in the mix, such as 0.85 for the kick against 0.2 for the
    /// hi-hats.
    /// </summary>
    private static float[] Drum(float seconds, float peak, Func<Take, Take> recipe) =>
        recipe(new Take(new float[Take.Frames(seconds)])).Normalise(peak).Samples;
}
