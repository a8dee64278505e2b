namespace Torvanne.Old.Modes;

/// <summary>The racers of a knockout, and those who are out of it.</summary>
public sealed class KnockoutList
{
    public List<IPlayerInfo> All { get; } = [];
    public List<IPlayerInfo> Knocked { get; } = [];
    public List<IPlayerInfo> Loosers { get; } = [];
}
