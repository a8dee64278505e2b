namespace Torvanne.Tests.Game.Vehicles;

public sealed class UpgradeTests : RidingTest
{
    [Theory]
    [InlineData(0, 0.2f, 0.5f, 25f, 0.33f)]
    [InlineData(29, 0.935f, 1.3f, 7f, 2.42f)]
    [InlineData(32, 0.98175f, 1.365f, 6.9825f, 2.541f)]
    [InlineData(33, 1.9635f, 1.43f, 6.93f, 2.662f)]
    public void PointsBeyondTheTableScaleItsLastRow(int points, float power, float grip, float drift, float brakes)
    {
        RideAlone();
        var upgrades = Control.Upgrades;
        upgrades.LoadRivalCarData(points, points, nitro: 20);
        Meter.FillMax();

        Assert.Equal(power, upgrades.engine_power_mul, tolerance: 0.001f);
        Assert.Equal(grip, upgrades.tyres_grip_mul, tolerance: 0.001f);
        Assert.Equal(drift, upgrades.tyres_drift_coeff, tolerance: 0.001f);
        Assert.Equal(brakes, upgrades.brake_mul, tolerance: 0.001f);
        Assert.Equal(4f, Meter.CurrentCount, tolerance: 0.001f);
    }

    [Fact]
    public void BoughtPointsAddToTheBikesOwn()
    {
        RideAlone(MotoTypeId.Cross, boughtPoints: 3);
        var standard = Service<IStaticDataService>().ForCar(MotoTypeId.Cross).BaseCharacteristics;

        Assert.Equal(UpgradeRow.Table[standard.Speed + 3].Power / 2f, Control.Upgrades.engine_power_mul);
        Assert.Equal(UpgradeRow.Table[standard.Handle + 3].Brakes, Control.Upgrades.brake_mul);
    }
}
