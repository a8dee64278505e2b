namespace Torvanne.Old.Vehicles;

/// <summary>One car of the older remote car list; the field names are its JSON names.</summary>
public sealed class FB_CarProp
{
    public int _carID;
    public string _carName = "";
    public bool _isBonus;
    public bool _isVip;
    public int _carGarageOrder;
    public int _carCost;
}

/// <summary>The older remote list of free cars.</summary>
public sealed class FB_carsList_free
{
    public List<FB_CarProp> _allCars = [];
}
