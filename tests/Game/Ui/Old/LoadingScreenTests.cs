/*
 * Checks the loading screens: the search for rivals, the list of goals, the route strip and the
 * fade. Screens come from Build and are started by hand, after the static state they read has been
 * set. Many waits run with Time.Scale at zero, which shows that they go by real time and not by
 * game time. Random outcomes are repeated until their spread can be judged.
 */
using Torvanne.Content.Ui;

namespace Torvanne.Tests.Game.Ui;

public sealed class LoadingScreenTests : OlderViewTest
{
    [Fact]
    public void MatchmakingRunsInAPauseDrawsAfreshEachTimeAndLeavesTheRosterAlone()
    {
        Country[] countries = [Country.Italy, Country.Spain, Country.Japan];
        var roster = new RaceMode_EnemyList
        {
            enemy = [.. countries.Select(country => new RaceModeEnemy { _name = "Kim", _country = country })],
        };
        // The roster is handed over before the screen is made active.
        var screen = Build(LoadingScreens.RaceMulti<UILoadingScreenRaceMulti>);
        (screen._raceMode_EnemyList, screen.Owner.Active) = (roster, true);
        LevelManager.SetCurrentGameType(GameType.RaceKnockout);
        Time.Scale = 0f;

        List<string> names = [];
        var racesWithARepeat = 0;
        for (var race = 0; race < 20; race++)
        {
            screen.StartLoader();
            RunSeconds(4f);
            Assert.Equal(3, ObjectsPool.RivalsList.Count);
            // A race counts when its three rivals share a country. At 7 in 9 races about 15.6 of
            // 20 are expected, so the floor of 10 leaves room for chance.
            racesWithARepeat += ObjectsPool.RivalsList.DistinctBy(rival => rival.Country).Count() < 3 ? 1 : 0;
            names.AddRange(ObjectsPool.RivalsList.Select(rival => rival.Name));
        }

        // Three picks out of three, each uniform: all differ in only 2 of 9 races.
        Assert.InRange(racesWithARepeat, 10, 20);
        Assert.Contains(names, name => name.StartsWith("Player"));
        // Rivals are drawn with names of their own, so writing into the roster's entries instead
        // of new ones would show here.
        Assert.Equal([("Kim", 0f), ("Kim", 0f), ("Kim", 0f)], roster.enemy.Select(rival => (rival.Name, rival.Skill)));
    }

