namespace Torvanne.Old.Modes;

/// <summary>One row of the endless leaderboard, as it is kept between runs.</summary>
public sealed class LeaderboardData
{
    public int Rank;
    public int Score;
    public string Name = "";

    public override string ToString() => $"Rank: {Rank}, Score: {Score}, Name: {Name}";
}
