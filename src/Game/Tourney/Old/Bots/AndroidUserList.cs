/*
 * Creates the bots from a fixed table of groups and names them from the rival roster. The
 * constructor runs Load, which fetches the roster, renames it if no list has done so yet, fills
 * the groups and activity zones, and has BuildUsers turn them into User objects. UpdateNames can
 * be called again later and then renames roster and bots together, while GetRandomName only draws
 * a name that the roster does not use.
 */
using Torvanne.Old._scripts.SocialServiceRoot.Naming;

namespace Torvanne.Old._scripts.SocialServiceRoot.Firebase;

/// <summary>The bots of the simulated leaderboards. They are named after the rival roster, which this list renames.</summary>
public class AndroidUserList : JsonFirebaseParameter
{
    public const string RawNamesPath = "Usernames";

    /// <summary>
    /// The sizes add up to 210 bots for each mode that uses the pattern; with four modes and the
    /// nine extra tourney bots, Load creates 849.
    /// </summary>
    private static readonly (int Size, float GamesPerHour, float Skill)[] BasePattern =
    [
        (5, 0.25f, 1.25f),
        (10, 0.1f, 1.3f),
        (15, 0.25f, 1f),
        (30, 0.35f, 0.1f),
        (50, 0.5f, 0.75f),
        (75, 0.35f, 0.9f),
        (25, 0.04f, 0.9f),
    ];

    private static string[]? _rawNames;
    /// <summary>
    /// Static, so a second list does not rename the shared roster again.
    /// </summary>
    private static bool _isNamesUpdated;

    /// <summary>
    /// Both factors are read only in BuildUsers, so a change takes effect at the next Load. They
    /// must stay above zero, or the User constructor throws.
    /// </summary>
    public float RacePerHourMultiplayer = 1f;
    public float SkillMultiplayer = 1f;
    internal List<AndroidUserGropSettings> _settings = [];
    internal List<ActivityZone> _activityZones = [];

    private readonly List<User> _users = [];
    private IPlayerInfoStorage _names = null!;

    /// <summary>
    /// Load is virtual, so a derived class's override runs here, before that class's own
    /// constructor body.
    /// </summary>
    public AndroidUserList(string? userName) => Load(userName);

    public virtual IReadOnlyList<User> All => _users;

    private static string[] RawNames => _rawNames ??=
        Assets.Load<string>(RawNamesPath).Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    private IEnumerable<string> RosterNames => _names.Players.Select(player => player.Name);

    public virtual void Load(string? userName)
    {
        _names = Assets.Load<RaceMode_EnemyList>(RaceMode_EnemyList.Path);
        // Renaming comes before BuildUsers, so new bots pick up the new names. On this first pass
        // _users is still empty and only the roster changes.
        if (!_isNamesUpdated)
        {
            _isNamesUpdated = true;
            UpdateNames(userName);
        }

        // The factor scales games per hour alone: a pattern rate of 0.25 becomes 8.5 in bronze.
        _settings =
        [
            .. Pattern(Mode.Endless, rateFactor: 1f),
            .. Pattern(Mode.TourneyBronze, rateFactor: 34f),
            .. Pattern(Mode.TourneySilver, rateFactor: 38f),
            .. Pattern(Mode.TourneyGold, rateFactor: 42f),
            Group(Mode.TourneyBronze, size: 2, gamesPerHour: 16f, skill: 1.3f),
            Group(Mode.TourneySilver, size: 3, gamesPerHour: 19f, skill: 1.32f),
            Group(Mode.TourneyGold, size: 4, gamesPerHour: 21f, skill: 1.33f),
        ];
        // Neighbouring zones share their border hour, and User takes the first that fits, so the
        // order matters: hour 3 gets 0.6, not 0.25.
        _activityZones = [new(1, 3, 0.6f), new(3, 7, 0.25f), new(7, 10, 0.6f), new(10, 14, 0.8f)];
        BuildUsers();
    }

    /// <summary>Gives every roster entry, and the first bot named after it, a new name that is not the player's.</summary>
    public virtual void UpdateNames(string? userName)
    {
        var taken = userName is null ? RosterNames : RosterNames.Append(userName);
        foreach (var (index, newName) in Generator(taken).Generate(_names.Players.Count).Index())
        {
            // Read before UpdateName overwrites it, since the bot is found by its old name.
            var oldName = _names.Players[index].Name;
            if (_users.Find(user => user.userName == oldName) is { } namesake)
                namesake.userName = newName;

            _names.UpdateName(newName, index);
        }
    }

    public virtual string GetRandomName() => Generator(RosterNames).Generate(1).First();

    private static NameGenerator Generator(IEnumerable<string> takenNames)
    {
        var generator = new NameGenerator(RawNames);
        generator.SetUnallowableNames(takenNames);
        return generator;
    }

    private static IEnumerable<AndroidUserGropSettings> Pattern(Mode mode, float rateFactor) =>
        BasePattern.Select(group => Group(mode, group.Size, group.GamesPerHour * rateFactor, group.Skill));

    private static AndroidUserGropSettings Group(Mode mode, int size, float gamesPerHour, float skill) =>
        new() { GroupSize = size, RacePerHour = gamesPerHour, Skill = skill, Mode = mode };

    private void BuildUsers()
    {
        ActivityZone[] zones = [.. _activityZones];
        var roster = _names.Players;
        _users.Clear();
        foreach (var group in _settings)
        {
            var gamesPerHour = group.RacePerHour * RacePerHourMultiplayer;
            var skill = group.Skill * SkillMultiplayer;
            for (var i = 0; i < group.GroupSize; i++)
            {
                // Ids follow the order of the groups. Inserting or resizing a group shifts the ids
                // of all later bots, and with them the board entries looked up by id.
                var id = _users.Count + 1;
                // Names wrap around the roster: with 100 entries, bot 100 takes entry 0 and bot
                // 101 shares entry 1 with bot 1. An empty roster makes the remainder throw.
                _users.Add(new User(id.ToString(), roster[id % roster.Count].Name, gamesPerHour, skill, group.Mode, zones));
            }
        }
    }
}