    [Fact]
    public void TheRivalSearchSpellsFindingUpToFourTimesAndEachSlotOfMatchmakingUpToThreeTimes()
    {
        var roster = new RaceMode_EnemyList { enemy = [new RaceModeEnemy { _name = "Kim", _country = Country.Spain }] };
        var duel = Build(LoadingScreens.Race);
        (duel.raceMode_EnemyList, duel.Owner.Active) = (roster, true);
        var multi = Build(LoadingScreens.RaceMulti<UILoadingScreenRaceMulti>);
        (multi._raceMode_EnemyList, multi.Owner.Active) = (roster, true);
        HashSet<int> duelRounds = [], slotRounds = [];

        // Every possible count has to turn up. Were the five counts of the duel equally likely, 40
        // loads would miss one less than once in a thousand runs.
        for (var load = 0; load < 40; load++)
        {
            duel.StartLoader();
            duelRounds.Add(Rounds(duel.RivalNikTXT, seconds: 3f));
            multi.StartLoader();
            slotRounds.Add(Rounds(multi._playerNikTXT[1], seconds: 1.5f));
        }

        // A duel may skip the search altogether, but a matchmaking slot spells it at least once.
        Assert.Equal([0, 1, 2, 3, 4], duelRounds.Order());
        Assert.Equal([1, 2, 3], slotRounds.Order());

        // The first "Finding" is written within the call that starts the search.
        static int Rounds(UiText name, float seconds) =>
            new[] { name.Text }.Concat(Changes(() => name.Text, seconds)).Count(text => text == "Finding");
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 3f)]
    public void TheGoalsMakeWaySoonerForTheBoosterShop(bool hasShop, float seconds)
    {
        BoosterShop.CanShow = hasShop;
        var goals = Build(screen => screen.GoalList());
        Time.Scale = 0f;

        // The same 3 s are asked for in both rows; with the booster shop the wait ends after 1 s.
        var waiting = goals.StartRoutine(goals.Waiter(time: 3f));

        Assert.Empty(Changes(() => waiting.IsRunning, seconds - 0.1f));
        Time.Scale = 1f;
        // The wait has 0.1 s left, so about half a second remains for the goals to fade out
        // completely.
        RunSeconds(0.6f);
        Assert.Equal(0f, goals.Require<UiGroup>().Alpha);
    }

    [Fact]
    public void GoalsAreOfferedInEverySceneButTheLast()
    {
        SceneDirector.Register("Earlier", static _ => { });
        // The order of registration matters: this scene has to be the last one known for CanShow
        // to turn false.
        SceneDirector.Register("Last", static _ => { });

        // Each scene is opened and asked before the next is opened, since CanShow answers for the
        // current one.
        Assert.Equal([true, false], new[] { "Earlier", "Last" }.Select(CanShowIn));

        static bool CanShowIn(string scene)
        {
            SceneDirector.Open(SceneDirector.Named(scene));
            return LoadingScreenMissions.CanShow;
        }
    }

    [Fact]
    public void OnlyTheFirstFourScenesHaveNames()
    {
        Assert.Equal("MERIDIAN AVENUE", LevelNames.Get(3));
        // Indices start at 0, so 3 is the fourth name. Assert.Throws wants this exact type, and a
        // derived exception would fail the test.
        Assert.Throws<ArgumentException>(() => LevelNames.Get(4));
    }

    [Theory]
    [InlineData(0, LevelType.Regular, 0f, "")]
    [InlineData(15000, LevelType.Opposite, -720f, "Wrong")]
    [InlineData(45000, LevelType.Time, -1440f, "Bomb")]
    public void TheRouteScrollsToTheLevelAndItsMarkersStandOnTheRoad(int startDistance, LevelType type, float stripX, string icon)
    {
        // The level has to be current before the screen is activated, as its start distance and
        // type decide the strip and the icon.
        LevelManager.SetAccidentAsCurrentStatic(new Accident { _startDistance = startDistance, _type = type });
        var screen = Build(LoadingScreens.Plain);

        screen.Owner.Active = true;
        RunFrames(2);

        var route = screen._startFinishSetter;
        // The strip does not move in proportion to the metres: 45000 is three times 15000 but
        // scrolls only twice as far.
        Assert.Equal(stripX, route.Require<UiRect>().AnchoredPosition.X, 0.1f);
        Assert.Equal(route._finishRaycastParent.Position.X, route._finishMarker.Position.X, 0.1f);
        Assert.InRange(route._finishMarker.Position.Y, 280f, 420f);
        // Joining the names of all active children also catches a second icon left on, and an
        // empty text means that none is shown.
        Assert.Equal(icon,
            string.Concat(screen.Cop_Level.Children.Where(child => child.IsActiveInTree).Select(child => child.Name)));
    }
    [Fact]
    public void TheFadeSpeedsUpStepByStepAndADelayedFadeCoversTheScreenAgainFirst()
    {
        var fade = Build(screen => screen.FadeScreen());
        var plate = fade.Owner.RequireInChildren<UiGroup>(includeInactive: true);
        Assert.Equal("FadePlate", plate.Owner.Name);
        var elapsed = 0f;
        void Fade(float seconds)
        {
            RunSeconds(seconds);
            elapsed += seconds;
        }

        // From 0.015 alpha a second, the speed gains 0.5 a second and the steps are twice as long below 0.15.
        Fade(2.1f);
        // The first fade has to last longer than 2.1 s and be over by 2.3 s.
        Assert.True(plate.Owner.Active, $"gone after {elapsed} s");
        Fade(0.2f);
        Assert.False(plate.Owner.Active);

        fade.FadeOutDelayed(0.5f);
        RunFrames();
        // The plate is back within the first frames, so the delay is spent behind a covered
        // screen.
        Assert.True(plate.Owner.Active);
        Fade(0.45f + 1.8f);
        Assert.True(plate.Owner.Active);
        // The plate is still there about 2.25 s after the call and gone by 2.4 s. Without the
        // delay of 0.5 s the fade takes 1.75 to 1.9 s, less than the first one.
        Fade(0.15f);
        Assert.False(plate.Owner.Active);
    }
}
