namespace Torvanne.Old._scripts.SocialServiceRoot.Firebase;

/// <summary>The leaderboards on which a user plays.</summary>
public enum Mode
{
    Endless = 0,
    TourneyAll = 1,
    Both = 2,
    TourneyBronze = 3,
    TourneySilver = 4,
    TourneyGold = 5,
}
