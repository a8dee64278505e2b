namespace Torvanne.Old.World;

/// <summary>Answers which entry of the older vehicle catalogue to use.</summary>
public interface ICarResolverPolicy
{
    int GetCarIndex();
}

/// <summary>Joins a policy with the catalogue that its indices refer to.</summary>
public sealed class CarResolver(ICarResolverPolicy resolverPolicy, Func<int, CarProps> carFabric)
{
    public CarProps GetCarProp() => carFabric(GetCarID());

    public int GetCarID() => resolverPolicy.GetCarIndex();
}
