/*
 * Computes a car's levels in two ways: as the base level plus the points bought, or as the share
 * of the way from base to highest level that its experience has covered. Levels supplies the
 * figures for both, and SingleUpgradeToDivided carries the second form over into the first. That
 * method and GetCarPropertyFromXP change the car they are given.
 */
namespace Torvanne.Old.Economy;

/// <summary>Which of a parameter's levels a bar shows.</summary>
public enum CarParametrTypeToVisual
{
    CurrentProgress = 0,
    BaseProgress = 1,
    NextProgress = 2,
    MaxProgress = 3,
}

// A car's levels, from its bought points or from its experience.
public static partial class GarageCarUpgrades_calculating
{
    private const int NoFreeParameter = -1;

    public static int GetCarCurrentProperty(CarProps car, CarParametr parameter, CarParametrTypeToVisual kind)
    {
        // Levels answers an undefined parameter with the armor figures, so the check below is what
        // turns such a parameter into 0.
        var (baseLevel, points, highest) = Levels(car, parameter);
        return !Enum.IsDefined(parameter) ? 0 : kind switch
        {
            CarParametrTypeToVisual.CurrentProgress => baseLevel + points,
            CarParametrTypeToVisual.BaseProgress => baseLevel,
            CarParametrTypeToVisual.NextProgress => baseLevel + points + 1,
            CarParametrTypeToVisual.MaxProgress => highest,
            _ => 0,
        };
    }

    /// <summary>Also raises an experience of 0 to 1.</summary>
    public static int GetCarPropertyFromXP(CarProps car, string key)
    {
        if (car.carXP == 0)
            car.carXP = 1;

        // The preview stays put when one more experience would reach MaxPoints: if that is 10,
        // then 8 previews 9, but 9 stays 9.
        var nextXP = car.carXP + 1 < MaxPoints(car) ? car.carXP + 1 : car.carXP;
        return key switch
        {
            "MaxPts" => MaxPoints(car),
            "speed" => LevelAt(car, CarParametr.Speed, car.carXP),
            "handling" => LevelAt(car, CarParametr.Handling, car.carXP),
            "armor" => LevelAt(car, CarParametr.armor, car.carXP),
            "next_speed" => LevelAt(car, CarParametr.Speed, nextXP),
            "next_handling" => LevelAt(car, CarParametr.Handling, nextXP),
            "next_armor" => LevelAt(car, CarParametr.armor, nextXP),
            _ => 0,
        };
    }

    /// <summary>Turns the car's experience into bought points.</summary>
    public static CarProps SingleUpgradeToDivided(CarProps car)
    {
        // Points count from the base level, so base plus points gives the level reached by
        // experience: base 2 and level 4 store 2 points. Points held before are overwritten.
        car.speedUP = GetCarPropertyFromXP(car, "speed") - car.base_speed;
        car.handlingUP = GetCarPropertyFromXP(car, "handling") - car.base_handling;
        car.armorUP = GetCarPropertyFromXP(car, "armor") - car.base_armor;
        return car;
    }

    /// <summary>Half of the time a parameter's number, 1 to 3, and otherwise -1.</summary>
    public static int SetCarFreeParam(CarProps car) => Rng.Range(0, 2) == 0 ? Rng.Range(1, 4) : NoFreeParameter;

    internal static (int Base, int Points, int Highest) Levels(CarProps car, CarParametr parameter) => parameter switch
    {
        CarParametr.Speed => (car.base_speed, car.speedUP, car.speed_canUP),
        CarParametr.Handling => (car.base_handling, car.handlingUP, car.handling_canUP),
        _ => (car.base_armor, car.armorUP, car.armor_canUP),
    };

    private static int Span(CarProps car, CarParametr parameter)
    {
        var (baseLevel, _, highest) = Levels(car, parameter);
        return Math.Abs(highest - baseLevel);
    }

    private static int MaxPoints(CarProps car)
    {
        var span = Span(car, CarParametr.Speed);
        if (span < car.handling_canUP)
            span = Span(car, CarParametr.Handling);

        return span < car.armor_canUP ? Span(car, CarParametr.armor) : span;
    }

    /// <summary>
    /// Experience moves the level evenly along the parameter's span, rounded down. With MaxPoints
    /// 10, a span of 5 and base 2, experience 5 gives 0.5 * 5 + 2 = 4.5, so level 4.
    /// </summary>
    private static int LevelAt(CarProps car, CarParametr parameter, int experience) =>
        (int)MathF.Floor((float)experience / MaxPoints(car) * Span(car, parameter) + Levels(car, parameter).Base);
}
