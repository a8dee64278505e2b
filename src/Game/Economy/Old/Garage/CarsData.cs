namespace Torvanne.Old.Economy;

/// <summary>The older garage's stored record of one car.</summary>
public sealed class CarsData
{
    public int carID;
    public bool _carUnlock;
    public int _carXP = 1;
    public int _fuel = FirebaseParameters.FuelMaximumAmount;
    public string _startFuelDATA = "";
    public int _carSpeedUp;
    public int _carHandlingUp;
    public int _carArmorUp;
    public int _carColorIndex;
    public int _carSecondaryColorIndex;
    public int _carSkinPatternID;
}

/// <summary>A record for each place in the older garage.</summary>
public sealed class CarsData_List
{
    private const int Places = 30;

    public List<CarsData> carsDATA = [.. Enumerable.Range(0, Places).Select(id => new CarsData { carID = id })];
}
