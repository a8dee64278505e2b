/*
 * Checks that preparing a run's templates in the garage has no side effects on the random source
 * or the scene. It boots from a stored record, seeds the source, lets the preparation finish and
 * compares both.
 */
using Torvanne.Content;

namespace Torvanne.Tests.Game.Core;

public sealed class RunWarmUpTests : BootedGameTest
{
    private const int Seed = 3;

    [Fact]
    public void ReadyingTheRunInTheGarageDrawsNoRandomNumberAndAddsNothingToTheScene()
    {
        var record = PlayerData.CreateNew(MotoTypeId.SportMoto);
        record.Progress.Level = 4;
        // The record must be stored before the start scene opens, since the boot reads it to set
        // the level.
        Prefs.SetString(SaveLoadService.ProgressKey, record.ToJson());
        SceneDirector.Open(SceneDirector.Named(GameContent.StartScene));
        RunUntil(() => LevelState == typeof(GarageLevelState));

        // The garage readies one template a frame, the first of them in the frame after its entry.
        var templates = Service<RunWarmUp>().Templates();
        Assert.Contains(Service<IStaticDataService>().ForCar(MotoTypeId.Cross).Template, templates);
        Assert.Contains(Assets.Load<Template>(Torvanne.Scripts.Core.GameFactory.DragRaceHudPath), templates);
        var objects = SceneTree.ObjectCount;
        Rng.Seed(Seed);
        // One frame for each template and two to spare.
        RunFrames(templates.Count + 2);

        // Only if nothing was drawn meanwhile is the next value the first number of the seed.
        Assert.Equal(new Random(Seed).NextSingle(), Rng.Value);
        Assert.Equal(objects, SceneTree.ObjectCount);
    }
}
