/*
 * Opens one LoseWindow twice during a running race and checks what each loss leads to. The first
 * loss is in a normal level and waits for the window's SecondChance event. The stage then sets up
 * a knockout race with one rival and opens the same window again, which must offer no second
 * chance, search for rivals and reload the level.
 */
using RunResult = Torvanne.Old.Modes.GameResult;

namespace Torvanne.Playtest.Stages;

/// <summary>Loses twice over a running race: a normal level, which gets its second chance, and then an older race.</summary>
internal sealed class LoseWindowStage : OlderRunStage
{
    public override string Progress => """{"Progress":{"Level":1}}""";

    protected override IEnumerator<Wait> Perform()
    {
        yield return Wait.For(JoinRace(police: 1));
        LevelManager.SetCurrentGameType(GameType.Normal);
        FirebaseParameters.LooseTimesToSkip = 3;
        PlayerStats.Instance.NickName = "You";
        var window = LoseScreen.Template.Create().RequireChild("LoseWindow").Require<LoseWindow>();
        // Counts the events, so the wait below ends on the first one.
        var chances = 0;
        window.SecondChance += () => chances++;
        window.Open(RunResult.CarTrashed);

        var bike = Service<IStaticDataService>().ForCar(MotoTypeId.Cross);
        var badge = new Template("Badge", root => root.AsCanvas(order: 30).TryNewCarBadge()).Create();
        badge.RequireInChildren<TryNewCarRenderer>().StartTryNewCarRenderer(new CarProps { carICO = bike.Icon });
        yield return Wait.Until(() => chances == 1);
        Check(!window.Owner.Active, "the second chance closes the window");

        Hub.Owner.Add(new RaceManager()).SetAccidentAsCurrent(LevelManager.CurrentJob);
        LevelManager.SetCurrentGameType(GameType.RaceKnockout);
        // The search starts from one rival, and the wait below ends when two more have joined.
        ObjectsPool.RivalsList = [Assets.Load<RaceMode_EnemyList>(RaceMode_EnemyList.Path).enemy[0]];
        window.Open(RunResult.RivalWin);
        Check(!window._continue.Active, "there is only one second chance");

        yield return Wait.Until(() => ObjectsPool.RivalsList.Count == 3);
        Check(Time.Scale == 0f, "the game stands still during the search");
        Announce("Rivals found");
        // The window goes away with the old level, so its disappearance is the sign that the
        // reload took place.
        yield return Expect(() => !window.Exists(), "the level is reloaded", limitSeconds: 2f);
        Announce("Reloaded");
    }
}
