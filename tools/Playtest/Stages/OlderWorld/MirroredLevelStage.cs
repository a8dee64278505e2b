/*
 * Builds a garage by hand over the first-launch map and checks the mirroring once its race runs.
 * The right-hand drive flag is set before the scene loads, and the UI root and the spawner exist
 * before the garage state is entered. Perform then waits for the race to be started, and compares
 * the chunks with their count from before.
 */
using Torvanne.Content.Scenes;

namespace Torvanne.Playtest.Stages;

/// <summary>Opens the garage on the first-launch level with right-hand drive chosen, so that its race is mirrored.</summary>
internal sealed class MirroredLevelStage : Stage
{
    public override string Progress => """{"Progress":{"Level":3}}""";

    protected override IEnumerator<Wait> Perform()
    {
        FirebaseParameters.UseRHD = true;
        SceneDirector.Load(MapScenes.FirstLaunchName);
        yield return Wait.Until(() => RHDFlipper.IsZeroLevel);
        Service<IUIFactory>().CreateUiRoot();
        Factory.CreateEnemySpawner(ObjectsPool.Find()!);
        Service<IStateMachine<ILevelState>>().Enter<GarageLevelState>();
        var chunks = SceneTree.Require<ObjectFlipper>().ForFlip;
        // Kept as a number, because the same list is read again after the cut and must have become
        // shorter.
        var uncut = chunks.Count;
        Announce("First-launch level");

        yield return Wait.Until(() => RunningGame.LevelState == nameof(RaceLoopLevelState));
        Check(RHDFlipper.IsFlipped && Camera.Main!.IsMirrored, "the picture is mirrored");
        Check(chunks.Count < uncut && chunks.All(chunk => chunk.LocalScale.X == -1f), "the chunks left by the cut are mirrored");

        yield return Expect(() => Factory.EnemySpawner.ActiveEnemies.Any(IsCloseAndOncoming), "a car comes the other way");
        Check(Factory.EnemySpawner.ActiveEnemies.All(car => car.Require<CarVisualFlipper>().IsFlipped), "the cars are mirrored");
        Announce("Oncoming traffic on the right");
    }

    /// <summary>
    /// Ahead of the bike by less than 30 m, so the car is near enough to be seen when the caption
    /// appears.
    /// </summary>
    private static bool IsCloseAndOncoming(CarEnemy car) =>
        car.MoveDirection != Direction.Forward && car.Position.Z - Player.Position.Z is > 0f and < 30f;
}
