/*
 * Checks how the graphics preset, the resolution and the target frame rate are chosen. Presets are
 * indexes into `QualityController.Settings`, where 0 is the best and a higher number is a cheaper
 * one. The tests set up a simulated device, then drive the controller by frame rates, by running
 * time or by hand.
 */
namespace Torvanne.Tests.Game.Core;

public sealed class QualityTests : SavedDataTest
{
    [Fact]
    public void APresetThatProvedTooSlowIsNotTriedAgain()
    {
        Device.MemoryMegabytes = 3000;
        var quality = SceneObject.Create("Quality").Add(new QualityController());
        quality.SetSettingsGroup(2);

        // The calls share one controller, so their order matters: 60 fps moves from 2 up to 1, 40
        // fps falls back to 2, and the next 60 fps stays there.
        Assert.Equal([1, 2, 2], new[] { 60f, 40f, 60f }.Select(Decide));
        Relaunch();
        Assert.False(QualityController.EnableUpgrade);

        int Decide(float fps)
        {
            quality.SetSettingsGroup(quality.GetNewSettingsKey(fps));
            return quality.CurrentSettings;
        }
    }

    [Fact]
    public void OnceSwitchedOnTheControllerStepsDownOnASlowMachine()
    {
        Device.MemoryMegabytes = 1000;
        App.DrawnFrameRate = 30f;
        Prefs.SetInt("GameSettingsGroup", -2);
        FirebaseParameters.AutoDowngradeEnabled = true;
        var quality = SceneObject.Create("Quality").Add(new QualityController());
        // The flag is on only for these first frames, yet the controller still steps from 4 to 5
        // later.
        RunFrames();
        FirebaseParameters.AutoDowngradeEnabled = false;

        Assert.Equal(4, quality.CurrentSettings);
        RunSeconds(15f);
        Assert.Equal(5, quality.SavedSettingKey);

        // Stepping by hand ends the checks; then keeping a preset still starts a fresh window.
        quality.Upgrade();
        var window = quality.Owner.Require<FPSCounter>();
        RunSeconds(6f);
        Assert.True(window.TryGetAverage(out _));
        quality.SetSettingsGroup(quality.CurrentSettings);
        Assert.False(window.TryGetAverage(out _));
    }

    [Fact]
    public void SteppingByHandStopsAtTheBestAndTheWorstPreset()
    {
        var quality = SceneObject.Create("Quality").Add(new QualityController());
        quality.SetSettingsGroup(0);
        quality.Upgrade();
        Assert.Equal(0, quality.SavedSettingKey);

        for (var step = 0; step < 7; step++)
            quality.Downgrade();

        var preset = QualityController.Settings[quality.CurrentSettings];
        Assert.Equal("Shadow = False, PostProcess = False, Resolution = 3, ViewDistance = 1", preset.ToString());
    }

    /// <summary>
    /// At 0.25 the width would be 1280 × 0.25 = 320, below the minimum of 640, so 640 is used and
    /// the height follows as 360.
    /// </summary>
    [Theory]
    [InlineData(1f, 1280, 720)]
    [InlineData(0.75f, 960, 540)]
    [InlineData(0.25f, 640, 360)]
    [InlineData(0f, 640, 360)]
    public void AReducedResolutionKeepsTheProportionsWithinItsWidths(float coefficient, int width, int height) =>
        Assert.Equal(new Resolution(width, height), new ResolutionResolver(1280, 640).GetResotution(coefficient));

    /// <summary>
    /// A 30 Hz display leaves the target at 60; only a faster one raises it.
    /// </summary>
    [Theory]
    [InlineData(30, 60)]
    [InlineData(120, 120)]
    public void TheTargetFrameRateFollowsAFastDisplayOnly(int refreshRate, int target)
    {
        Device.Screen = Device.Screen with { RefreshRate = refreshRate };
        SceneObject.Create("Frame rate").Add(new TargetFramerateSetter());

        Assert.Equal(target, App.TargetFrameRate);
    }
}
