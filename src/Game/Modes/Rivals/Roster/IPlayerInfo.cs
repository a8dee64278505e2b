namespace Torvanne.Scripts.Modes;

/// <summary>The name and colour by which a racer is shown.</summary>
public interface IPlayerInfo
{
    string Name { get; }
    Color RivalColor { get; }
}
