/*
 * Checks what reaches the storage when a session ends. Each test boots with 1000 coins, adds 30 to
 * the live record, ends the session and reads the stored record after a relaunch: 1030 means that
 * the live record was saved, 1000 that it was not.
 */
namespace Torvanne.Tests.Game.Core;

public sealed class QuitTests : BootedGameTest
{
    public enum Before
    {
        Nothing,
        AReset,
        AResetAndASavePoint,
        AWipe,
    }

    private static PlayerData? Stored => Prefs.ReadJson<PlayerData>(SaveLoadService.ProgressKey);

    [Fact]
    public void AQuitStoresWhatTheLiveRecordGainedSinceTheLastSavePoint()
    {
        BootToGarage(coins: 1000);
        Service<IWalletService>().AddCoins(30);
        Service<ISettingsService>().TurnOffVolume();
        // Still the old amount, so the 1030 found later can only come from the quit.
        Assert.Equal(1000, Stored!.Progress.Coins);

        GameLoop.Quit();
        Relaunch();

        Assert.Equal((1030, false), (Stored!.Progress.Coins, Stored.Settings.IsVolume));
    }

    [Theory]
    [InlineData(Before.Nothing, true)]
    [InlineData(Before.AReset, false)]
    [InlineData(Before.AResetAndASavePoint, true)]
    [InlineData(Before.AWipe, false)]
    public void AQuitBringsBackNoRecordThatThePlayerDeleted(Before before, bool isStored)
    {
        BootToGarage(coins: 1000);
        Service<IWalletService>().AddCoins(30);
        if (before is Before.AReset or Before.AResetAndASavePoint)
            Service<ISaveLoadService>().ResetProgress();
        // A reset deletes the stored record but leaves the live one, so a save point after it
        // stores all 1030 coins again.
        if (before is Before.AResetAndASavePoint)
            Service<ISaveLoadService>().SaveProgress();
        if (before is Before.AWipe)
            SceneObject.Create("Menu").Add(new ProgressCleaner()).Clean();

        GameLoop.Quit();
        Relaunch();

        Assert.Equal(isStored ? 1030 : null, Stored?.Progress.Coins);
    }

    [Fact]
    public void ResettingTheEngineIsNoQuitAndStoresNothing()
    {
        BootToGarage(coins: 1000);
        Service<IWalletService>().AddCoins(30);

        // Unlike `Quit`, this must not save.
        GameLoop.Reset();
        Relaunch();

        Assert.Equal(1000, Stored!.Progress.Coins);
    }
}
