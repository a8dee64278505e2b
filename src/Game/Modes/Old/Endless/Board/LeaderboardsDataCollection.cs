using System.Text.Json.Serialization;

namespace Torvanne.Old.Modes;

/// <summary>Some entries of the endless board, as they are stored.</summary>
public sealed class LeaderboardsDataCollection : ISaveData, IJsonOnDeserialized
{
    public List<LeaderboardData> Data = [];

    void IJsonOnDeserialized.OnDeserialized() => Json.RequireNoGaps(Data);
}
