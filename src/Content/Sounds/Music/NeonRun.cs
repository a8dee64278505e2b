/*
 * Writes out a song as data for Performance: melodies as text, a Band of instruments, and Grooves
 * that the Sections combine with chords. Each melody must add up to 64 steps, because Performance
 * ignores the bar lines and only counts lengths. The grooves build on one another through
 * with-expressions and static initialisers run from top to bottom, so each must stay below those
 * it uses, and Song below them all.
 */
namespace Torvanne.Content.Sounds;

/// <summary>Night-drive synthesiser music in A minor.</summary>
internal static class NeonRun
{
    private const string VerseOpening = "A4:3 C5:3 E5:4 D5:2 C5:2 D5:2 | C5:3 A4:3 F4:4 -:2 A4:2 C5:2 |";
    private const string VerseCall = VerseOpening + "E5:3 G5:3 E5:4 D5:2 C5:2 E5:2 | D5:6 B4:2 G4:4 -:4";
    private const string VerseAnswer = VerseOpening + "E5:3 G5:3 A5:4 G5:2 E5:2 C5:2 | D5:4 E5:2 D5:2 B4:8";

    private const string ChorusCall =
        "A5:4 G5:2 A5:4 C6:2 A5:4 | G5:4 D5:2 G5:4 B5:2 G5:4 | A5:6 E5:2 C5:2 D5:2 E5:4 | G5:6 E5:2 G5:4 -:4";

    private const string ChorusAnswer =
        "A5:4 G5:2 A5:4 C6:2 D6:4 | B5:4 G5:2 B5:4 D6:2 B5:4 | E6:6 D6:2 B5:4 G5:4 | A5:12 -:4";

    private static readonly Band Band = new(
        Bass: new(Wave.Saw, 0.34f, 2200f, 320f) { DecaySeconds = 0.07f, Body = 0.6f, ReleaseSeconds = 0.02f },
        Chords: new(Wave.Saw, 0.12f, 2600f, 1500f) { AttackSeconds = 0.15f, DecaySeconds = 1f, ReleaseSeconds = 0.3f },
        Arpeggio: new(Wave.Square, 0.11f, 5000f, 900f) { DecaySeconds = 0.06f, Sustain = 0.2f, Echo = 0.35f },
        Lead: new(Wave.Saw, 0.3f, 6500f, 3000f) { Vibrato = 0.008f, ReleaseSeconds = 0.1f, Echo = 0.33f });

    private static readonly Groove Intro = new()
    {
        Kick = "x...x...x...x...",
        HiHat = "..x...x...x...x.",
        Bass = "0.000.000.000.30",
        Arpeggio = "0.2.3.2.4.2.3.2.",
        Fill = "............-.x-",
    };

    /// <summary>
    /// Clearing Fill drops the one inherited from Intro, so the last bar plays the ordinary snare.
    /// </summary>
    private static readonly Groove Verse = Intro with { Snare = "....x.......x...", HiHat = "-.x--.x--.x--.x-", Fill = null };

    private static readonly Groove Chorus = Verse with
    {
        HiHat = "--o.--o.--o.--o.",
        Bass = "0030003000300030",
        Arpeggio = "0123432101234543",
        Fill = "....x.......x-xx",
        OpensWithCymbal = true,
    };

    /// <summary>
    /// With no kick, snare or hi-hat, the drums stay silent until the snare roll of the last bar.
    /// </summary>
    private static readonly Groove Break = new()
    {
        Bass = "0=======0=====3=",
        Arpeggio = Chorus.Arpeggio,
        Fill = "-.-.-.-.----xxxx",
    };

    /// <summary>
    /// Eight sections of 64 steps at 128 beats a minute last exactly 60 seconds. The second verse
    /// borrows the chorus's fill to lead into it.
    /// </summary>
    public static Song Song { get; } = new("Neon Run", 128f, Band,
        new Section("Am F C G", Intro),
        new Section("Am F C G", Verse with { OpensWithCymbal = true }, VerseCall),
        new Section("Am F C G", Verse with { Fill = Chorus.Fill }, VerseAnswer),
        new Section("F G Am C", Chorus, ChorusCall),
        new Section("F G Em Am", Chorus, ChorusAnswer),
        new Section("Dm Am F E", Break, "D5:8 F5:8 | E5:12 C5:4 | A4:8 C5:8 | B4:8 G#4:4 B4:4"),
        new Section("F G Am C", Chorus, ChorusCall),
        new Section("F G Em Am", Chorus, ChorusAnswer));
}
