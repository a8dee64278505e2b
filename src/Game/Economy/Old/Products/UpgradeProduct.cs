namespace Torvanne.Old.Economy;

/// <summary>One step of a vehicle part's upgrade ladder: its shop texts and its physical values.</summary>
public abstract record UpgradeProduct(string Name, int Price, Currency Currency, string Hints, string Spects)
    : Product(Name, Price, Currency)
{
    public abstract UpgradeValuesHandler ValuesHandler { get; }

    /// <summary>A copy with other values, which must be of this product's kind.</summary>
    public abstract UpgradeProduct WithValues(UpgradeValuesHandler values);
}

/// <summary>An upgrade step with values of one kind.</summary>
public abstract record UpgradeProduct<TValues>(
    string Name, int Price, Currency Currency, string Hints, string Spects, TValues Values)
    : UpgradeProduct(Name, Price, Currency, Hints, Spects)
    where TValues : UpgradeValuesHandler
{
    public sealed override UpgradeValuesHandler ValuesHandler => Values;

    public sealed override UpgradeProduct WithValues(UpgradeValuesHandler values) => this with { Values = (TValues)values };
}
