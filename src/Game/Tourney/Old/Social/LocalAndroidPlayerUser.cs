/*
 * Reads the name and id from Social.LocalUser on each access, so a change there is seen at once,
 * while the other properties give fixed values.
 */
using Torvanne.Old._scripts.SocialServiceRoot;
using Torvanne.Old._scripts.SocialServiceRoot.Firebase;

namespace Torvanne.Old._scripts.TourneyRoot.Sotial;

/// <summary>The player as a user of the simulated platform.</summary>
public sealed class LocalAndroidPlayerUser : IUser
{
    public string userName => Social.LocalUser.userName;
    public string id => Social.LocalUser.id;
    public bool isFriend => false;
    public UserState state => UserState.Online;
    public Texture? image => null;
    public float GamesPerHour => 20f;
    public float Skill => 1f;
    public Mode Mode => Mode.Both;
}
