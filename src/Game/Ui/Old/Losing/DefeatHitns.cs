/*
 * Supplies the hint texts from which LooseWindowHints chooses. TryAnotherCar and, in the first
 * heist stage, HeistHints draw at random on each read, so a caller that needs a steady text must
 * keep the string.
 */
namespace Torvanne.Old._scripts.GamePlay_UI;

/// <summary>The advice that the older lose window can give.</summary>
public static class DefeatHitns
{
    private const float ContinueHintChance = 0.25f;

    private static readonly string[] AnotherCarHints =
    [
        "Maybe this is a good time to change car?",
        "Pay attention to the 'Armor' parameter of your car!",
        "The 'Handling' option will help you better maneuver in traffic",
        "Change cars more often to find the best one for yourself!",
    ];

    public static string TryAnotherCar => Rng.Pick(AnotherCarHints);

    public static string HandlingUpgrade => "Hard to avoid crash? Maybe you should try another car?";

    public static string SpeedUp => "Very slow! Maybe a faster car will help you?";

    public static string UpgradeArmor => "Try a car with more powerful armor!";

    /// <summary>
    /// Stage 0 gives the advice in about three of four reads; later stages skip the draw and point
    /// to the continue button.
    /// </summary>
    public static string HeistHints => HeistManager.CurrentStage == 0 && Rng.Value > ContinueHintChance
        ? "Try not to panic. The armored car easily copes with minor impacts"
        : "Click continue button to return to the heist";

    public static string CopHint => "It looks like this car isn't good enough";
}
