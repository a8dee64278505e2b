namespace Torvanne.Scripts.Services.MissionServices;

/// <summary>Tells the missions that a game has started.</summary>
public sealed class GameStartEvent;
