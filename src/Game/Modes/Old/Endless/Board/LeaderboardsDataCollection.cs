namespace Torvanne.Old.Modes;

/// <summary>Some entries of the endless board, as they are stored.</summary>
public sealed class LeaderboardsDataCollection : ISaveData
{
    public List<LeaderboardData> Data = [];
}
