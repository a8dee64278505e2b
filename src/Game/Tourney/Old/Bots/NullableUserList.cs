namespace Torvanne.Old._scripts.SocialServiceRoot.Firebase;

/// <summary>No bots, for the iPhone, whose leaderboards have real players.</summary>
public sealed class NullableUserList() : AndroidUserList(userName: null)
{
    public override IReadOnlyList<User> All => [];

    public override void Load(string? userName) => Log.Info("Name not will load on ios");

    public override void UpdateNames(string? userName) => Log.Info("Name not will update on ios");

    public override string GetRandomName() => $"Player_{Rng.Range(1000, 9999)}";
}
