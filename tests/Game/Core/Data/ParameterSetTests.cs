/*
 * Covers the parameters that the game takes from remote settings: waiting for them, logging them,
 * writing them into the car catalogue and scaling a rival by difficulty. The waiting tests start
 * MainMenuLoader's routine on a scene object and run frames or seconds until it ends. The fetch is
 * completed by hand, so no server takes part.
 */
using Torvanne.Content.Templates;

namespace Torvanne.Tests.Game.Core;

public sealed class ParameterSetTests : SavedDataTest
{
    [Fact]
    public void TheStartUpWorkClearsNotificationsAndValuesArePulledOnlyAfterAFetch()
    {
        var bike = CarCatalogue.PlayerBike;
        bike.Notifications.UserUpgradeThisCar = true;
        var initializer = SceneObject.Create("Remote config").Add(new RemoteConfigInitializer());
        var settled = initializer.StartRoutine(MainMenuLoader.WaitSettingsLoading());
        RunFrames(3);

        Assert.False(bike.Notifications.UserUpgradeThisCar);
        // Three frames have cleared the notification, but without a finished fetch nothing may
        // have been pulled or logged yet.
        Assert.DoesNotContain("Remote Config Init", Logged(LogLevel.Info));

        initializer.FetchComplete(Task.CompletedTask);
        RunFrames(3);
        // The flag is static, so it is lowered before the assertions below, where a failure could
        // leave it raised for other tests.
        RemoteConfigInitializer.IsInitialized = false;
        Assert.False(settled.IsRunning);

        var dump = Assert.Single(Logged(LogLevel.Info), line => line.StartsWith("Firebase Parameters:"));
        // The line breaks on both sides make the match cover a whole line, so a longer name or
        // value would not pass for it.
        Assert.Contains("\nRaceAccelPowerCurve - 1.7\n", dump);
        Assert.Contains("\nEndlessObjectCollection - ", dump);
        Assert.DoesNotContain("\nEndlessConfig - ", dump);

        FirebaseParameters.CreateLevelSpeedSettings();
        FirebaseParameters.CreateZeroLevelSettings();
        // The two calls above log one JSON text each, told from other lines by the opening brace.
        Assert.Equal(2, Logged(LogLevel.Info).Count(line => line.StartsWith('{')));
    }

    [Fact]
    public void TheOlderBootGivesUpWaitingForTheParametersAfterEightSeconds()
    {
        var waiting = SceneObject.Create("Waiting").Add(new OnApplicationTest());
        var settled = waiting.StartRoutine(MainMenuLoader.WaitSettingsLoading());
        // 7.9 seconds and then 8.1 lie on either side of the limit, so the result does not hang on
        // the exact frame at which it falls.
        RunSeconds(7.9f);
        Assert.True(settled.IsRunning);

        RunSeconds(0.2f);
        Assert.False(settled.IsRunning);
    }

    [Fact]
    public void TheCarListWritesItsValuesIntoTheCatalogue()
    {
        // A null text gives a list already filled, its first entry the player's bike, whereas the
        // empty object at the end gives a list without cars.
        var list = new FB_carsList(values: null);
        list._allCars[0]._carCost = 750;
        list._allCars.Add(new FB_CarProp { _carID = 999, _carCost = 1 });
        list.LoadToGame();

        Assert.Equal((750, CarCatalogue.PlayerBike.carID), (CarCatalogue.PlayerBike.carCost, list.GetFirstCarID()));
        Assert.Empty(new FB_carsList("{}")._allCars);
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.25f, 2)]
    [InlineData(2f, 10)]
    public void AnOlderRivalGetsAStrongerCopyOfTheSettings(float difficulty, int points)
    {
        var stock = new CarProps { speedUP = 1 };
        var rival = CarPropsFactory.CreateRivals(stock, difficulty);

        // At difficulty 1.25 the rival gets 2 points, so its speed goes from 1 to 3 and its
        // handling and armour become 2. The stock settings keep their speed of 1, which shows that
        // a copy was changed.
        Assert.Equal((1 + points, points, points, 1), (rival.speedUP, rival.handlingUP, rival.armorUP, stock.speedUP));
    }
}
