namespace Torvanne.Old.World;

/// <summary>The gem cost of the bonus level at a place in the sequence.</summary>
public sealed class DiamondCostProgression(int levelIndex)
{
    public int DiamondCost { get; } = FirebaseParameters.BonusLevelDiamondCost + Maths.RoundToInt(
        FirebaseParameters.BonusLevelDiamondCostIncrement * (levelIndex + 1) / FirebaseParameters.PoliceLevelFrequency);
}
