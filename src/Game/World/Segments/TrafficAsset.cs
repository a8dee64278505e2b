namespace Torvanne.Scripts.World;

/// <summary>The weighted mix of car templates that traffic is drawn from.</summary>
public sealed class TrafficAsset
{
    internal CarWithProbability[] _cars = [];

    private List<CarWithProbability> _sortedList = [];
    private float _sum;

    /// <summary>Readies the mix for drawing, undoing every <see cref="Remove"/>.</summary>
    public void Init()
    {
        _sortedList = [.. _cars.OrderByDescending(entry => entry.Probability)];
        _sum = Sum();
    }

    public float Sum() => _cars.Sum(entry => entry.Probability);

    public Template GetRandomCar()
    {
        var draw = Rng.Range(0f, _sum);
        var total = 0f;
        foreach (var entry in _sortedList)
        {
            total += entry.Probability;
            if (draw <= total)
                return entry.Car;
        }

        return _sortedList[^1].Car;
    }

    /// <summary>Drops the cars whose name contains the text; their weight falls to the lightest one left.</summary>
    public void Remove(string partOfName) => _sortedList.RemoveAll(entry => entry.Car.Name.Contains(partOfName));

    public TrafficAsset Copy() => new() { _cars = _cars };
}
