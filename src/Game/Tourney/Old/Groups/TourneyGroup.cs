using System.Text.Json.Serialization;

namespace Torvanne.Old._scripts.TourneyRoot.RecordService;

/// <summary>The saved group of neighbours among whom the player is ranked.</summary>
public sealed class TourneyGroup : IJsonOnDeserialized
{
    public string ID = "";

    /// <summary>Whether display names were pulled for the present members.</summary>
    public bool HasName;

    public List<GroupLeaderboardRecord> Records = [];

    void IJsonOnDeserialized.OnDeserialized() => Json.RequireNoGaps(Records);
}
