using Torvanne.Old._scripts.SocialServiceRoot.Firebase;

namespace Torvanne.Old._scripts.SocialServiceRoot;

/// <summary>A user of the simulated platform, with how often, how well and where they play.</summary>
public interface IUser : IUserProfile
{
    float GamesPerHour { get; }
    float Skill { get; }
    Mode Mode { get; }
}
