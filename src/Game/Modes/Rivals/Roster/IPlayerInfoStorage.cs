namespace Torvanne.Scripts.Modes;

/// <summary>A roster of racers whose names can be replaced in memory.</summary>
public interface IPlayerInfoStorage
{
    IReadOnlyList<IPlayerInfo> Players { get; }

    void UpdateName(string name, int index);
}
