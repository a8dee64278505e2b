namespace Torvanne.Old.Economy;

/// <summary>How far a vehicle has come along one upgrade ladder.</summary>
public sealed class UpgradeProgress<T>(IReadOnlyList<T> products, int current) : Progress(current)
    where T : UpgradeProduct
{
    public override int Max => products.Count;

    public T GetCurrentUpgrade()
    {
        // The kind alone, such as "EngineUpgradeProduct".
        Log.Info(typeof(T).Name);
        return products[Current];
    }
}
