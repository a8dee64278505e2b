namespace Torvanne.Scripts.Modes;

/// <summary>A racer who is introduced with a flag and a badge of strength.</summary>
public interface IRivalPlayerInfo : IPlayerInfo
{
    RaceModeEnemy.RivalSkillForPlayer GetRivalSkillForPlayer();
    Sprite GetFlagSprite();
}
