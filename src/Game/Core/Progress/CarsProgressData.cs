namespace Torvanne.Scripts.Core;

/// <summary>The bikes bought, and the one to ride.</summary>
public sealed class CarsProgressData
{
    public MotoTypeId Selected;
    public List<CarData> Bought = [];

    public CarsProgressData(CarData firstBike)
    {
        Selected = firstBike.TypeId;
        Bought.Add(firstBike);
    }

    internal CarsProgressData()
    {
    }
}
