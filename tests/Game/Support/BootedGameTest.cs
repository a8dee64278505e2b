using Microsoft.Extensions.DependencyInjection;
using Torvanne.Content;
using Torvanne.Tests.Game.Core;

namespace Torvanne.Tests.Game;

/// <summary>Runs the whole game in the test's own process, so that its services and objects can be looked into.</summary>
public abstract class BootedGameTest : SavedDataTest
{
    private const float PatienceSeconds = 20f;

    protected static PlayerData Player => Service<IPersistenceProgressService>().Player;

    protected static PlayerData Saved => Service<ISaveLoadService>().LoadProgress()!;

    protected static SceneObject Bike => Service<IGameFactory>().Player!;

    protected static Type? LevelState => Injector.Services?.GetRequiredService<IStateMachine<ILevelState>>().ActiveStateType;

    protected static WindowTypeId[] OpenWindows => [.. ((WindowService)Service<IWindowService>()).OpenWindows];

    protected static T Service<T>() where T : notnull => Injector.Services!.GetRequiredService<T>();

    /// <summary>Puts the engine and the game back as a new launch finds them, with the record and settings on disk.</summary>
    protected void Reboot()
    {
        GameLoop.Reset();
        GameContent.Register();
        LevelManager.ResetCurrent();
        Relaunch();
    }

    /// <summary>Starts the game with a saved record and waits until the garage can be used.</summary>
    protected static void BootToGarage(int level = 1, int coins = 0)
    {
        var record = PlayerData.CreateNew(MotoTypeId.SportMoto);
        (record.Progress.Level, record.Progress.Coins) = (level, coins);
        Prefs.SetString(SaveLoadService.ProgressKey, record.ToJson());

        Rng.Seed(1);
        SceneDirector.Open(SceneDirector.Named(GameContent.StartScene));
        RunUntil(() => UiQuery.Locate("Start") is { CoveredBy: null });
        RunSeconds(1f);
    }

    /// <summary>From level 2 on this stops at the start line, with the countdown running.</summary>
    protected static void BootToRace(int level)
    {
        BootToGarage(level);
        Click("Start");
    }

    protected static void RunUntil(Func<bool> condition)
    {
        for (var end = Time.RealNow + PatienceSeconds; !condition(); RunFrames())
            Assert.True(Time.RealNow < end, $"Still waiting after {PatienceSeconds} s, in {LevelState?.Name}");
    }

    /// <summary>The centre of a visible element, by its name or text.</summary>
    protected static Vector2 PointOf(string target)
    {
        var found = UiQuery.Locate(target);
        Assert.True(found is { CoveredBy: null }, $"{target} cannot be clicked");
        return found.Point;
    }

    protected static void Press(string button)
    {
        InputQueue.SetButton(button, down: true);
        InputQueue.SetButton(button, down: false);
        RunFrames(2);
    }

    protected static void Click(string target, int times = 1) => Click(PointOf(target), times);

    protected static void Click(Vector2 point, int times = 1)
    {
        InputQueue.MovePointer(point);
        for (var change = 0; change < 2 * times; change++)
        {
            InputQueue.SetPointer(down: change % 2 == 0);
            RunFrames();
        }
    }
}
