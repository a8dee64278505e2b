/*
 * Checks the garage's moving parts over time: the orbiting camera, the ambient light fade and the
 * counting currency bar. Each test starts a motion, advances frames or seconds, and compares the
 * state at chosen moments.
 */
namespace Torvanne.Tests.Game.Economy;

public sealed class ShowroomTests : BootedGameTest
{
    private static float OrbitYaw => SceneTree.Require<CameraOrbit>().Yaw;

    [Fact]
    public void ADragTurnsTheCameraWhichRestsForFiveSecondsAndFliesBackForAnotherBike()
    {
        BootToGarage();
        var start = OrbitYaw;

        InputQueue.MovePointer(new Vector2(1000f, 600f));
        InputQueue.SetPointer(down: true);
        // This frame registers the press at the first position, so that the following move counts
        // as a drag of 200 units.
        RunFrames();
        InputQueue.MovePointer(new Vector2(1200f, 600f));
        RunFrames(10);
        InputQueue.SetPointer(down: false);
        RunSeconds(1f);
        var dragged = OrbitYaw;
        Assert.InRange(Maths.DeltaAngle(start, dragged), 20f, 120f);

        // That makes 4.5 seconds since release, still within the rest, so the yaw must be
        // identical. Another 3.5 seconds go 3 past the five, enough to turn by 10 degrees.
        RunSeconds(3.5f);
        Assert.Equal(dragged, OrbitYaw);
        RunSeconds(3.5f);
        Assert.Equal(-10f, Maths.DeltaAngle(dragged, OrbitYaw), 0.5f);

        Click("Cross");
        RunSeconds(1f);
        Assert.Equal(start, OrbitYaw, 4f);
        Assert.Single(SceneTree.FindAll<PersonageControl>());
    }

    [Fact]
    public void TheLightComesBackInFullEvenWhenTheGarageInterruptsIt()
    {
        Atmosphere.Ambient = Color.White;
        var lighting = SceneObject.Create("Lighting").Add(new EnvironmentLighting());
        // The second visit starts while the light is only partly back. Full brightness must
        // therefore be remembered from before the first fade, or the light would end up dimmer
        // than white.
        for (var visit = 0; visit < 2; visit++)
        {
            lighting.EnvirLightDown();
            RunSeconds(1f);
            Assert.True(Atmosphere.Ambient.R < 0.6f);
            lighting.EnvirLightGrow();
            RunSeconds(0.1f);
        }

        RunUntil(() => !lighting.Exists());
        Assert.Equal(1f, Atmosphere.Ambient.R, 0.001f);
    }

    [Fact]
    public void ACurrencyBarCountsInShrinkingStepsEvenInAPause()
    {
        BootToGarage();
        var bar = SceneTree.Require<GemsCountBar>();
        var shown = new List<string>();
        Time.Scale = 0f;

        // The text is recorded after each frame until the bar stops. Steps shrink with what is
        // left: at 50 to go it adds 20, at 30 and 20 it adds 10, and from 10 on it adds 1.
        for (bar.ChangeCount(7350); bar.IsWork; shown.Add(bar._countText.Text))
            RunFrames();

        Assert.Equal(
            "0 5000 6000 6500 7000 7100 7200 7300 7320 7330 7340 7341 7342 7343 7344 7345 7346 7347 7348 7349 7350",
            string.Join(' ', shown.Distinct()));
    }
}
