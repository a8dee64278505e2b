/*
 * Places the bike and its rival by hand and checks where the radar draws them and the town.
 * Sideways an icon moves 7.5 units a metre from the middle. Lengthwise the rival's icon moves 1.5
 * units a metre and sits 25 above the bike's when level: 40 m ahead gives 60 + 25 = 85.
 */
using Torvanne.Content.Ui;

namespace Torvanne.Tests.Game.Ui;

public sealed class RadarTests : BootedGameTest
{
    [Theory]
    [InlineData(1f, 2f, 40f, 7.5f, 15f, 85f)]
    [InlineData(-2f, -1.5f, -30f, -15f, -11.25f, -20f)]
    public void IconsAndTheTownSitByTheirMetresFromThePlayer(
        float bikeX, float rivalX, float ahead, float bikeIconX, float rivalIconX, float aboveBikeIcon)
    {
        BootToRace(level: 4);
        RunUntil(() => LevelState == typeof(RaceLoopLevelState));
        var rival = Service<IGameFactory>().Rival!;
        // Each vehicle is stopped and made kinematic, so that the positions set below still hold
        // when the radar reads them.
        foreach (var bike in ObjectsPool.Find()!.AllCars)
        {
            bike.Enabled = false;
            bike.rb.IsKinematic = true;
        }

        GamePlayRadar radar = null!;
        new Template("Screen", root => radar = root.AsCanvas().Radar()).Create();
        radar.Constructor(Service<IGameService>());
        Bike.Position = Bike.Position with { X = bikeX };
        rival.Position = new Vector3(rivalX, rival.Position.Y, Bike.Position.Z + ahead);
        RunFrames(5);

        var icon = SceneTree.Require($"{rival.Name}_radarICO");
        var bikeIcon = radar._playerICO.LocalPosition;
        Assert.Equal(bikeIconX, bikeIcon.X, 0.001f);
        Assert.Equal(new Vector3(rivalIconX, bikeIcon.Y + aboveBikeIcon, 0f), icon.LocalPosition);

        // The town scrolls down 1.5 units a metre, from half the radar's width above the player at the gate.
        var toGate = GameModeRallyGate.distance_to_goal - GameModeRallyGate.CHECKPOINT_LENGTH;
        Assert.Equal((toGate * 1.5f) + (radar._radarField.Width / 2f), radar._buildsField.LocalPosition.Y, 0.01f);
    }
}
