/*
 * Tests the drag race start: the tachometer zones, the countdown, the hold on the start line, the
 * rev model, the engine sound and the dial. The race tests boot a level, work the tap button
 * through InputQueue and run frames, often until the launch, which shows as DragRaceStopped with
 * the zone of the revs or as the change to RaceLoopLevelState. Expected rev times are solved from
 * the rev equation rather than read from the engine. The level number matters: level 2 waits for
 * the player, while 3 and 4 count down.
 */
using static Torvanne.Scripts.Modes.TachometerZonesController;

namespace Torvanne.Tests.Game.Modes;

public sealed class DragStartTests : BootedGameTest
{
    /// <summary>How much the dial swells as the revs reach the excellent zone.</summary>
    private const float PulseScale = 1.05f;

    [Theory]
    [InlineData(0f, 0.3f, 0.075f)]
    [InlineData(45f, 0.7f, 0.49f)]
    public void FasterBikesGetWiderZonesWithTheExcellentOneInTheMiddle(float speed, float good, float excellent)
    {
        var zones = new TachometerZonesController();
        // The generator is seeded twice alike: the first draw predicts the number that Initialize
        // takes after the second seeding. Initialize must therefore use its first draw for the
        // zone's end.
        Rng.Seed(5);
        var spread = 0.3f * Rng.Value;
        Rng.Seed(5);
        zones.Initialize(speed, handling: 10f);

        Assert.Equal(good, zones.GoodZone.Range, 0.001f);
        Assert.Equal(excellent, zones.ExcellentZone.Range, 0.001f);
        // For a draw between 0 and 1 the good zone ends between 0.6 and 0.9, so full revs of 1 lie
        // beyond it.
        Assert.Equal(0.6f + spread, zones.GoodZone.EndPosition, 0.001f);
        // At speed 0 the margin on either side is (0.3 - 0.075) / 2 = 0.1125.
        Assert.Equal(zones.GoodZone.StartPosition + ((good - excellent) / 2f), zones.ExcellentZone.StartPosition, 0.001f);
        Assert.Equal(ZoneType.ExcellentZone, zones.CheckCurrentZone(zones.GoodZone.StartPosition + good / 2f));
        Assert.Equal(ZoneType.GoodZone, zones.CheckCurrentZone(zones.GoodZone.EndPosition));
        Assert.Equal(ZoneType.Empty, zones.CheckCurrentZone(1f));
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(4, 3)]
    public void TheCountdownShowsItsFirstNumberAndOverRevvingSpoilsTheLaunch(int level, int seconds)
    {
        BootToRace(level);
        var (began, line) = (Time.Now, Bike.Position.Z);
        ZoneType? launch = null;
        SceneTree.Require<DragRace>().DragRaceStopped += zone => launch = zone;
        Assert.Equal($"{seconds}", SceneTree.Require<DragRaceTimer>()._text.Text);

        // Held through the whole count, the revs run past both zones, hence the Empty launch.
        InputQueue.SetButton(Buttons.Tap, down: true);
        RunUntil(() => launch is not null);

        // The launch comes half a second after the displayed seconds have run out, so level 4 goes
        // at about 3.5.
        Assert.Equal(seconds + 0.5f, Time.Now - began, 0.15f);
        Assert.Equal(line, Bike.Position.Z, 0.1f);
        Assert.Equal((ZoneType.Empty, typeof(RaceLoopLevelState)), (launch, LevelState));
    }

