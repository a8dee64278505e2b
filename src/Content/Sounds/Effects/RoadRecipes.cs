/*
 * Builds road effects by stacking layers of noise and tone on the Take passed in, then handing it
 * on so that another recipe can follow. Sfx gives each recipe its length and scales the result to
 * a peak afterwards, so gains here set only the balance between layers and how hard Drive is hit.
 * Drive and the closing Filter come after the layers because they shape the sum. Squeal, Creak,
 * Gravel and Horn stretch to take.Seconds, while the others with fixed times must fit the length
 * set in Sfx.
 */
namespace Torvanne.Content.Sounds;

/// <summary>Air, tyres, nitro and horns. Layers read: start, length, gain, frequency.</summary>
internal static class RoadRecipes
{
    // Cars play their horn at about 1.2 times these pitches, buses at half.
    private static readonly (float Low, float High)[] HornHertz = [(340f, 425f), (295f, 370f), (385f, 460f)];

    public static Take PassBy(Take take) =>
        take.Noise(0f, 0.55f, 1.6f, 2200f, 350f, resonance: 1.4f, attack: 0.07f)
            .Noise(0f, 0.5f, 2f, 400f, 120f, Pass.Low, attack: 0.06f);

    /// <summary>A thump, then a jet that winds up and roars for the length of a full tank.</summary>
    public static Take Ignition(Take take) =>
        take.Tone(0f, 0.5f, 0.9f, 130f, 38f)
            .Noise(0f, 0.3f, 0.9f, 5000f, 900f)
            .Noise(0.02f, 1.1f, 1.1f, 500f, 5200f, resonance: 2.5f, attack: 0.25f)
            .Noise(0.05f, 4.4f, 2.2f, 420f, 700f, Pass.Low, attack: 0.5f)
            .Noise(0.05f, 4.4f, 0.55f, 2600f, 4800f, attack: 0.6f)
            .Tone(0.05f, 4.4f, 0.07f, 1300f, 4200f, attack: 0.9f)
            .Drive(2.2f);

    public static Take BlowOff(Take take) => take.Noise(0f, 0.58f, 1f, 5200f, 1500f, resonance: 3f).Tremolo(22f, 0.6f);

    public static Take Sputter(Take take) => take.Noise(0f, 0.34f, 1f, 1800f, 500f, resonance: 2f).Tremolo(14f, 1f);

    public static Take Backfire(Take take) =>
        take.Tone(0f, 0.12f, 1f, 190f, 60f).Noise(0f, 0.05f, 1.5f, 1900f).Noise(0f, 0.2f, 1.5f, 900f, 250f, Pass.Low).Drive(3f);

    /// <summary>Tyres play this at a little over half its pitch.</summary>
    public static Take Squeal(Take take)
    {
        // Each band slides down to 0.88 of its start, such as 1350 to 1188 Hz, so the three keep
        // their ratios as the tyre slows.
        ReadOnlySpan<float> bands = [1350f, 1720f, 2750f];
        foreach (var hertz in bands)
            take.Noise(0f, take.Seconds, 6f, hertz, hertz * 0.88f, resonance: 45f, attack: 0.06f);
        return take.Noise(0f, take.Seconds, 0.3f, 1100f, attack: 0.04f).Drive(2.5f);
    }

    public static Take Creak(Take take) =>
        take.Noise(0f, take.Seconds, 8f, 2300f, 1900f, resonance: 90f, attack: 0.12f)
            .Noise(0f, take.Seconds, 0.4f, 1200f, 700f, attack: 0.08f);

    /// <summary>
    /// Each grain lasts 12 ms and draws its own level and pitch, over a low rumble that fills the
    /// gaps.
    /// </summary>
    public static Take Gravel(Take take) =>
        take.Hiss(1.2f, 260f, Pass.Low)
            .Scatter(0f, take.Seconds, 420, (at, _) => take.Noise(at, 0.012f, take.Between(0.2f, 1f), take.Between(900f, 4500f)));

    /// <summary>
    /// In the 4 seconds that Sfx gives it, the tremolos make 2 and 7 whole cycles, so the level
    /// meets itself where the loop restarts.
    /// </summary>
    public static Take Wind(Take take) => take.Hiss(3f, 240f, Pass.Low).Hiss(0.6f, 900f).Tremolo(0.5f, 0.3f).Tremolo(1.75f, 0.2f);

    public static Take Siren(Take take) =>
        take.Drone(1f, 960f, Wave.Square, 1f / take.Seconds, 0.33f).Filter(Pass.Low, 2600f, 1.5f);

    public static Take Horn(Take take, int variant)
    {
        // The variant must be 0 to 2, an index into HornHertz; Sfx asks for three.
        var (low, high) = HornHertz[variant];
        return take.Tone(0f, take.Seconds, 1f, low, wave: Wave.Saw, attack: 0.03f)
            .Tone(0f, take.Seconds, 0.9f, high, wave: Wave.Saw, attack: 0.04f)
            .Drive(14f)
            .Filter(Pass.Low, 2300f, 2f);
    }
}
