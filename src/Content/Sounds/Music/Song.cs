namespace Torvanne.Content.Sounds;

/// <summary>A looping piece of music, written on a grid of sixteenth notes.</summary>
internal sealed record Song(string Name, float BeatsPerMinute, Band Band, params Section[] Sections)
{
    public const int StepsPerBeat = 4;
    public const int StepsPerBar = 16;
    public const int BarsPerSection = 4;
    public const int StepsPerSection = StepsPerBar * BarsPerSection;

    public float StepSeconds => 60f / BeatsPerMinute / StepsPerBeat;

    public float Seconds => Sections.Length * StepsPerSection * StepSeconds;
}

/// <summary>Who plays the four pitched parts.</summary>
internal sealed record Band(Instrument Bass, Instrument Chords, Instrument Arpeggio, Instrument Lead);

/// <summary>Four bars of a song.</summary>
/// <param name="Chords">One for each bar, such as "Am F C G".</param>
/// <param name="Melody">Notes with their lengths in steps, such as "A4:3 C5:1 -:4"; a dash rests and "|" ends a bar.</param>
internal sealed record Section(string Chords, Groove Groove, string Melody = "");

/// <summary>
/// The accompaniment of one bar, a character for each step. A dot rests and "=" holds the note before. Drums strike on "x",
/// softly on "-", and the hi-hat opens on "o". Pitched parts name a tone of the chord by digit, from 0 for its root.
/// </summary>
internal sealed record Groove
{
    public string Kick { get; init; } = "";

    public string Snare { get; init; } = "";

    public string HiHat { get; init; } = "";

    public string Bass { get; init; } = "";

    public string Chords { get; init; } = "0===============";

    public string Arpeggio { get; init; } = "";

    /// <summary>The snare of a section's last bar, if it differs.</summary>
    public string? Fill { get; init; }

    public bool OpensWithCymbal { get; init; }
}
