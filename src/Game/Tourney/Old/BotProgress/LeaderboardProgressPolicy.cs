using Torvanne.Old._scripts.SocialServiceRoot;

namespace Torvanne.Old._scripts.TourneyRoot.Sotial;

/// <summary>How a bot's score on one kind of board begins and grows.</summary>
public interface ILeaderboardProgressPolicy
{
    bool TryUpdateProgress(IUser user, IScore score, out long newScore);

    long GetNewProgress(IUser user);
}

/// <summary>Plays the games that a bot has had time for since its score last rose.</summary>
public abstract class LeaderboardProgressPolicy(IDateProvider utcClock) : ILeaderboardProgressPolicy
{
    private const float MinutesPerHour = 60f;

    // Over a month of play for the busiest bot. A date that is wrong by decades must not freeze the game while the bots catch up.
    private const int MaxGamesAtOnce = 20_000;

    protected GaussDistribution Distribution { get; } = new();

    public bool TryUpdateProgress(IUser user, IScore score, out long newScore)
    {
        newScore = score.Value;
        var games = Math.Min(MustPlayCount(user, score), MaxGamesAtOnce);
        for (var game = 0; game < games; game++)
            newScore = GenerateScore(user, newScore);

        return games > 0;
    }

    public abstract long GetNewProgress(IUser user);

    /// <summary>Negative when the entry's date lies in the future.</summary>
    public int MustPlayCount(IUser user, IScore score)
    {
        var minutes = (float)(utcClock.Date - score.Date).TotalMinutes;
        return (int)MathF.Floor(minutes / (MinutesPerHour / user.GamesPerHour));
    }

    /// <summary>The bot's score after one more game.</summary>
    protected abstract long GenerateScore(IUser user, long current);
}
