namespace Torvanne.Engine.Platform;

/// <summary>Whether a user of the social platform is there.</summary>
public enum UserState
{
    Online = 0,
    Offline = 3,
}

/// <summary>A user of the social platform.</summary>
public interface IUserProfile
{
    string userName { get; }
    string id { get; }
    bool isFriend { get; }
    UserState state { get; }
    Texture? image { get; }
}
