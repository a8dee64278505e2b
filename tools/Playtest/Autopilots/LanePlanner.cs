namespace Torvanne.Playtest.Autopilots;

/// <summary>Thinks a few seconds ahead: the throttle stays open while there is still a way back into the own lane.</summary>
internal sealed class LanePlanner
{
    private const float HorizonSeconds = 3.5f;
    private const float HoldStepSeconds = 0.1f;
    private const float SightMetres = 320f;

    /// <summary>Pulling out is only worth it for this long; staying out, for any time at all.</summary>
    private const float MinPullOutSeconds = 1.2f;

    private const float MinNitroSeconds = 2f;

    private readonly List<SeenCar> cars = [];
    private ImaginedBike bike;

    public bool IsClearForNitro => HasWayBack(bike with { IsOnNitro = true }, MinNitroSeconds);

    public void Look(CarControl control)
    {
        bike = new ImaginedBike(control);
        cars.Clear();
        var traffic = control._carEnemySpawner.ActiveEnemies;
        for (var i = 0; i < traffic.Count; i++)
        {
            if (MathF.Abs(traffic[i].Position.Z - control.Position.Z) < SightMetres)
                cars.Add(SeenCar.Of(traffic[i]));
        }
    }

    public bool ShouldHold(bool isHolding)
    {
        if (HasWayBack(bike, isHolding ? HoldStepSeconds : MinPullOutSeconds))
            return true;

        // With no safe way at all, put the crash off: the traffic may yet open up.
        var released = SecondsSurvived(bike, holdSeconds: 0f);
        return released < HorizonSeconds && LongestSurvival(bike, HoldStepSeconds) > released;
    }

    private bool HasWayBack(ImaginedBike start, float minHoldSeconds) => LongestSurvival(start, minHoldSeconds) >= HorizonSeconds;

    private float LongestSurvival(ImaginedBike start, float minHoldSeconds)
    {
        var longest = 0f;
        for (var hold = HorizonSeconds; hold >= minHoldSeconds && longest < HorizonSeconds; hold -= HoldStepSeconds)
            longest = MathF.Max(longest, SecondsSurvived(start, hold));

        return longest;
    }

    private float SecondsSurvived(ImaginedBike imagined, float holdSeconds)
    {
        for (var time = 0f; time < HorizonSeconds; time += ImaginedBike.StepSeconds)
        {
            imagined.Advance(isHeld: time < holdSeconds, cars, time);
            foreach (var car in cars)
            {
                if (imagined.Hits(car, time))
                    return time;
            }
        }

        return HorizonSeconds;
    }
}
