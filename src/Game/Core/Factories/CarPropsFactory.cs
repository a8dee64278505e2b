namespace Torvanne.Scripts.Core;

/// <summary>Makes strengthened copies of a vehicle's settings, for the rivals of the older race mode.</summary>
public static class CarPropsFactory
{
    public static CarProps CreateRivals(CarProps carData, float difficult)
    {
        var excess = MathF.Max(difficult - FirebaseParameters.RaceDefaultDifficult, 0f);
        var factor = Maths.RoundToInt(excess * FirebaseParameters.RaceOpponentUpgradeFactor);
        Log.Info($"difficult factor {factor}");

        var copy = carData.Copy();
        copy.speedUP += factor;
        copy.handlingUP += factor;
        copy.armorUP += factor;
        return copy;
    }
}
