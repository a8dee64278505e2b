/*
 * Renders a Song into an interleaved stereo buffer by adding notes and drum strokes at their
 * steps. Record runs the passes in a fixed order: pitched parts and melody, then Pump, then drums,
 * then Drive and the final level. Notes go through Play, which caches each rendered note, and
 * drums through Strike; both end in Mix, which wraps at the end of the buffer. Mix only adds, so
 * the buffer should start silent and Record should run once. Its length must be even and match the
 * song's.
 */
namespace Torvanne.Content.Sounds;

/// <summary>Plays a song into a stereo buffer. Tails and echoes wrap round, so the loop has no seam.</summary>
internal sealed class Performance(Song song, float[] stereo)
{
    private const int LowestBassNote = 33;
    private const int LowestChordNote = 53;
    private const int LowestArpeggioNote = 62;
    private const int EchoSteps = 3;
    private const int EchoCount = 3;
    private const float SoftStroke = 0.45f;

    // The pitched parts dip on every beat and swell back, which makes room for the kick.
    private const float PumpDepth = 0.4f;

    private readonly Dictionary<(Instrument, int Note, int Steps), float[]> played = [];

    public void Record()
    {
        ForEachBar(PlayPitchedParts);
        foreach (var (index, section) in song.Sections.Index())
            PlayMelody(section.Melody, index * Song.StepsPerSection);
        // Pump scales whatever is in the buffer, so the drums are added after it to keep their
        // full level.
        Pump();
        ForEachBar(PlayDrums);
        new Take(stereo).Drive(1.5f).Normalise(0.9f);
    }

    /// <summary>Root, third and fifth of a chord such as "F#m", going on into the octaves above.</summary>
    private static int ChordTone(string chord, int tone, int lowestRoot)
    {
        // Lifts the root to the first note of that class at or above lowestRoot, less than an
        // octave up. Adding an octave before the remainder keeps it from going negative.
        var root = lowestRoot + (Pitch.Class(chord) - lowestRoot % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
        ReadOnlySpan<int> intervals = [0, chord.EndsWith('m') ? 3 : 4, 7];
        return root + intervals[tone % 3] + tone / 3 * Pitch.Octave;
    }

    /// <summary>
    /// Finds the digits and counts the "=" marks right after each: "0=.0" gives tone 0 at step 0
    /// for 2 steps, and at step 3 for 1. A note cannot be held past the end of its bar.
    /// </summary>
    private static IEnumerable<(int Step, int Tone, int Steps)> Notes(string pattern) =>
        from step in Enumerable.Range(0, pattern.Length)
        where char.IsDigit(pattern[step])
        select (step, pattern[step] - '0', 1 + pattern.Skip(step + 1).TakeWhile(mark => mark == '=').Count());

    private void ForEachBar(Action<Section, int, int> play)
    {
        foreach (var (index, section) in song.Sections.Index())
        {
            for (var bar = 0; bar < Song.BarsPerSection; bar++)
                play(section, bar, index * Song.StepsPerSection + bar * Song.StepsPerBar);
        }
    }

    private void PlayPitchedParts(Section section, int bar, int start)
    {
        // The chords need one name for each bar, parted by single spaces.
        var chord = section.Chords.Split(' ')[bar];
        foreach (var (step, tone, steps) in Notes(section.Groove.Bass))
            Play(song.Band.Bass, ChordTone(chord, tone, LowestBassNote), start + step, steps, pan: 0f);

        // Even steps sound on the left and odd ones on the right.
        foreach (var (step, tone, steps) in Notes(section.Groove.Arpeggio))
            Play(song.Band.Arpeggio, ChordTone(chord, tone, LowestArpeggioNote), start + step, steps, step % 2 - 0.5f);

        foreach (var (step, tone, steps) in Notes(section.Groove.Chords))
        {
            // Three neighbouring tones make the full triad, spread from left to right.
            for (var voice = 0; voice < 3; voice++)
                Play(song.Band.Chords, ChordTone(chord, tone + voice, LowestChordNote), start + step, steps, 0.7f * (voice - 1));
        }
    }

    private void PlayMelody(string melody, int step)
    {
        foreach (var word in melody.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            var steps = int.Parse(parts[1]);
            if (parts[0] != "-")
                Play(song.Band.Lead, Pitch.Parse(parts[0]), step, steps, pan: 0f);
            // Rests move on as well. Nothing checks the sum, so an overlong melody runs into the
            // next section.
            step += steps;
        }
    }

    private void PlayDrums(Section section, int bar, int start)
    {
        var groove = section.Groove;
        var isLastBar = bar == Song.BarsPerSection - 1;
        Strike(groove.Kick, DrumKit.Kick, start, pan: 0f);
        Strike(isLastBar ? groove.Fill ?? groove.Snare : groove.Snare, DrumKit.Snare, start, pan: -0.1f);
        Strike(groove.HiHat, DrumKit.ClosedHiHat, start, pan: 0.3f);
        if (bar == 0 && groove.OpensWithCymbal)
            Mix(DrumKit.Cymbal, start, 1f, pan: -0.3f);
    }

    private void Strike(string pattern, float[] drum, int start, float pan)
    {
        foreach (var (step, mark) in pattern.Index())
        {
            // An "o" picks the open hi-hat whichever drum was passed in.
            if (mark != '.')
                Mix(mark == 'o' ? DrumKit.OpenHiHat : drum, start + step, mark == '-' ? SoftStroke : 1f, pan);
        }
    }

    private void Play(Instrument instrument, int note, int step, int steps, float pan)
    {
        // The note is let go 0.2 of a step early, so repeated notes stay apart. Instrument is a
        // record, so equal patches share an entry.
        if (!played.TryGetValue((instrument, note, steps), out var samples))
            played[(instrument, note, steps)] = samples = instrument.Play(note, (steps - 0.2f) * song.StepSeconds);

        Mix(samples, step, 1f, pan);
        // Echoes come 3 steps apart, left first and then changing sides. At a level of 0.3 they
        // play at 0.3, 0.15 and 0.1.
        for (var echo = 1; echo <= EchoCount && instrument.Echo > 0f; echo++)
            Mix(samples, step + echo * EchoSteps, instrument.Echo / echo, echo % 2 == 0 ? 0.8f : -0.8f);
    }

    private void Mix(float[] samples, int step, float gain, float pan)
    {
        // The near side stays at full gain and only the far one drops: a pan of -0.3 gives 1 and
        // 0.7.
        var left = gain * MathF.Min(1f, 1f - pan);
        var right = gain * MathF.Min(1f, 1f + pan);
        // Twice a frame number is even, so the index lands on a left sample.
        var index = 2 * Take.Frames(step * song.StepSeconds) % stereo.Length;
        foreach (var sample in samples)
        {
            stereo[index] += sample * left;
            stereo[index + 1] += sample * right;
            index = index + 2 < stereo.Length ? index + 2 : 0;
        }
    }

    private void Pump()
    {
        const float dipShare = 0.03f;
        var beatFrames = (double)song.StepSeconds * Song.StepsPerBeat * Sound.SampleRate;
        for (var i = 0; i < stereo.Length; i++)
        {
            // A beat is seldom a whole number of frames; the fractional remainder keeps the dips
            // from drifting off it.
            var share = (float)(i / 2 % beatFrames / beatFrames);
            // The level falls over the first 3% of the beat, to about 0.62, because a sudden drop
            // would click. Halfway through it is back at 0.9.
            var dip = MathF.Min(share / dipShare, 1f) * (1f - share) * (1f - share);
            stereo[i] *= 1f - PumpDepth * dip;
        }
    }
}
