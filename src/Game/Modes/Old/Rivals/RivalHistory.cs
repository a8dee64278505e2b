namespace Torvanne.Old.Modes;

/// <summary>The player's recent results against rivals.</summary>
public interface IRivalHistory
{
    int Played { get; }

    /// <summary>Not a number while nothing has been played.</summary>
    float WinRate { get; }
}

/// <inheritdoc cref="IRivalHistory"/>
public sealed class RivalHistory : IRivalHistory, ISaveData
{
    /// <summary>True for a win.</summary>
    internal List<bool> _results = [];

    public int Played => _results.Count;

    public float WinRate => (float)_results.Count(isWin => isWin) / Played;

    public void AddWin() => _results.Add(true);

    public void AddLose() => _results.Add(false);

    public void Clear() => _results.Clear();
}
