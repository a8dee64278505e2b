/*
 * Synthesises the interface sounds as short chains of layers on the Take passed in, which is
 * changed and returned. Some recipes build on others: Press extends Tap, and Launch starts from
 * Sweep. Sweep, Beep and CoinStream stretch to take.Seconds, while the fixed timings elsewhere do
 * not follow the take's length.
 */
namespace Torvanne.Content.Sounds;

/// <summary>Clicks, coins and jingles. Layers read: start, length, gain, frequency.</summary>
internal static class InterfaceRecipes
{
    private static readonly string[] CoinNotes = ["B5 E6", "C#6 F#6", "D6 G6"];

    public static Take Tap(Take take) => take.Tone(0f, 0.06f, 1f, 1300f, 800f).Noise(0f, 0.015f, 0.8f, 4000f);

    /// <summary>
    /// The second click starts at 0.035, before the tone of Tap ends at 0.06, so the two run
    /// together.
    /// </summary>
    public static Take Press(Take take) => Tap(take).Tone(0.035f, 0.08f, 0.7f, 1560f, wave: Wave.Triangle);

    public static Take Blip(Take take) =>
        take.Tone(0f, 0.05f, 1f, 1400f, wave: Wave.Square).Tone(0.035f, 0.06f, 0.8f, 2100f, wave: Wave.Square);

    public static Take Thud(Take take) => take.Tone(0f, 0.1f, 1f, 240f, 140f).Noise(0f, 0.02f, 0.6f, 900f);

    public static Take Detent(Take take) => take.Noise(0f, 0.025f, 1f, 2600f, resonance: 5f);

    /// <summary>
    /// The attack takes 40% of the take, so a sweep of 0.5 seconds swells for 0.2.
    /// </summary>
    public static Take Sweep(Take take, float fromHertz, float toHertz) =>
        take.Noise(0f, take.Seconds, 1f, fromHertz, toHertz, resonance: 2f, attack: take.Seconds * 0.4f);

    public static Take Beep(Take take, float hertz) =>
        take.Tone(0f, take.Seconds, 1f, hertz).Tone(0f, take.Seconds, 0.25f, hertz, wave: Wave.Square).Drive(3f);

    public static Take Zap(Take take) => take.Tone(0f, 0.28f, 0.3f, 700f, 3400f, Wave.Triangle).Noise(0f, 0.2f, 0.2f, 6000f);

    /// <summary>
    /// The variant indexes CoinNotes and must be 0, 1 or 2; anything else throws.
    /// </summary>
    public static Take Coin(Take take, int variant) => take.Chimes(0f, 0.07f, 0.32f, 0.4f, CoinNotes[variant]);

    /// <summary>
    /// The divisor matches the ten notes in the string, spreading their starts over the whole take.
    /// Change both together.
    /// </summary>
    public static Take CoinStream(Take take) => take.Chimes(0f, take.Seconds / 10f, 0.2f, 1f, "B6 E7 C#7 F#7 B6 D7 G7 C#7 E7 D7");

    /// <summary>
    /// The bell enters at 0.11, exactly where the second noise ends (0.06 + 0.05).
    /// </summary>
    public static Take CashRegister(Take take) =>
        take.Noise(0f, 0.06f, 1.2f, 1800f)
            .Noise(0.06f, 0.05f, 1f, 2800f)
            .Chimes(0.11f, 0.06f, 0.65f, 0.7f, "E6 G#6 B6")
            .Scatter(0.12f, 0.4f, 9, (at, gain) => take.Clang(at, 0.1f, 0.18f * gain, take.Between(2600f, 3600f)));

    /// <summary>
    /// The lower tone starts at 0.13 while the first lasts until 0.16, so no gap opens between
    /// them. The low-pass comes last to soften the harshness that Drive adds.
    /// </summary>
    public static Take Buzz(Take take) =>
        take.Tone(0f, 0.16f, 1f, 196f, wave: Wave.Square)
            .Tone(0.13f, 0.26f, 1f, 147f, wave: Wave.Square)
            .Drive(2.5f)
            .Filter(Pass.Low, 1800f);

    /// <summary>
    /// The four rising notes start 0.08 apart, the last at 0.24. The closing chord follows at 0.34,
    /// its five notes only 0.012 apart, so it sounds strummed.
    /// </summary>
    public static Take Fanfare(Take take) =>
        take.Chimes(0f, 0.08f, 0.5f, 0.8f, "C5 E5 G5 C6")
            .Chimes(0.34f, 0.012f, 1f, 0.6f, "C5 G5 C6 E6 G6")
            .Noise(0.3f, 0.9f, 0.12f, 9000f, attack: 0.05f);

    public static Take Bubbles(Take take)
    {
        // Each bubble starts higher and rises further: the first goes from 260 to 520, the sixth
        // from 610 to 1320, starting at 0.4.
        for (var i = 0; i < 6; i++)
            take.Tone(i * 0.08f, 0.14f, 1f, 260f + 70f * i, 520f + 160f * i, attack: 0.01f);
        return take;
    }

    public static Take Launch(Take take) =>
        Sweep(take, 250f, 6000f).Tone(0f, 0.85f, 0.2f, 110f, 660f, Wave.Saw, 0.3f).Tone(0f, 0.3f, 0.5f, 120f, 50f);

    /// <summary>
    /// The crackle waits until 0.25, so the bang is heard first.
    /// </summary>
    public static Take Firework(Take take) =>
        take.Tone(0f, 0.4f, 1f, take.Between(110f, 160f), 45f)
            .Noise(0f, 0.7f, 1.4f, 2500f, 300f, Pass.Low)
            .Scatter(0.25f, 1.1f, 60, (at, gain) => take.Noise(at, 0.015f, 0.6f * gain, take.Between(2500f, 7000f)));
}
