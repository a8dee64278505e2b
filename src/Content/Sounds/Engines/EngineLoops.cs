/*
 * Synthesises an engine's running sounds from an EngineNote and keeps one set for each note. Of
 * finds or makes the set, and the constructor defines the five loops, while the throttle blips are
 * defined when first read. Loop and Rev both lay down firing pulses with AddPulse, send them
 * through Resonate and then set the peak level. Loops hold a whole number of engine cycles and
 * wrap pulse tails to the start, which keeps them seamless.
 */
using System.Collections.Concurrent;

namespace Torvanne.Content.Sounds;

/// <summary>An engine held at five speeds, each a seamless loop of firing pulses ringing through the exhaust.</summary>
public sealed class EngineLoops
{
    // The shares of the redline at which the loops sound when played at pitch 1.
    public const float IdleShare = 0.16f;
    public const float LowShare = 0.36f;
    public const float MediumShare = 0.6f;
    public const float HighShare = 0.85f;

    private const float LoopSeconds = 1.6f;
    private const float RevSeconds = 0.9f;
    private const float CycleDegrees = 720f;
    private const float LimiterHertz = 15f;

    /// <summary>
    /// EngineNote is a record but its arrays compare by reference, so two notes with equal contents
    /// in separate arrays get separate entries.
    /// </summary>
    private static readonly ConcurrentDictionary<EngineNote, EngineLoops> Made = [];

    private readonly EngineNote note;

    private EngineLoops(EngineNote note)
    {
        this.note = note;
        Idle = Loop("Idle", IdleShare);
        Low = Loop("Low", LowShare);
        Medium = Loop("Medium", MediumShare);
        High = Loop("High", HighShare);
        // It has the same share as High, hence the same cycles and seed, so only the depth of the
        // cut sets the two apart.
        Limiter = Loop("Limiter", HighShare, cutDepth: 0.9f);
    }

    public Sound Idle { get; }

    public Sound Low { get; }

    public Sound Medium { get; }

    public Sound High { get; }

    public Sound Limiter { get; }

    /// <summary>Blips of the throttle, played once.</summary>
    public Sound[] RevsUp => field ??= [Rev("RevUpShort", IdleShare, MediumShare), Rev("RevUpLong", LowShare, HighShare)];

    public Sound[] RevsDown => field ??= [Rev("RevDownShort", MediumShare, IdleShare), Rev("RevDownLong", HighShare, LowShare)];

    /// <summary>
    /// The revs are left out: these are the sounds meant to repeat.
    /// </summary>
    public Sound[] All => [Idle, Low, Medium, High, Limiter];

    public static EngineLoops Of(EngineNote note) => Made.GetOrAdd(note, static key => new EngineLoops(key));

    private Sound Loop(string name, float share, float cutDepth = 0f)
    {
        // A cycle takes two turns, so rpm is divided by 120. Sport at idle runs at 2000 rpm, or
        // 16.67 cycles a second.
        var cycleHertz = note.RedlineRpm * share / 120f;
        // Rounding to whole cycles lets the end meet the start. Sport at idle gets 27 cycles,
        // which last 1.62 seconds instead of 1.6. The count must not reach zero, since Fire
        // divides by it.
        var cycles = (int)MathF.Round(LoopSeconds * cycleHertz);
        return new Sound(note.Name + name, cycles / cycleHertz, samples =>
        {
            var take = new Take(samples, cycles);
            Fire(take, cycles, share);
            Resonate(take, share);
            // Whole multiples of the cycle rate complete whole periods in the loop, so the whine
            // has no seam either.
            take.Drone(note.Whine, cycleHertz * 24f).Drone(note.Whine * 0.5f, cycleHertz * 37f);
            take.Tremolo(LimiterHertz, cutDepth).Normalise(Maths.Lerp(0.6f, 0.85f, share));
        });
    }

    private Sound Rev(string name, float fromShare, float toShare) => new(note.Name + name, RevSeconds, samples =>
    {
        // The pulses swell and die away before the end, so that the pipe has rung out by then.
        var take = new Take(samples, 1);
        var lastFrame = samples.Length * 0.85f;
        for (var frame = 0f; frame < lastFrame;)
        {
            var progress = frame / lastFrame;
            // The square root makes the speed change fastest at first. The cycle length is worked
            // out afresh on each pass, as it also moves the frame on.
            var cycleFrames = Sound.SampleRate * 120f / (note.RedlineRpm * Maths.Lerp(fromShare, toShare, MathF.Sqrt(progress)));
            var strength = MathF.Sqrt(MathF.Sin(MathF.PI * progress));
            foreach (var degrees in note.FiringDegrees)
                AddPulse(take, frame + degrees / CycleDegrees * cycleFrames, note.PulseSeconds * Sound.SampleRate, strength);

            frame += cycleFrames;
        }

        // The speed varies throughout a rev, so one middling share stands for all of it.
        Resonate(take, MediumShare);
        take.Normalise(0.35f);
    });

    /// <summary>No two cylinders, and no two firings, are quite alike: that is the growl under the note.</summary>
    private void Fire(Take take, int cycles, float share)
    {
        var strengths = Array.ConvertAll(note.FiringDegrees, _ => take.Between(0.6f, 1f));
        // Taken from the real buffer length, so rounding to whole frames leaves no gap after the
        // last cycle.
        var cycleFrames = (float)take.Samples.Length / cycles;
        // Faster running is steadier: the spread falls from about 0.27 at idle to 0.15 at High,
        // and the pulses below get shorter too.
        var unevenness = Maths.Lerp(0.3f, 0.12f, share);
        var peakFrames = note.PulseSeconds * Maths.Lerp(1.8f, 0.6f, share) * Sound.SampleRate;
        for (var cycle = 0; cycle < cycles; cycle++)
        {
            for (var cylinder = 0; cylinder < strengths.Length; cylinder++)
            {
                var degrees = note.FiringDegrees[cylinder] + take.Between(0f, 12f * unevenness);
                var strength = strengths[cylinder] * take.Between(1f - unevenness, 1f + unevenness);
                AddPulse(take, (cycle + degrees / CycleDegrees) * cycleFrames, peakFrames, strength);
            }
        }
    }

    private void AddPulse(Take take, float startFrame, float peakFrames, float strength)
    {
        const float lengthInPeaks = 9f;
        for (var frame = (int)startFrame + 1; frame < startFrame + lengthInPeaks * peakFrames; frame++)
        {
            var age = (frame - startFrame) / peakFrames;
            // This curve peaks at exactly the given strength when age is 1, and by age 9 has
            // fallen to about 0.003 of it, so cutting it off there is not heard.
            var pressure = strength * age * MathF.Exp(1f - age);
            // The remainder carries the tail of a late pulse round to the start of the loop.
            take.Samples[frame % take.Samples.Length] += pressure * (1f + note.Rasp * take.Between(-1f, 1f));
        }
    }

    /// <summary>Harder running brings out the upper resonances and overdrives the pipe.</summary>
    private void Resonate(Take take, float share)
    {
        take.Filter(Pass.High, 35f).Reflect(note.PipeSeconds, -0.45f);
        // Filter changes its take in place, so each band starts from its own copy of the dry
        // pulses; otherwise the bands would filter one another.
        var pulses = take.Copy();
        foreach (var (index, hertz) in note.ResonanceHertz.Index())
            take.Add(pulses.Copy().Filter(Pass.Band, hertz, 3f), 1.3f + index * share);
        take.Drive(Maths.Lerp(1.4f, 3.2f, share)).Filter(Pass.Low, Maths.Lerp(2200f, 6000f, share)).Filter(Pass.High, 30f);
    }
}
