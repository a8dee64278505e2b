using Torvanne.Content.Ui;

namespace Torvanne.Tests.Game.Ui;

public sealed class LoadingScreenTests : OlderViewTest
{
    [Fact]
    public void MatchmakingRunsInAPauseNeverRepeatsARivalAndLeavesTheRosterAlone()
    {
        Country[] countries = [Country.Italy, Country.Spain, Country.Japan];
        var roster = new RaceMode_EnemyList
        {
            enemy = [.. countries.Select(country => new RaceModeEnemy { _name = "Kim", _country = country })],
        };
        var screen = Build(LoadingScreens.RaceMulti<UILoadingScreenRaceMulti>);
        (screen._raceMode_EnemyList, screen.Owner.Active) = (roster, true);
        LevelManager.SetCurrentGameType(GameType.RaceKnockout);
        Time.Scale = 0f;

        List<string> names = [];
        for (var race = 0; race < 20; race++)
        {
            screen.StartLoader();
            RunSeconds(5f);
            Assert.Equal(countries, ObjectsPool.RivalsList.Select(rival => rival.Country).Order());
            names.AddRange(ObjectsPool.RivalsList.Select(rival => rival.Name));
        }

        Assert.Contains(names, name => name.StartsWith("Player"));
        Assert.Equal([("Kim", 0f), ("Kim", 0f), ("Kim", 0f)], roster.enemy.Select(rival => (rival.Name, rival.Skill)));
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 3f)]
    public void TheGoalsMakeWaySoonerForTheBoosterShop(bool hasShop, float seconds)
    {
        BoosterShop.CanShow = hasShop;
        var goals = Build(screen => screen.GoalList());
        Time.Scale = 0f;

        var waiting = goals.StartRoutine(goals.Waiter(time: 3f));

        Assert.Empty(Changes(() => waiting.IsRunning, seconds - 0.1f));
        Time.Scale = 1f;
        RunSeconds(0.6f);
        Assert.Equal(0f, goals.Require<UiGroup>().Alpha);
    }

    [Fact]
    public void GoalsAreOfferedInEverySceneButTheLast()
    {
        SceneDirector.Register("Earlier", static _ => { });
        SceneDirector.Register("Last", static _ => { });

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
        Assert.Throws<ArgumentException>(() => LevelNames.Get(4));
    }

    [Theory]
    [InlineData(0, LevelType.Regular, 0f, "")]
    [InlineData(15000, LevelType.Opposite, -720f, "Wrong")]
    [InlineData(45000, LevelType.Time, -1440f, "Bomb")]
    public void TheRouteScrollsToTheLevelAndItsMarkersStandOnTheRoad(int startDistance, LevelType type, float stripX, string icon)
    {
        LevelManager.SetAccidentAsCurrentStatic(new Accident { _startDistance = startDistance, _type = type });
        var screen = Build(LoadingScreens.Plain);

        screen.Owner.Active = true;
        RunFrames(2);

        var route = screen._startFinishSetter;
        Assert.Equal(stripX, route.Require<UiRect>().AnchoredPosition.X, 0.1f);
        Assert.Equal(route._finishRaycastParent.Position.X, route._finishMarker.Position.X, 0.1f);
        Assert.InRange(route._finishMarker.Position.Y, 280f, 420f);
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
        Assert.True(plate.Owner.Active, $"gone after {elapsed} s");
        Fade(0.2f);
        Assert.False(plate.Owner.Active);

        fade.FadeOutDelayed(0.5f);
        RunFrames();
        Assert.True(plate.Owner.Active);
        Fade(0.45f + 1.8f);
        Assert.True(plate.Owner.Active);
        Fade(0.15f);
        Assert.False(plate.Owner.Active);
    }
}
