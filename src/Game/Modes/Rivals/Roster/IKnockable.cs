namespace Torvanne.Scripts.Modes;

/// <summary>A vehicle that knockout gates can tell by its racer.</summary>
public interface IKnockable
{
    IPlayerInfo? Info { get; }
}
