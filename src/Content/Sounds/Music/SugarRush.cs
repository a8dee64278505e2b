/*
 * Sets out a song as text and records that Performance turns into sound. Skip and Hook each hold
 * two bars, and every call or answer adds two more to reach the 64 steps of a section. Chorus and
 * Break read Verse, and Song reads all three, so the initialisers have to stay in this order.
 */
namespace Torvanne.Content.Sounds;

/// <summary>Bouncing arcade pop in C major.</summary>
internal static class SugarRush
{
    private const string Skip = "E5:2 G5:2 C6:2 G5:1 A5:3 G5:2 E5:4 | C5:2 E5:2 A5:2 E5:1 G5:3 E5:2 C5:4 |";
    private const string VerseCall = Skip + "F5:2 F5:1 A5:3 F5:2 E5:2 D5:2 C5:4 | D5:3 E5:3 D5:2 G4:4 -:4";
    private const string VerseAnswer = Skip + "F5:2 A5:2 C6:2 A5:2 F5:2 A5:2 C6:4 | B5:3 A5:3 G5:2 D6:4 -:4";
    private const string Hook = "C6:3 C6:3 A5:2 C6:2 D6:2 C6:4 | B5:3 B5:3 G5:2 B5:2 D6:2 B5:4 |";
    private const string ChorusCall = Hook + "G5:3 B5:3 E6:2 D6:2 B5:2 G5:4 | A5:6 G5:2 E5:4 G5:2 A5:2";
    private const string ChorusAnswer = Hook + "E6:2 D6:2 C6:2 G5:2 E5:2 G5:2 D6:4 | C6:10 -:6";

    /// <summary>
    /// With no detuning the bass's two oscillators share one pitch and do not beat; only their
    /// phases differ.
    /// </summary>
    private static readonly Band Band = new(
        Bass: new(Wave.Square, 0.28f, 1800f, 400f) { DecaySeconds = 0.08f, Body = 0.8f, Detune = 0f },
        Chords: new(Wave.Saw, 0.15f, 5000f, 1200f) { DecaySeconds = 0.08f, Sustain = 0.4f, ReleaseSeconds = 0.08f },
        Arpeggio: new(Wave.Sine, 0.2f, 9000f, 6000f) { Sustain = 0.1f, ReleaseSeconds = 0.2f, Overdrive = 2f, Echo = 0.3f },
        Lead: new(Wave.Square, 0.21f, 7000f, 3200f) { Detune = 0.0015f, Sustain = 0.55f, Vibrato = 0.01f, Echo = 0.25f });

    /// <summary>
    /// The chords fall between the kicks, at steps 2, 6, 10, 13 and 14, which gives the bounce.
    /// </summary>
    private static readonly Groove Verse = new()
    {
        Kick = "x...x...x...x...",
        Snare = "....x..-....x...",
        HiHat = "..x-..x...x-..o.",
        Bass = "0=.3.03.0=.3.23.",
        Chords = "..0=..0=..0=.00=",
    };

    private static readonly Groove Chorus = Verse with
    {
        HiHat = "--o.--o.--o.--o.",
        Bass = "0=3=0=3=0=3=0=3=",
        Chords = "0==0==0=..0=0===",
        Arpeggio = "3454345434565432",
        Fill = "....x...x-x-xxxx",
        OpensWithCymbal = true,
    };

    /// <summary>
    /// Chords is not set, so each chord is held for the whole bar. Only the hi-hat keeps time here.
    /// </summary>
    private static readonly Groove Break = new()
    {
        HiHat = Verse.HiHat,
        Bass = "0=====2=3=======",
        Arpeggio = "0.2.3.4.5.4.3.2.",
    };

    /// <summary>
    /// The opening has no melody, so it borrows the break's arpeggio. Eight sections at 144 beats a
    /// minute last about 53 seconds.
    /// </summary>
    public static Song Song { get; } = new("Sugar Rush", 144f, Band,
        new Section("C Am F G", Verse with { Arpeggio = Break.Arpeggio }),
        new Section("C Am F G", Verse, VerseCall),
        new Section("C Am F G", Verse with { Fill = Chorus.Fill }, VerseAnswer),
        new Section("F G Em Am", Chorus, ChorusCall),
        new Section("F G C C", Chorus, ChorusAnswer),
        new Section("Dm Em F G", Break with { Fill = Chorus.Fill }, "F5:6 A5:10 | G5:6 B5:10 | A5:6 C6:10 | B5:4 C6:4 D6:8"),
        new Section("F G Em Am", Chorus, ChorusCall),
        new Section("F G C C", Chorus, ChorusAnswer));
}
