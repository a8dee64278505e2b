/*
 * Checks which haptics the Vibration calls send out, by platform, fade and amplitude. The
 * constructor hooks the felt list to Haptics.Played before a test body runs, and the tests compare
 * that list, in order, with what they expect.
 */
namespace Torvanne.Tests.Game.Vehicles;

public sealed class VibrationTests : Core.SavedDataTest
{
    private readonly List<Haptic> felt = [];

    public VibrationTests() => Haptics.Played += felt.Add;

    [Fact]
    public void AndroidStandsInForTransientsAndPatterns()
    {
        App.Platform = PlatformKind.Android;

        Vibration.TransientHaptic(1f, 0.5f);
        Vibration.AdvancedHapticPattern("{}");
        Vibration.Selection(iosOnly: true);

        // Three calls leave two haptics, because a selection meant for iOS only plays nothing on
        // Android.
        Assert.Equal([new Haptic(HapticKind.Continuous, 0.33f, 0.5f, 0.02f), new Haptic(HapticKind.Failure)], felt);
    }

    [Fact]
    public void FadingPulsesWeakenByEqualSteps()
    {
        App.Platform = PlatformKind.IPhone;

        SceneObject.Create("Haptics").Add(new Vibration()).StartRoutine(Vibration.VibrationPulses(1f, 4, 0.02f, fadeout: true));
        RunSeconds(3f);

        // Each of the 4 pulses is a quarter weaker than full strength allows the one before, so
        // the last plays at 0.25, not at 0.
        Assert.Equal([1f, 0.75f, 0.5f, 0.25f], felt.Select(haptic => haptic.Intensity));
    }

    [Fact]
    public void ImpactsPlayAtTheirAmplitudesAndNotAtAllWhenSwitchedOff()
    {
        Vibration.SetAmplitudes();

        Vibration.SetVibration(true, change: true);
        Vibration.RigidImpact();
        Vibration.SetVibration(false, change: true);
        Vibration.LightImpact();
        Vibration.MediumImpact();

        Assert.Equal([40f / 255f, 120f / 255f], felt.Select(haptic => haptic.Intensity));
        // Doubling 40 gives 80, but doubling 255 stops at 255, the top of the range.
        Assert.Equal((80, 255), (Vibration.SetAmplitude(2f, 40), Vibration.SetAmplitude(2f, 255)));
    }
}
