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
}
