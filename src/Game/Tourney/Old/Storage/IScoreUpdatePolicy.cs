namespace Torvanne.Old._scripts.SocialServiceRoot;

/// <summary>Decides whether a reported score replaces the stored one.</summary>
public interface IScoreUpdatePolicy
{
    bool CanUpdate(long score, long newScore);
}

/// <summary>Only a higher score counts.</summary>
public sealed class KeepHighestScorePolicy : IScoreUpdatePolicy
{
    public bool CanUpdate(long score, long newScore) => score < newScore;
}
