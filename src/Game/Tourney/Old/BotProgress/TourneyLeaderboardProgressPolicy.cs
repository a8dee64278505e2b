using Torvanne.Old._scripts.SocialServiceRoot;

namespace Torvanne.Old._scripts.TourneyRoot.Sotial;

/// <summary>Tourney points add up: a bot gains some for every race that it is online for and wins.</summary>
public sealed class TourneyLeaderboardProgressPolicy(IDateProvider utcClock) : LeaderboardProgressPolicy(utcClock)
{
    private const int MinWinPoints = 49;
    private const int MaxWinPoints = 109;
    private const float WinChancePerSkill = 0.5f;

    /// <summary>The maximum is excluded.</summary>
    public static int RandomScore(int min, int max) => Rng.Range(min, max);

    public override long GetNewProgress(IUser user) => RandomScore(MinWinPoints, MaxWinPoints + 1);

    protected override long GenerateScore(IUser user, long current) =>
        user.state == UserState.Online ? current + GetScoreForRace(user) : current;

    private static bool IsWin(IUser user) => Rng.Value < user.Skill * WinChancePerSkill;

    private long GetScoreForRace(IUser user) => IsWin(user) ? GetNewProgress(user) : 0;
}
