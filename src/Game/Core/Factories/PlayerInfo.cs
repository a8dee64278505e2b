namespace Torvanne.Scripts.Core;

/// <summary>The name and colour under which a racer is shown.</summary>
public sealed record PlayerInfo(string Name, Color RivalColor) : IPlayerInfo;
