/*
 * Synthesises impacts and breakage by layering tones, noise, clangs and scattered grains on the
 * Take that is passed in. The calls change that Take and return it for chaining, which is why
 * loops and Scatter callbacks can ignore the result. Pitches drawn with take.Between vary the
 * sound from one take to another.
 */
namespace Torvanne.Content.Sounds;

/// <summary>Things that hit, grind and break. Layers read: start, length, gain, frequency.</summary>
internal static class CrashRecipes
{
    public static Take Knock(Take take) =>
        take.Tone(0f, 0.14f, 1f, 320f, 170f).Noise(0f, 0.04f, 1.5f, 2200f).Clang(0f, 0.22f, 0.3f, 1250f);

    public static Take Glass(Take take, float at, float seconds) =>
        take.Scatter(at, seconds, 26, (time, gain) => take.Clang(time, 0.14f, 0.2f * gain, take.Between(2000f, 3700f)));

    public static Take Bump(Take take) =>
        take.Tone(0f, 0.25f, 1f, take.Between(110f, 160f), 55f)
            .Noise(0f, 0.16f, 1.5f, 1500f, 400f, Pass.Low)
            .Clang(0f, 0.4f, 0.4f, take.Between(240f, 420f))
            .Drive(2f);

    /// <summary>The blow, panels crumpling, and glass raining down.</summary>
    public static Take Wreck(Take take)
    {
        take.Tone(0f, 0.55f, 1.6f, 115f, 36f)
            .Noise(0f, 0.12f, 2f, 3200f)
            .Noise(0f, 0.9f, 2.4f, 2800f, 260f, Pass.Low)
            .Scatter(0f, 0.45f, 9, (at, gain) => take.Clang(at, 0.4f, 0.55f * gain, take.Between(170f, 720f)))
            .Scatter(0f, 0.5f, 40, (at, gain) => take.Noise(at, 0.03f, 1.3f * gain, take.Between(700f, 3500f)))
            .Drive(3.5f);
        // Glass comes after Drive has been called on the blow and the crumpling, and starts 0.08
        // in, just behind the impact.
        return Glass(take, 0.08f, 1.2f);
    }

    public static Take Grind(Take take)
    {
        for (var i = 0; i < 5; i++)
        {
            // Kept in a variable because the end pitch depends on it: a band starting at 2000 ends
            // between 1400 and 2200.
            var hertz = take.Between(800f, 4200f);
            take.Noise(0f, take.Seconds, 4f, hertz, hertz * take.Between(0.7f, 1.1f), resonance: 25f, attack: 0.05f);
        }

        // The sparks cover a fixed 0.9, whereas the noise layers last for take.Seconds; a longer
        // take would end without sparks.
        return take.Scatter(0f, 0.9f, 90, (at, gain) => take.Noise(at, 0.012f, 0.7f * gain, take.Between(1500f, 7000f)))
            .Noise(0f, take.Seconds, 1.2f, 380f, pass: Pass.Low, attack: 0.03f)
            .Tremolo(take.Between(28f, 42f), 0.45f)
            .Drive(3f);
    }

    public static Take Blast(Take take) =>
        take.Tone(0f, 1.1f, 1.5f, 90f, 26f)
            .Noise(0f, 0.25f, 1.5f, 3000f, 900f)
            .Noise(0f, 2.15f, 4.5f, 1300f, 70f, Pass.Low)
            .Scatter(0.1f, 1.6f, 45, (at, gain) => take.Noise(at, 0.03f, 0.5f * gain, take.Between(500f, 3000f)))
            .Drive(3.5f);
}
