namespace Torvanne.Scripts.Modes;

/// <summary>Tells the knockout gates which bike is the player's.</summary>
public sealed class PlayerMarker : Component, IKnockable
{
    public IPlayerInfo? Info { get; set; }
}
