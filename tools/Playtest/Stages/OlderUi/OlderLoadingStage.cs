namespace Torvanne.Playtest.Stages;

/// <summary>Each older loading screen, started as the scene loader starts it.</summary>
internal sealed class OlderLoadingStage : GalleryStage
{
    private static readonly Accident Level =
        new() { _name = "Harbour road", _startDistance = 9000, _timeOnStart = 65, _policeCarCount = 2 };

    protected override IEnumerator<Wait> Perform()
    {
        yield return Wait.Until(() => MissionManager.Instance is not null);
        PlayerStats.Instance.ChangeNickName("Mara");
        LevelManager.SetAccidentAsCurrentStatic(Level);
        HeistManager.CurrentStage = 1;

        yield return Wait.For(Load(GameType.Normal, LoadingScreens.Plain));
        yield return Wait.For(Load(GameType.Endless, LoadingScreens.Endless));
        yield return Wait.For(Load(GameType.Heist, LoadingScreens.Heist));
        yield return Wait.For(Load(GameType.Race, LoadingScreens.Race));
        yield return Wait.For(Load(GameType.RaceKnockout, LoadingScreens.RaceMulti<UILoadingScreenRaceMulti>));

        new CyberManager().SetAccidentAsCurrent(Level);
        yield return Wait.For(Load(GameType.Cyber, LoadingScreens.Cyber));

        var screen = SceneTree.Require<UILoadingScreen>();
        screen.LevelLoadOperation = SceneDirector.LoadAsync(SceneName);
        screen.LevelLoadOperation.AllowActivation = false;
        yield return Expect(() => screen._bar is FillBar { _image.Fill: 1f }, "a scene that is ready fills the bar");
        Announce("Scene loaded");
    }

    private IEnumerator<Wait> Load(GameType mode, Func<Component, UILoadingScreen> build)
    {
        LevelManager.SetCurrentGameType(mode);
        var screen = ShowPage(build);
        screen.Owner.Active = true;
        screen.StartLoader();
        yield return Expect(() => screen.canLoad, $"the screen of {mode} lets the load begin");
        yield return UntilSkipped($"{mode} is ready with {ObjectsPool.RivalsList.Count} rivals");
    }
}
