/*
 * Holds one level's tuning row, whose speed factors can be changed after construction while its
 * number and length have no public setter.
 */
namespace Torvanne.Old.World;

/// <summary>The length of one level, in metres, and the factors on its two lane speeds.</summary>
public sealed class LevelSettings(int level, float left, float right, float length)
{
    internal int _level = level;
    internal float _length = length;
    internal LinesSpeedSettings _speedSettings = new() { Left = left, Right = right };

    /// <summary>
    /// Level numbers count from 1 and ids from 0, so level 1 has id 0.
    /// </summary>
    public int Id => _level - 1;
    public float Left => _speedSettings.Left;
    public float Right => _speedSettings.Right;
    public float Length => _length;

    public void SetLeft(float coefficient) => _speedSettings.Left = coefficient;

    public void SetRight(float coefficient) => _speedSettings.Right = coefficient;

    public override string ToString() =>
        $"For {_level} level whih id:{Id} left speed coef is {Left} and right speed coef is {Right}. Lenght: {Length}";
}
