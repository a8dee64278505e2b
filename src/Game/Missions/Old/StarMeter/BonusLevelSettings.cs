/// <summary>What one bonus level pays; the levels are numbered from 1.</summary>
public sealed class BonusLevelSettings(int level, int reward)
{
    internal int _level = level;
    internal int _reward = reward;

    public int Id => _level;
    public int Reward => _reward;

    public override string ToString() => $"For {Id} bonus level reward is {Reward}";
}
