namespace Torvanne.Content.Sounds;

/// <summary>Notes as semitone numbers, with middle C at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;
    private const float ConcertHertz = 440f;

    /// <summary>Reads a name such as "A4" or "F#5".</summary>
    public static int Parse(string name) => Class(name) + Octave * (name[^1] - '0' + 1);

    /// <summary>Semitones above C of the letter, and the sharp if any, that the name starts with.</summary>
    public static int Class(string name) => Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0);

    public static float Hertz(int note) => ConcertHertz * MathF.Pow(2f, (note - ConcertA) / (float)Octave);
}
