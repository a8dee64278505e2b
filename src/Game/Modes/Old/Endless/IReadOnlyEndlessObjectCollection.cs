namespace Torvanne.Old.Modes;

/// <summary>The spawn table of the endless run.</summary>
public interface IReadOnlyEndlessObjectCollection
{
    IReadOnlyList<EndlessObjectRule> Rules { get; }

    /// <summary>Gems paid by one pickup.</summary>
    int GemsCoast { get; }

    /// <summary>Percent that a gem gate adds to the run's pot.</summary>
    int GateMultiplayer { get; }

    bool IsEnabled { get; }

    /// <summary>Places the extra booster that helps a player who is short of time.</summary>
    EndlessObjectRule BoosterRule { get; }

    string ToJson();
}
