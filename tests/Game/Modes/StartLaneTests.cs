/*
 * Checks the start of a level 4 race, where both bikes are held in their lanes for the first 200
 * m, and the label that shows how far the rival is behind. The first test rides the locked stretch
 * with the throttle held and samples both bikes each frame. The second freezes the game and places
 * the rival by hand.
 */
namespace Torvanne.Tests.Game.Modes;

public sealed class StartLaneTests : BootedGameTest
{
    private const float LockedMetres = 200f;

    [Fact]
    public void MarkersLineTheLockedStretchAndTheLaneIsFreedOnceAtItsEnd()
    {
        BootToRace(level: 4);
        var (startZ, startX) = (Bike.Position.Z, Bike.Position.X);
        var rival = Service<IGameFactory>().Rival!;
        var (rivalStartX, rivalOdometer) = (rival.Position.X, rival.Require<Odometr>());
        var level = SceneTree.Require("Level");
        float[] markers = [.. level.Children.Where(item => item.Name == "StartLaneMarker").Select(item => item.Position.Z - startZ)];
        var end = Assert.Single(level.Children, item => item.Name == "StartLaneEnd");

        // Markers stand every 20 m from the start line, and the last is at 180 m because the end
        // piece takes the place at 200 m.
        Assert.Equal([0f, 20f, 40f, 60f, 80f, 100f, 120f, 140f, 160f, 180f], markers);
        Assert.Equal(LockedMetres, end.Position.Z - startZ, 0.01f);

        var crossed = 0;
        // Subscribed before the throttle opens, so that a crossing reported too early would be
        // counted as well.
        Bike.Require<LineKeeper>().LineCrossed += () => crossed++;
        InputQueue.SetButton(Buttons.Tap, down: true);
        RunUntil(() => LevelState == typeof(RaceLoopLevelState));
        Assert.True(Service<IGameService>().IsKeepLine);

        // Held throttle would pull out to overtake; the lock leaves only the lane's own wander.
        // The rival keeps its own lock until it too has covered the stretch.
        var (widest, rivalWidest, freedAt) = (0f, 0f, float.NaN);
        RunUntil(() =>
        {
            if (Service<IGameService>().IsKeepLine)
                widest = MathF.Max(widest, MathF.Abs(Bike.Position.X - startX));
            else if (float.IsNaN(freedAt))
                freedAt = MathF.Max(Bike.Require<Odometr>().Distance, rivalOdometer.Distance);

            if (rivalOdometer.Distance <= LockedMetres)
                rivalWidest = MathF.Max(rivalWidest, MathF.Abs(rival.Position.X - rivalStartX));
            // Waiting for both keeps the rival under watch for its whole stretch, even when the
            // player's lock goes first.
            return !float.IsNaN(freedAt) && rivalOdometer.Distance > LockedMetres;
        });
        Assert.InRange(freedAt, LockedMetres, LockedMetres + 5f);
        Assert.InRange(widest, 0f, 1f);
        Assert.InRange(rivalWidest, 0f, 1f);

        // Two more seconds give a repeated crossing time to show.
        RunSeconds(2f);
        Assert.Equal(1, crossed);
        Assert.False(Bike.Require<CarSteer>().IsKeepLine);
    }

    [Theory]
    [InlineData(12.4f, 3f, "12m", 0.65f)]
    [InlineData(30.6f, -0.9f, "31m", -0.5f)]
    [InlineData(-5f, 2f, null, 2f / 1.8f)]
    [InlineData(0.2f, 2f, null, 2f / 1.8f)]
    public void TheGapShowsWhileThePlayerLeadsOnTheSideOfTheRival(float behind, float x, string? text, float side)
    {
        BootToRace(level: 4);
        RunUntil(() => LevelState == typeof(RaceLoopLevelState));
        var presentor = SceneTree.Require<RivalDistancePresentor>();
        // With game time stopped, the bikes keep the gap set below while the frame still updates
        // the label.
        Time.Scale = 0f;

        Service<IGameFactory>().Rival!.Position = new Vector3(x, 0f, Bike.Position.Z - behind);
        RunFrames();

        Assert.Equal(text is not null, presentor._object.Active);
        if (text is not null)
            Assert.Equal(text, presentor._text.Text);
        // The side is x / 1.8, held within 0.65 either way: -0.9 gives -0.5, while 3 gives 1.67
        // and is cut to 0.65. It is kept up to date even when the label is hidden.
        Assert.Equal(Math.Clamp(side, -0.65f, 0.65f), presentor.PositionX, 0.001f);
        // The share is turned into pixels around 960, so -0.5 lands at 480 and 0.65 at 1584.
        Assert.Equal(960f * (1f + presentor.PositionX), presentor.Position.X, 0.5f);
    }
}
