/*
 * Holds a bot's identity, pace and skill, and simulates its presence: state finds the activity for
 * the current local hour and compares it with a fresh random draw, so two reads in a row can
 * differ.
 */
using Torvanne.Old._scripts.SocialServiceRoot.Firebase;

namespace Torvanne.Old._scripts.SocialServiceRoot;

/// <summary>A bot.</summary>
public sealed class User : IUser
{
    private readonly ActivityZone[] _activityZones;

    public User(string userID, string name, float gamesPerHour, float skill, Mode mode, ActivityZone[] activityZones)
    {
        // LeaderboardProgressPolicy divides by this rate to get the minutes per game, so it must
        // be positive.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(gamesPerHour);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(skill);
        userName = name ?? throw new ArgumentNullException(nameof(name));
        id = userID ?? throw new ArgumentNullException(nameof(userID));
        GamesPerHour = gamesPerHour;
        Skill = skill;
        Mode = mode;
        _activityZones = activityZones;
    }

    /// <summary>
    /// Settable because AndroidUserList renames bots in place; the id, by which scores are found,
    /// stays fixed.
    /// </summary>
    public string userName { get; set; }
    public string id { get; }
    public bool isFriend => false;
    public Texture? image => null;
    public float GamesPerHour { get; }
    public float Skill { get; }
    public Mode Mode { get; }

    /// <summary>Drawn anew at every read, by the local hour.</summary>
    public UserState state => ActivityAt(Clock.LocalNow.Hour) > Rng.Value ? UserState.Online : UserState.Offline;

    private float ActivityAt(int hour)
    {
        foreach (var zone in _activityZones)
        {
            if (zone.StartHour <= hour && hour <= zone.EndHour)
                return zone.Activity;
        }

        // Hours outside the zones count as fully active: a draw is below 1, so the bot is online.
        return 1f;
    }
}
