/*
 * Checks the gate mode of a race: where the goal and the end building are put, how traffic is
 * shared between the sides, and how starts are counted. The race tests boot level 1, take the live
 * GameModeRallyGate from the scene and call its steps by hand, with GetShortcuts before the step
 * under test. Several results are static fields, so they are read from the type and outlive the
 * scene.
 */
namespace Torvanne.Tests.Game.Modes;

public sealed class RallyGateTests : BootedGameTest
{
    [Fact]
    public void TheGoalLiesOneSpacingFromTheLevelsStartAndTheTimerStopsAtZero()
    {
        BootToRace(level: 1);
        var gate = SceneTree.Require<GameModeRallyGate>();
        var level = LevelManager.CurrentJob;
        (level._levelLength, level._gatesCount, level._startDistance) = (4250f, 4, (int)Bike.Position.Z);
        gate.checkpoint = SceneObject.Create("CheckPoint");
        gate.GetShortcuts();
        gate.LoadShortRunsSettings();
        gate.InitDefaults();
        GameModeRallyGate.Timer = 0f;

        gate.GameMode();

        // Four gates cut the 4250 m into five stretches, so the spacing is 4250 / 5 = 850 and the
        // counter ends in "/5".
        Assert.Equal((850f, "/5", 0f), (GameModeRallyGate.CHECKPOINT_LENGTH, gate.gatesTextPostfix, GameModeRallyGate.Timer));
        Assert.Equal(800f, GameModeRallyGate.distance_to_goal, 2f);
        Assert.Equal(level.StartDistance + 800f, gate.checkpoint.Position.Z, 2f);
        Assert.Throws<InvalidOperationException>(GameModeRallyGate.EndlessResetTimer);
    }

    [Fact]
    public void TheEndBuildingStandsBeyondTheLastWholeChunkOnAClearedPlot()
    {
        BootToRace(level: 1);
        var gate = SceneTree.Require<GameModeRallyGate>();
        var building = SceneObject.Create("0000_airport_and_hospital").AddChild("Hospital");
        // The two props stand one metre apart across the edge of the cleared plot: 57 m past the
        // building is switched off, 58 m past it stays.
        var (inTheWay, beyond) = (Prop(1365f + 57f), Prop(1365f + 58f));
        gate.GetShortcuts();
        Bike.Position = Bike.Position.SetZ(1000f);
        GameModeRallyGate.distance_to_goal = 250f;

        gate.CreateEndBuilding();

        Assert.Equal((1365f, false), (building.Position.Z, building.IsDoomed));
        Assert.Equal((false, true), (inTheWay.Active, beyond.Active));
    }

    [Fact]
    public void TheTrafficFollowsACycleOfGates()
    {
        BootToRace(level: 1);
        var (gate, spawner) = (SceneTree.Require<GameModeRallyGate>(), Service<IGameFactory>().EnemySpawner);
        spawner.Owner.Parent = gate.Owner;
        gate.GetShortcuts();

        foreach (var (checkpoints, left, right) in new[] { (3, -0.05f, 1f), (4, 0f, 1f), (5, -2.5f, 0f), (8, 0f, 3f) })
        {
            gate.GameModeTrafficControl(checkpoints);
            // Each call must replace the shares of the call before, as one spawner serves all four
            // rows.
            Assert.Equal(spawner.SpawnRateMul * new Vector2(left, right), spawner._probabilityLr);
        }
    }

    public override void Dispose()
    {
        // The field is static, so a goal distance left here would reach the next test.
        GameModeRallyGate.distance_to_goal = 0f;
        base.Dispose();
    }

    [Fact]
    public void StartsAreCountedForEachLevelAndMode()
    {
        BootToGarage();
        GameModeRallyGate.UpdatePlayCount();
        GameModeRallyGate.UpdatePlayCount();
        // Making a RaceManager current moves the count to a key of its own, so the first two
        // starts stay at 2 and the third is the race's first.
        SceneObject.Create("Races").Add(new RaceManager()).SetAccidentAsCurrent(new Accident());
        GameModeRallyGate.UpdatePlayCount();

        Assert.Equal((2, 1), (Prefs.GetInt("level0countPlayed"), Prefs.GetInt("level0countPlayedRace")));
    }

    private static SceneObject Prop(float z) =>
        SceneTree.Require("Level").AddChild("Prop", Vector3.UnitZ * z).Add(new MeshView()).Owner;
}
