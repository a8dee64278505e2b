namespace Torvanne.Scripts.Core;

/// <summary>The names, prices and garage order of the older car catalogue, in the form of a remote parameter.</summary>
public sealed class FB_carsList
{
    private const string CataloguePath = "Car Storage";
    private const string DefaultListPath = "Default_cars_property";

    public List<FB_CarProp> _allCars = [];

    /// <param name="values">A remote value, which is not applied; without one the list is filled from the catalogue.</param>
    public FB_carsList(string? values)
    {
        if (string.IsNullOrEmpty(values))
            FillDefault();
    }

    private static List<CarProps> Catalogue => Assets.Load<CarStorage>(CataloguePath)._carProps;

    public void FillDefault()
    {
        _allCars.Clear();
        foreach (var car in Catalogue)
        {
            car.RestartNotifications();
            _allCars.Add(new FB_CarProp
            {
                _carID = car.carID,
                _carName = car._name,
                _isBonus = car.isBonus,
                _isVip = car.isVIP,
                _carGarageOrder = car.carOrderInGarage,
                _carCost = car.carCost,
            });
        }

        SortingCarsInStorage();
    }

    public void LoadToGame() => SortingCarsInStorage();

    /// <summary>Writes this list's values into the catalogue.</summary>
    public void SortingCarsInStorage()
    {
        foreach (var listed in _allCars)
        {
            if (Catalogue.Find(entry => entry.carID == listed._carID) is not { } car)
                continue;

            car._name = listed._carName;
            car.carOrderInGarage = listed._carGarageOrder;
            car.carCost = listed._carCost;
            car.isBonus = listed._isBonus;
            car.isVIP = listed._isVip;
        }
    }

    /// <summary>Only makes sure that the default list's text exists.</summary>
    public void FromJson(FB_carsList list) => Assets.Load<string>(DefaultListPath);

    public int GetFirstCarID() => _allCars.First(car => car._carGarageOrder == 0)._carID;
}
