using static Torvanne.Scripts.Modes.TachometerZonesController;

namespace Torvanne.Tests.Game.Modes;

/// <summary>Three launches of one race, one in each zone, each followed by the boost's three seconds of full throttle.</summary>
public sealed class LaunchBoostTests : BootedGameTest
{
    private const float BoostSeconds = 3f;

    /// <summary>A boost adds (factor - 1) × 25 × speed × step as an acceleration in each step: (factor - 1) × 0.5 m/s a metre.</summary>
    private const float SpeedPerMetre = 25f * 0.02f;

    [Fact]
    public void TheZoneOfTheLaunchPushesOrHoldsBackTheBikeAndAnExcellentOneHoldsBackTheRival()
    {
        BootToRace(level: 4);
        var excellent = Launch(ZoneType.ExcellentZone);
        var good = Launch(ZoneType.GoodZone);
        var empty = Launch(ZoneType.Empty);

        // Apart from the boost the runs are alike, but for the engine's pull at the speeds reached.
        Assert.Equal(1f, (excellent.Speed - good.Speed) / ((1.5f - 1f) * SpeedPerMetre * excellent.Metres), 0.2f);
        Assert.Equal(1f, (good.Speed - empty.Speed) / ((1f - 0.5f) * SpeedPerMetre * empty.Metres), 0.2f);

        // The rival is held back only while its throttle is open, and its driver then presses on to catch up: it loses
        // about 0.6 of that. At a factor of 0.5 in place of 0.1 it would lose 0.4.
        var rivalShare = (good.RivalSpeed - excellent.RivalSpeed) / ((1f - 0.1f) * SpeedPerMetre * excellent.RivalMetres);
        Assert.InRange(rivalShare, 0.5f, 1.1f);
    }

    private static (float Speed, float Metres, float RivalSpeed, float RivalMetres) Launch(ZoneType wanted)
    {
        if (LevelState != typeof(DragRaceLevelState))
        {
            Click("Pause");
            RunSeconds(1f);
            Click("Restart");
            RunUntil(() => LevelState == typeof(DragRaceLevelState));
        }

        var race = SceneTree.Require<DragRace>();
        var zones = race._playerTachometerZonesController;
        var revs = wanted switch
        {
            ZoneType.ExcellentZone => zones.ExcellentZone.StartPosition + (zones.ExcellentZone.Range / 2f),
            ZoneType.GoodZone => (zones.GoodZone.StartPosition + zones.ExcellentZone.StartPosition) / 2f,
            _ => float.MaxValue,
        };
        ZoneType? launched = null;
        race.DragRaceStopped += zone => launched = zone;
        while (launched is null)
        {
            InputQueue.SetButton(Buttons.Tap, down: race._playerEngine.Rpm < revs);
            RunFrames();
        }

        Assert.Equal(wanted, launched);
        InputQueue.SetButton(Buttons.Tap, down: true);
        var rival = Service<IGameFactory>().Rival!;
        var (metres, rivalMetres, began) = (0f, 0f, Time.Now);
        RunUntil(() =>
        {
            metres += Ridden(Bike);
            rivalMetres += Ridden(rival);
            return Time.Now - began >= BoostSeconds;
        });

        return (Bike.Require<Body>().Velocity.Length(), metres, rival.Require<Body>().Velocity.Length(), rivalMetres);

        // Only metres ridden with the throttle open are boosted.
        static float Ridden(SceneObject bike) =>
            bike.Require<CarControl>().accelerate ? bike.Require<Body>().Velocity.Length() * Time.Delta : 0f;
    }
}
