namespace Torvanne.Tests.Game.Vehicles;

public sealed class StartWheelieTests : RidingTest
{
    [Fact]
    public void OnTheStartLineTheBikeAimsForAWheelieAsLargeAsItsEngineAllows()
    {
        BootToRace(level: 4);
        Hold(true);
        RunUntil(() => Control.speed > 5f);

        var points = Service<IStaticDataService>().ForCar(MotoTypeId.SportMoto).BaseCharacteristics.Speed;
        var engine = UpgradeRow.Table[points].Power / 2f;
        Assert.Equal(33f, Control.wheelieAngleMax);
        for (; Control.CarSteer.IsKeepLine; RunFrames())
        {
            // The lane lock ends near 60 m/s, far below the speed at which the bike's 33° would start to bind.
            var byEngine = Control.powerMul * engine * Control.wheeliePowerToAngle * Control.nitro_boost;
            Assert.Equal(byEngine, Control.WheelieTarget, 0.0001f);
        }

        Hold(false);
        RunFrames();
        Assert.Equal(0f, Control.WheelieTarget);
    }
}
