/*
 * Holds who a rival is and rates its strength against the player for the badge. The setters change
 * the object in place, so code that must not alter a roster entry works on a Copy. The badge is
 * worked out anew on each call from the stored CyclesBalance, so it can change while the rival's
 * own skill stays the same.
 */
namespace Torvanne.Scripts.Modes;

/// <summary>The identity of a rival or of a simulated leaderboard player.</summary>
public sealed class RaceModeEnemy : IRivalPlayerInfo
{
    private const float PlayerSkillPerCycle = 0.2f;
    private const float MuchStrongerIncreases = 1.5f;
    private const float StrongerIncreases = 0.5f;

    private static readonly Color[] Palette =
        [new(0f, 0.64f, 1f, 1f), new(1f, 0.36f, 0.32f, 1f), new(0.13f, 0.73f, 0.26f, 1f), new(1f, 0.66f, 0f, 1f)];

    internal string _name = "";
    internal Country _country;
    internal float _skill;
    internal float _increase = 0.2f;

    public enum RivalSkillForPlayer
    {
        StrongUP = 0,
        Up = 1,
        Down = 2,
        Nothing = 3,
    }

    public string Name => _name;
    public Country Country => _country;
    public float Skill => _skill;
    public Color RivalColor { get; private set; }
    public bool RaceWinner { get; private set; }

    /// <summary>
    /// The copy is shallow, but the name it shares is an immutable string, so renaming the copy
    /// leaves the source as it was.
    /// </summary>
    public RaceModeEnemy Copy() => (RaceModeEnemy)MemberwiseClone();

    public void SetName(string name) => _name = name;

    public void SetCountry(Country country) => _country = country;

    public void SetSkill(float skill) => _skill = skill;

    public void SetAsRaceWinner() => RaceWinner = true;

    public void SetColor(int index)
    {
        // Takes 0 to 3, the indices of Palette, and throws for others instead of wrapping round.
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Palette.Length);
        RivalColor = Palette[index];
    }

    public RivalSkillForPlayer GetRivalSkillForPlayer()
    {
        // The rival is measured against 1 plus 0.2 per cycle. After 2 cycles that is 1.4, and with
        // an _increase of 0.2 a skill of 1.8 leads by 0.4, above 0.3, for StrongUP; 1.6 leads by
        // 0.2, above 0.1, for Up; 1.45 gives Nothing and 1.3 gives Down. The larger threshold must
        // be tested first, or Up would swallow StrongUP.
        var lead = _skill - (1f + PlayerSkillPerCycle * Prefs.GetInt("CyclesBalance"));
        if (lead > MuchStrongerIncreases * _increase)
            return RivalSkillForPlayer.StrongUP;

        if (lead > StrongerIncreases * _increase)
            return RivalSkillForPlayer.Up;

        return lead <= 0f ? RivalSkillForPlayer.Down : RivalSkillForPlayer.Nothing;
    }

    public Sprite GetFlagSprite() => FlagsCollection.GetFlagImage(_country);
}
