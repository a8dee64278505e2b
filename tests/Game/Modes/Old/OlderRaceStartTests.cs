/*
 * Checks the rev game at the start of an older race and the fireworks of its end gate. Begin takes
 * the yellow range and halves the bike's wheelie power; End restores that power and settles the
 * boost factor, the result text and the banner. Begin therefore has to come before End. The tests
 * never touch the throttle: they steer the result by the range they pass in.
 */
using Torvanne.Content.Templates;
using Torvanne.Content.Ui;
using static Torvanne.Old.Modes.ColorZoneController;

namespace Torvanne.Tests.Game.Modes;

public sealed class OlderRaceStartTests : OlderRaceTest
{
    private static readonly ColorZoneRPMRange Yellow = new(0.2f, 0.8f);

    /// <summary>
    /// The probes sit close to the borders. Yellow spans 0.2 to 0.8, and green must begin between
    /// 0.34 and 0.36 and end between 0.64 and 0.66: about half as wide, around the same middle of
    /// 0.5.
    /// </summary>
    [Fact]
    public void TheGreenZoneLiesInTheMiddleOfTheYellowOne() => Assert.Equal(
        [ColorZone.Empty, ColorZone.Yellow, ColorZone.Green, ColorZone.Green, ColorZone.Yellow, ColorZone.Empty],
        new[] { 0.19f, 0.34f, 0.36f, 0.64f, 0.66f, 0.81f }.Select(new ColorZoneController(Yellow, speed: 30).GetColorZone));

    [Fact]
    public void RecolouringArrivesAndAMissedStartRestoresTheWheelieAndWarns()
    {
        var control = Bike.Require<CarControl>();
        var wheelie = control.wheeliePowerToAngle;
        var start = OlderRaceStart.Template.Create().RequireInChildren<RaceStartupMinigame>();
        start.Begin(speed: 30, mass: 1000, Yellow, Hub);
        Assert.Equal(wheelie / 2f, control.wheeliePowerToAngle);

        foreach (var zone in new[] { ColorZone.Green, ColorZone.Empty })
        {
            start.tachometer.ChangeZone(zone);
            // Waiting for an exact match proves that the fade ends on the zone's colour and not
            // just short of it.
            RunUntil(() => start.tachometer._getItImage.Color == RaceStartupTachometer.GetClr(zone));
        }

        start.End();
        Assert.Equal((wheelie, 0.65f), (control.wheeliePowerToAngle, start.BoostFactor));
        // The banner has a figure of its own: a factor of 0.65 goes with -20 %, not with -35 %.
        Assert.Equal("-20 %", start._boosterBonusVisual._text.Text);
    }

    [Fact]
    public void AYellowStartIsGoodButEarnsNoBanner()
    {
        var start = OlderRaceStart.Template.Create().RequireInChildren<RaceStartupMinigame>();
        // Yellow reaches down to 0 here, so a bike without throttle already lies in it.
        start.Begin(speed: 30, mass: 1000, new ColorZoneRPMRange(0f, 0.8f), Hub);

        start.End();

        Assert.Equal(("good", 1f), (start.tachometer._resultTXT.Text, start.BoostFactor));
        Assert.False(start._boosterBonusVisual.Owner.Active);
    }

    [Fact]
    public void EachFireworkBurstsElevenTimes()
    {
        var show = GateTemplates.End.Create().Require<EndGate_Script>();
        var (firework, bursts, wasAlight) = (show.FireWork[^1], 0, false);

        show.StartFireWork();
        for (var frame = 0; frame < 30 * Time.FramesPerSecond; frame++)
        {
            RunFrames();
            // A burst counts only in the frame where particles appear after a frame without any;
            // counting lit frames would give far more than eleven.
            bursts += firework.ParticleCount > 0 && !wasAlight ? 1 : 0;
            wasAlight = firework.ParticleCount > 0;
        }

        Assert.Equal(11, bursts);
    }
}
