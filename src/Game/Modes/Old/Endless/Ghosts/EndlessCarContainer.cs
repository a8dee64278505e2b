namespace Torvanne.Old.Modes;

/// <summary>The bike of one opponent.</summary>
public sealed class EndlessCarCollectionItem
{
    public string Name = "";
    public int CarId;
}

/// <summary>The stored form of <see cref="EndlessCarContainer"/>.</summary>
public sealed class EndlessCarCollection : ISaveData
{
    public EndlessCarCollectionItem[] Cars = [];
}

/// <summary>Remembers which bike each opponent rides, from run to run.</summary>
public sealed class EndlessCarContainer
{
    private Dictionary<string, int> _cars = [];

    public void Construct() => Load();

    /// <summary>Of two stored items with one name, the first holds.</summary>
    public void Load()
    {
        var stored = new EndlessCarCollection();
        if (DataProvider.TryLoad(ref stored))
            _cars = stored.Cars.DistinctBy(car => car.Name).ToDictionary(car => car.Name, car => car.CarId);
    }

    public bool CarId(string name, out int id) => _cars.TryGetValue(name, out id);

    public void SetId(string name, int id) => _cars[name] = id;

    public void Save() => DataProvider.Save(new EndlessCarCollection
    {
        Cars = [.. _cars.Select(car => new EndlessCarCollectionItem { Name = car.Key, CarId = car.Value })],
    });
}