    [Fact]
    public void BothBikesAreHeldUprightOnTheStartLineHoweverTheyArePushed()
    {
        BootToRace(level: 4);
        var rival = Service<IGameFactory>().Rival!;
        InputQueue.SetButton(Buttons.Tap, down: true);
        RunFrames(3);

        foreach (var bike in (SceneObject[])[Bike, rival])
        {
            var line = bike.Position with { Y = 0.06f };
            var body = bike.Require<Body>();
            // Velocity, rotation and position are disturbed together, since the hold has to
            // restore each of the three.
            body.Velocity = new Vector3(2f, 1f, 15f);
            bike.Rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.1f, 0.2f);
            bike.Position += new Vector3(0.5f, 0.3f, 2f);
            RunFrames(3);

            // The hold comes before each step, so gravity may have pulled for one step since.
            Assert.Equal(line, bike.Position, (near, far) => Vector3.Distance(near, far) < 0.01f);
            Assert.Equal(Quaternion.Identity, bike.Rotation);
            Assert.Equal(Vector3.Zero, body.Velocity, (near, far) => Vector3.Distance(near, far) < 9.81f * Time.Step * 1.5f);
        }
    }

    [Fact]
    public void HeldRevsClimbFastestFromIdleAndReleasedOnesFallBackByTheUpgrade()
    {
        BootToRace(level: 4);
        var engine = SceneTree.Require<DragRace>()._playerEngine;
        Assert.Equal(Service<IUpgradeService>().Speed.Current(Player.Moto.Selected), engine.Speed);
        var upgraded = engine.Speed / 30f;

        // The rise is (4 - 3 × revs) × upgrade share a second, which reaches full revs after ln 4 / (3 × share).
        InputQueue.SetButton(Buttons.Tap, down: true);
        var began = Time.Now;
        RunUntil(() => engine.Rpm >= 1f);
        Assert.Equal(MathF.Log(4f) / (3f * upgraded), Time.Now - began, 0.05f);

        InputQueue.SetButton(Buttons.Tap, down: false);
        // Measuring starts once the revs have left the full mark, so frames spent there do not
        // distort the decay.
        RunUntil(() => engine.Rpm < 1f);
        var released = engine.Rpm;
        RunFrames(30);
        // A frame takes off a part of the current revs, so the factor compounds over 30 frames. A
        // share of 0.5 loses revs at 1.5 times their value a second and a share of 1 at 0.5 times,
        // so better upgraded bikes hold their revs longer.
        Assert.Equal(released * MathF.Pow(1f - ((2.5f - (2f * upgraded)) * Time.Delta), 30), engine.Rpm, 0.002f);
    }

    [Fact]
    public void TheFirstRaceWaitsForTheGreenZoneAtThreeQuartersOfTheRevsAndLaunchesFromIt()
    {
        BootToRace(level: 2);
        var (race, hint) = (SceneTree.Require<DragRace>(), SceneTree.Require<DragRaceHint>());
        var (engine, zones) = (race._playerEngine, race._playerTachometerZonesController);
        var (launch, launchedAt, entered) = ((ZoneType?)null, 0f, float.NaN);
        race.DragRaceStopped += zone => (launch, launchedAt) = (zone, Time.Now);

        // Six seconds outlast the countdowns of 3 and 4, which shows that this level waits for a
        // tap.
        RunSeconds(6f);
        Assert.Equal((null, false), (launch, SceneTree.Require<DragRaceTimer>()._text.Owner.Active));
        Assert.Equal("TAP & HOLD TO ACCELERATE", hint._text.Text);

        InputQueue.SetButton(Buttons.Tap, down: true);
        var began = Time.Now;
        RunFrames(2);
        Assert.Equal("GET THE GREEN ZONE", hint._text.Text);
        // The condition doubles as a probe that runs along with the frames: it notes the first
        // moment in the excellent zone, with NaN meaning not yet.
        RunUntil(() =>
        {
            if (float.IsNaN(entered) && zones.CheckCurrentZone(engine.Rpm) == ZoneType.ExcellentZone)
                entered = Time.Now;
            return launch is not null;
        });

        // At a quarter less of the rise, (4 - 3 × revs) × 0.75 × upgrade share a second, the zone's start is reached
        // after -ln(1 - 3/4 × start) / (3 × 0.75 × share).
        var share = engine.Speed / 30f;
        // With a zone start of 0.6 and a share of 1 this is -ln(0.55) / 2.25, about 0.27 seconds.
        var toZone = -MathF.Log(1f - (0.75f * zones.ExcellentZone.StartPosition)) / (3f * 0.75f * share);
        Assert.Equal(toZone, entered - began, 0.05f);
        Assert.Equal(0.2f, launchedAt - entered, 0.02f);
        Assert.Equal(ZoneType.ExcellentZone, launch);
    }

    [Fact]
    public void TrafficWaitsForTheLaunchEvenInTheFirstRaceOfAProcess()
    {
        BootToRace(level: 4);
        Assert.False(Service<IGameService>().IsPlay);

        RunUntil(() => LevelState == typeof(RaceLoopLevelState));
        Assert.True(Service<IGameService>().IsPlay);
    }

    [Fact]
    public void OnceInitialisedTheSoundControlFollowsTheThrottleAndFadesAtTheLaunch()
    {
        BootToRace(level: 4);
        var (race, sounds) = (SceneTree.Require<DragRace>(), SceneTree.Require<DragRaceSoundControl>());
        sounds.Initialize(race, race._playerEngine, race._rivalEngine);
        RunSeconds(0.5f);
        Assert.False(sounds._playerAudioSource.IsPlaying);

        InputQueue.SetButton(Buttons.Tap, down: true);
        RunSeconds(0.5f);
        Assert.True(sounds._playerAudioSource.IsPlaying);

        RunUntil(() => LevelState == typeof(RaceLoopLevelState));
        RunSeconds(1.5f);
        Assert.False(sounds._playerAudioSource.IsPlaying || sounds._rivalAudioSource.IsPlaying);
    }

    [Fact]
    public void TheDialFollowsTheRevsAndAnOverRevvedLaunchEarnsNoPraise()
    {
        BootToRace(level: 4);
        var view = SceneTree.Require<TachometerView>();
        RunFrames(2);
        Assert.Equal(("0", 90f), (view._rpmText.Text, Needle()));

        InputQueue.SetButton(Buttons.Tap, down: true);
        RunUntil(() => view.Rpm >= 1f);
        RunFrames();
        Assert.Equal(("7000", -90f), (view._rpmText.Text, Needle()));

        RunUntil(() => LevelState == typeof(RaceLoopLevelState));
        var empty = TachometerView.GetColorByZoneType(ZoneType.Empty);
        Assert.Equal(("", empty), (view._resultTXT.Text, view._resultTXT.Color));
        Assert.True(view._result.Owner.Active);
        RunSeconds(1f);
        Assert.Equal(empty, view._upImage.Color);

        // DeltaAngle brings the angle into the range of -180 to 180, so a needle stored as 270
        // reads -90; the rounding allows an exact comparison.
        float Needle() => MathF.Round(Maths.DeltaAngle(0f, view._rpmArrow.LocalEuler.Z), 2);
    }

    [Theory]
    [InlineData(ZoneType.ExcellentZone, "Excellent ! ! !", 0x00FF8C)]
    [InlineData(ZoneType.GoodZone, "Good", 0xFFF000)]
    public void TheDialLaysOutTheZonesFillsWithTheRevsAndPraisesALaunchInThem(ZoneType wanted, string praise, int color)
    {
        BootToRace(level: 4);
        var race = SceneTree.Require<DragRace>();
        var (view, zones) = (SceneTree.Require<TachometerView>(), race._playerTachometerZonesController);
        RunFrames(2);
        foreach (var (arc, zone) in new[] { (view._goodZone, zones.GoodZone), (view._excellentZone, zones.ExcellentZone) })
        {
            Assert.Equal(zone.Range, arc.Fill, 0.001f);
            // The dial sweeps 180 degrees over the revs, so a zone starting at 0.5 is turned by
            // -90.
            Assert.Equal(-180f * zone.StartPosition, Maths.DeltaAngle(0f, arc.Owner.LocalEuler.Z), 0.01f);
        }

        // Aims at the middle of the excellent zone, or at the middle of the good band below it,
        // away from the borders where a small overshoot would change the zone.
        var revs = wanted == ZoneType.ExcellentZone
            ? zones.ExcellentZone.StartPosition + (zones.ExcellentZone.Range / 2f)
            : (zones.GoodZone.StartPosition + zones.ExcellentZone.StartPosition) / 2f;
        // Presses below the target and releases above it, which holds the revs near it until the
        // engine is stopped.
        while (!race._playerEngine.IsStopped)
        {
            InputQueue.SetButton(Buttons.Tap, down: race._playerEngine.Rpm < revs);
            RunFrames();
            // The filler runs from 0.49 at idle to 0.99 at full revs; at half revs it is 0.74.
            Assert.Equal(0.49f + (0.5f * view.Rpm), view._rpmFiller.Fill, 0.001f);
        }

        Assert.Equal((praise, Color.Hex((uint)color)), (view._resultTXT.Text, view._resultTXT.Color));
    }

    [Fact]
    public void TheDialPulsesAsTheRevsReachTheExcellentZoneAndOnlyThen()
    {
        BootToRace(level: 4);
        var race = SceneTree.Require<DragRace>();
        var (clips, zones) = (SceneTree.Require<TachometerView>()._animation, race._playerTachometerZonesController);
        var dial = clips.Owner.RequireChild("Dial");
        // Waits out a clip that is already playing, so that the frames recorded later can show
        // none before the pulse.
        RunUntil(() => !clips.IsPlaying);

        // The revs climb through the good zone into the middle of the excellent one, and are held there.
        var middle = zones.ExcellentZone.StartPosition + (zones.ExcellentZone.Range / 2f);
        List<(ZoneType Zone, string? Clip, float Scale)> frames = [];
        while (!race._playerEngine.IsStopped)
        {
            InputQueue.SetButton(Buttons.Tap, down: race._playerEngine.Rpm < middle);
            RunFrames();
            frames.Add((zones.CheckCurrentZone(race._playerEngine.Rpm), clips.Current?.Name, dial.LocalScale.X));
        }

        var reached = frames.FindIndex(frame => frame.Zone == ZoneType.ExcellentZone);
        // FindIndex gives -1 when the zone is not reached, so the first check also guards the
        // index before it.
        Assert.True(reached > 0 && frames[reached - 1].Zone == ZoneType.GoodZone, "the revs did not climb through the good zone");
        Assert.All(frames[..reached], frame => Assert.Equal((null, 1f), (frame.Clip, frame.Scale)));
        Assert.Equal("Tachometr_GET", frames[reached].Clip);
        // The scale is sampled once a frame and its peak may fall between two frames, hence the
        // tolerance.
        Assert.Equal(PulseScale, frames.Max(frame => frame.Scale), 0.002f);
    }

    [Fact]
    public void RecolouringArrivesAtItsTargetInBothDirections()
    {
        // Red has to fall from FF to 00 while green and blue rise, so one run covers both
        // directions.
        var (color, target) = (Color.Hex(0xFF4B00), Color.Hex(0x00FF8C));
        for (var step = 0; step < 60; step++)
            color = ColorSteps.Towards(color, target, 0.1f);

        Assert.Equal(target, color);
    }
}
