namespace Torvanne.Old.Economy;

/// <summary>Remembers whether a visit to the garage changed a skin.</summary>
public sealed class GarageAnalitycs
{
    public bool SkinChanged { get; private set; }

    public void SetChanges(bool isSkin) => SkinChanged |= isSkin;
}
