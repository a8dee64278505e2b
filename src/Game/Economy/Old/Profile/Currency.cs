namespace Torvanne.Old.Economy;

/// <summary>The currencies of the older profile.</summary>
public enum Currency
{
    /// <summary>Gems.</summary>
    Regular = 0,

    /// <summary>Tickets.</summary>
    Gold = 1,
}
