namespace Torvanne.Tests.Game.Core;

public sealed class QualityTests : SavedDataTest
{
    [Fact]
    public void APresetThatProvedTooSlowIsNotTriedAgain()
    {
        Device.MemoryMegabytes = 3000;
        var quality = SceneObject.Create("Quality").Add(new QualityController());
        quality.SetSettingsGroup(2);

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
        RunFrames();
        FirebaseParameters.AutoDowngradeEnabled = false;

        Assert.Equal(4, quality.CurrentSettings);
        RunSeconds(15f);
        Assert.Equal(5, quality.SavedSettingKey);
    }
}
