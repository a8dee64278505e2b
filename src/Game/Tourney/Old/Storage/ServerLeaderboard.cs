/*
 * Finds a user's entry by a linear search on the id. A first report appends an entry, while a
 * later one must pass the update policy and then changes the entry in place. Both take the date
 * from the board's current provider.
 */
using System.Text.Json.Serialization;

namespace Torvanne.Old._scripts.SocialServiceRoot;

/// <summary>One board: each user's best value, in the order in which they first reached the board.</summary>
public sealed class ServerLeaderboard : IJsonOnDeserialized
{
    public const string EndlessID = "Endless";

    internal string _id = "";
    internal List<ServerScore> _scores = [];

    private readonly IScoreUpdatePolicy _scoreUpdatePolicy = new KeepHighestScorePolicy();
    private IDateProvider _timeProvider = new DefaultTimeProvider();

    public ServerLeaderboard(string id, IDateProvider dateProvider)
    {
        _id = id;
        SetDateProvider(dateProvider);
    }

    // For reading a stored board.
    private ServerLeaderboard()
    {
    }

    public string ID => _id;

    public bool IsEndless => _id == EndlessID;

    public IReadOnlyList<ServerScore> Scores => _scores;

    public ServerScore? EntryOf(string userID) => _scores.Find(entry => entry.UserID == userID);

    public void ReportScore(string userID, long score)
    {
        if (EntryOf(userID) is { } entry)
            TryUpdateScore(entry, score);
        else
            _scores.Add(new ServerScore(userID, score, _timeProvider.Date));
    }

    public void TryUpdateScore(ServerScore entry, long newScore)
    {
        // With 500 stored, a report of 400 or 500 changes nothing, so the date still tells when
        // the best value was first reached. A report of 501 replaces both value and date.
        if (!_scoreUpdatePolicy.CanUpdate(entry.Value, newScore))
            return;

        entry.Value = newScore;
        entry.Date = _timeProvider.Date;
    }

    /// <summary>
    /// Returns how many entries went, which lets the caller warn only when something was dropped.
    /// </summary>
    public int RemoveAll(Predicate<ServerScore> match) => _scores.RemoveAll(match);

    public void SetDateProvider(IDateProvider dateProvider) =>
        _timeProvider = dateProvider ?? throw new ArgumentNullException(nameof(dateProvider));

    void IJsonOnDeserialized.OnDeserialized() => Json.RequireNoGaps(_scores);
}
