/*
 * Copies a board entry's user ID, score and rank and pairs them with a name, so that a group can
 * keep its members as JSON and update their figures in place.
 */
using System.Text.Json.Serialization;

namespace Torvanne.Old._scripts.TourneyRoot.RecordService;

/// <summary>A member of a group.</summary>
public sealed class GroupLeaderboardRecord(IScore score, string name) : ILeaderboardRecord, IJsonOnDeserialized
{
    internal string _name = name;
    internal string _id = score.UserID;
    internal int _score = (int)score.Value;
    internal int _rank = score.Rank;

    /// <summary>
    /// Only the name comes from the profile; the ID is the score's, so the caller must pair the two
    /// correctly.
    /// </summary>
    public GroupLeaderboardRecord(IScore score, IUserProfile profile) : this(score, profile.userName)
    {
    }

    public string ID => _id;

    /// <summary>Of the entry that the member was made from. It is not saved.</summary>
    public DateTime Date { get; } = score.Date;

    public string Name
    {
        get => _name;
        set => _name = value;
    }

    public int Score
    {
        get => _score;
        set => _score = value;
    }

    public int Rank
    {
        get => _rank;
        set => _rank = value;
    }

    public void Rich(IUserProfile profile) => throw new NotImplementedException("A group pulls its members' names itself");

    /// <summary>
    /// Checked after reading, since JSON can leave null in these fields despite their non-nullable
    /// types.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized() =>
        Json.Require(_id is not null && _name is not null, "A member needs an id and a name.");
}
