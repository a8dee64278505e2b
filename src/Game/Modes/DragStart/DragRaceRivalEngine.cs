/*
 * Takes over the rival's bike, holds it on the line and runs an endless routine that mixes revving
 * with rests. Rev drives the raw revs between 0 and 1 and reports the throttle, which
 * DragRaceSoundControl turns into sound. StopDragRace ends the routine and switches the bike's
 * sounds and collision sound over to the race.
 */
namespace Torvanne.Scripts.Modes;

/// <summary>Blips the rival's throttle at random on the start line; it is only for show.</summary>
public sealed class DragRaceRivalEngine : DragRaceEngine
{
    private const float LongestFirstDelaySeconds = 0.5f;
    private const float IdleChance = 0.4f;
    private const float ShortestRevSeconds = 1.5f;
    private const float LongestRevSeconds = 4f;
    private const float ShortestRestSeconds = 0.5f;
    private const float LongestRestSeconds = 1f;
    private const float RevsPerSecond = 2.5f;
    private const float RevTolerance = 0.01f;

    public override void Initialize()
    {
        TakeOver(GameFactory.Rival!, MotoTypeId.SportMoto);
        StartRoutine(RevAtRandom());
    }

    public override void StopDragRace()
    {
        base.StopDragRace();
        // RevAtRandom has no end of its own and would go on working the throttle after the launch.
        StopAllRoutines();

        var sound = Control.RequireInChildren<BikeSound>();
        sound.EnableRace();
        sound.SetRival();
        Control.Require<CarCollision>().DisableRivalCollisionSound();
        EngineSound.Rival();
    }

    protected override void OnFrame()
    {
        if (IsPinned)
            HoldOnStartLine();
    }

    private IEnumerator<Wait> RevAtRandom()
    {
        yield return Wait.RealSeconds(Rng.Range(0f, LongestFirstDelaySeconds));
        while (true)
        {
            // A draw of 0.7 revs the engine up, holds it for 1.5 to 4 seconds and lets it fall; a
            // draw of 0.3 goes straight to the rest below.
            if (Rng.Value > IdleChance)
            {
                yield return Wait.For(Rev(isOpen: true));
                yield return Wait.RealSeconds(Rng.Range(ShortestRevSeconds, LongestRevSeconds));
                yield return Wait.For(Rev(isOpen: false));
            }

            yield return Wait.RealSeconds(Rng.Range(ShortestRestSeconds, LongestRestSeconds));
        }
    }

    private IEnumerator<Wait> Rev(bool isOpen)
    {
        Control.SetAccelerate(isOpen);
        var target = isOpen ? 1f : 0f;
        // A full sweep from 0 to 1 at 2.5 a second takes about 0.4 seconds. The throttle is
        // reported on each frame of it, so listeners must cope with repeated values.
        while (MathF.Abs(RawRpm - target) > RevTolerance)
        {
            RawRpm = Maths.MoveTowards(RawRpm, target, RevsPerSecond * Time.Delta);
            ReportThrottle(isOpen);
            yield return Wait.EndOfFrame;
        }

        // The loop may end up to 0.01 short, so the revs are set exactly for the next sweep to
        // start from.
        RawRpm = target;
    }
}
