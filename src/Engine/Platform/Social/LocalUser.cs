namespace Torvanne.Engine.Platform;

/// <summary>The player, as the social platform knows them.</summary>
public class LocalUser : IUserProfile
{
    public string userName { get; set; } = "Uninitialized";
    public string id { get; set; } = "0";
    public bool authenticated { get; set; }
    public bool isFriend => false;
    public UserState state => UserState.Offline;
    public Texture? image => null;
}
