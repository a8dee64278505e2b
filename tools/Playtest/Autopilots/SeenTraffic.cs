using System.Runtime.CompilerServices;

namespace Torvanne.Playtest.Autopilots;

/// <summary>The cars in sight, and where each of them will be at every step that the planner looks ahead.</summary>
internal sealed class SeenTraffic
{
    /// <summary>More than a race ever shows at once, so that the lists are made before it starts.</summary>
    private const int UsualMostCars = 64;

    private SeenCar[] cars = new SeenCar[UsualMostCars];

    // Step by step, then car by car: every imagined ride asks for the same places, so they are worked out once a frame.
    private float[] places = new float[Foresight.Steps * UsualMostCars];

    public int Count { get; private set; }

    public ReadOnlySpan<SeenCar> Cars => cars.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(SeenCar car)
    {
        if (Count == cars.Length)
            Array.Resize(ref cars, Count * 2);

        cars[Count++] = car;
    }

    /// <summary>Works out the places of the cars seen since <see cref="Clear"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Foresee()
    {
        var length = Foresight.Steps * Count;
        if (places.Length < length)
            places = new float[length * 2];

        for (var step = 0; step < Foresight.Steps; step++)
        {
            var seconds = Foresight.Seconds[step];
            var row = places.AsSpan(step * Count, Count);
            for (var i = 0; i < row.Length; i++)
                row[i] = cars[i].ZAfter(seconds);
        }
    }

    /// <summary>Where each car's middle lies along the road at that step, in the order of <see cref="Cars"/>.</summary>
    public ReadOnlySpan<float> At(int step) => places.AsSpan(step * Count, Count);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool AnyHit(in ImaginedBike bike, int step)
    {
        var row = At(step);
        for (var i = 0; i < row.Length; i++)
        {
            if (bike.Hits(cars[i], row[i]))
                return true;
        }

        return false;
    }
}
