using System.Runtime.CompilerServices;

namespace Torvanne.Playtest.Autopilots;

/// <summary>
/// The rides that the planner imagines from one start: the throttle held for a while, then released, until the horizon.
/// Each ride holds for a whole number of steps, and all of them share the held part, so it is ridden once.
/// </summary>
internal sealed class Foresight(SeenTraffic traffic)
{
    public const float HorizonSeconds = 3.5f;

    /// <summary>The moment of each step from now, summed up step by step as a ride reckons it.</summary>
    public static readonly float[] Seconds = StepMoments();

    public static int Steps => Seconds.Length;

    // The bike before each step of the ride held all the way, as far as that ride got.
    private readonly ImaginedBike[] held = new ImaginedBike[Steps + 1];

    // Seconds survived by the number of steps held; NaN until ridden.
    private readonly float[] survived = new float[Steps + 1];

    private int heldCrashStep;
    private bool isHeldRidden;

    public void Start(in ImaginedBike bike)
    {
        held[0] = bike;
        isHeldRidden = false;
        Array.Fill(survived, float.NaN);
    }

    /// <summary>How long the bike stays clear with the throttle held for its first <paramref name="heldSteps"/> steps.</summary>
    public float SecondsSurvived(int heldSteps)
    {
        if (!isHeldRidden)
            RideHeld();

        if (heldCrashStep < heldSteps)
            return Seconds[heldCrashStep];

        if (float.IsNaN(survived[heldSteps]))
            survived[heldSteps] = RideReleased(heldSteps);

        return survived[heldSteps];
    }

    /// <summary>The steps that a ride holding the throttle for so many seconds holds it.</summary>
    public static int StepsWithin(float seconds)
    {
        var steps = 0;
        while (steps < Steps && Seconds[steps] < seconds)
            steps++;

        return steps;
    }

    // The rides run some thousand steps a frame from the first frame of a race on, before the runtime would have
    // optimised them by itself: the planner's loops are optimised at once, here and in the traffic and the bike.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RideHeld()
    {
        isHeldRidden = true;
        heldCrashStep = Steps;
        var bike = held[0];
        for (var step = 0; step < Steps; step++)
        {
            bike.Advance(isHeld: true, traffic, step);
            held[step + 1] = bike;
            if (traffic.AnyHit(bike, step))
            {
                heldCrashStep = step;
                return;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float RideReleased(int fromStep)
    {
        var bike = held[fromStep];
        for (var step = fromStep; step < Steps; step++)
        {
            bike.Advance(isHeld: false, traffic, step);
            if (traffic.AnyHit(bike, step))
                return Seconds[step];
        }

        return HorizonSeconds;
    }

    private static float[] StepMoments()
    {
        var moments = new List<float>();
        for (var time = 0f; time < HorizonSeconds; time += ImaginedBike.StepSeconds)
            moments.Add(time);

        return [.. moments];
    }
}
