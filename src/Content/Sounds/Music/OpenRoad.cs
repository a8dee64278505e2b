/*
 * Describes a guitar-like song as data that Performance plays: melody text, a Band with strong
 * overdrive, and Grooves shared among nine Sections. A melody has to fill 64 steps, four bars of
 * 16, or what follows in it drifts off the chords. Chorus derives from Verse and HalfTime from
 * Chorus, so their order in the class matters: a groove read before its initialiser has run would
 * be null.
 */
namespace Torvanne.Content.Sounds;

/// <summary>Fast overdriven rock in E minor.</summary>
internal static class OpenRoad
{
    private const string Riff = "E4:2 E4:1 G4:3 A4:2 B4:4 A4:2 G4:2 | E4:2 E4:1 G4:3 A4:2 D5:3 B4:5 |";
    private const string VerseCall = Riff + "C5:3 B4:3 G4:2 E4:4 G4:4 | A4:3 F#4:3 D4:6 -:4";
    private const string VerseAnswer = Riff + "C5:3 D5:3 E5:2 G5:4 E5:4 | F#5:3 E5:3 D5:6 B4:2 D5:2";
    private const string Hook = "E5:6 G5:6 E5:4 | D5:6 B4:6 D5:4 |";
    private const string ChorusCall = Hook + "F#5:4 A5:4 F#5:2 E5:2 D5:4 | E5:10 -:2 B4:2 D5:2";
    private const string ChorusAnswer = Hook + "A5:4 B5:2 A5:2 F#5:4 D5:4 | F#5:6 D#5:2 B4:8";

    private static readonly Band Band = new(
        Bass: new(Wave.Saw, 0.32f, 1500f, 500f) { Body = 0.7f, Overdrive = 2f, Detune = 0.001f, ReleaseSeconds = 0.02f },
        Chords: new(Wave.Saw, 0.12f, 4200f, 1700f) { Overdrive = 6f, DecaySeconds = 0.1f, Sustain = 0.55f },
        Arpeggio: new(Wave.Triangle, 0.17f, 6000f, 2000f) { Sustain = 0.2f, ReleaseSeconds = 0.15f, Echo = 0.3f },
        Lead: new(Wave.Saw, 0.22f, 4500f, 2800f) { Overdrive = 5f, Detune = 0.002f, Vibrato = 0.014f, Echo = 0.25f });

    private static readonly Groove Verse = new()
    {
        Kick = "x.....x.x.x.....",
        Snare = "....x.......x...",
        HiHat = "x.-.x.-.x.-.x.-.",
        Bass = "0=0=0=0=0=0=2=3=",
        Chords = "0=.0=.0=0.0.0===",
        Fill = "....x...x.-xx-xx",
    };

    /// <summary>
    /// Fill, Snare and Bass come from Verse. The chords last 6, 6 and 4 steps, the same rhythm as
    /// the notes of Hook.
    /// </summary>
    private static readonly Groove Chorus = Verse with
    {
        Kick = "x..x..x.x.x...x.",
        HiHat = "o.o.o.o.o.o.o.o.",
        Chords = "0=====0=====0===",
        Arpeggio = "3.2.1.3.2.1.4.3.",
        OpensWithCymbal = true,
    };

    /// <summary>
    /// One snare stroke at step 8 replaces those at 4 and 12, which makes the beat feel half as
    /// fast although the tempo stays.
    /// </summary>
    private static readonly Groove HalfTime = Chorus with
    {
        Kick = "x.........x.....",
        Snare = "........x.......",
        HiHat = Verse.HiHat,
    };

    /// <summary>
    /// Verse brings its own fill, so the second section clears it to run on evenly into the third.
    /// </summary>
    public static Song Song { get; } = new("Open Road", 156f, Band,
        new Section("Em Em C D", Verse with { OpensWithCymbal = true }),
        new Section("Em Em C D", Verse with { Fill = null }, VerseCall),
        new Section("Em Em C D", Verse, VerseAnswer),
        new Section("C G D Em", Chorus, ChorusCall),
        new Section("C G D B", Chorus, ChorusAnswer),
        new Section("Am Em Am B", HalfTime),
        new Section("Am Em C B", HalfTime, "A4:4 C5:4 E5:8 | G5:4 F#5:4 E5:8 | E5:4 G5:4 C6:8 | B5:12 -:4"),
        new Section("C G D Em", Chorus, ChorusCall),
        new Section("C G D B", Chorus, ChorusAnswer));
}
