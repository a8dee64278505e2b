namespace Torvanne.Old.Economy;

/// <summary>The older catalogue of vehicle models; its first entry is the player's.</summary>
public sealed class CarStorage
{
    public const string Path = "Car Storage";

    internal List<CarProps> _carProps = [];

    public IReadOnlyList<CarProps> Cars => _carProps;
}
