namespace Torvanne.Scripts.World;

/// <summary>The names and places of some cars, for a report.</summary>
public sealed class ClosestCarReport(IEnumerable<SceneObject> closestCar)
{
    public CarInfo[] CarsInfo =
        [.. closestCar.Select(car => new CarInfo { Name = car.Name, X = car.Position.X, Y = car.Position.Y })];
}

/// <summary>One car of a <see cref="ClosestCarReport"/>.</summary>
public sealed class CarInfo
{
    public string Name = "";
    public double X;
    public double Y;
}
