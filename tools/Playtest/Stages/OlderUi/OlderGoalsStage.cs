namespace Torvanne.Playtest.Stages;

/// <summary>The views of the older goals, fed through the menu's own mission list.</summary>
internal sealed class OlderGoalsStage : GalleryStage
{
    private static IEnumerable<Old._scripts.MissionsRoot.Mission> Missions => MissionManager.MissionListStatic!.ActiveMissions;

    protected override IEnumerator<Wait> Perform()
    {
        yield return Wait.Until(() => MissionManager.Instance is not null);
        var conditions = ShowPage(screen =>
        {
            AddProgressViews(screen);
            AddGems(screen);
            return screen.ConditionList().At(-450f, 200f).Styled(list => list.Carrying(new UIGoalsMenu()));
        });

        var goals = new WinConditions(
            new ReachDistanceComplitionCondition { TargetValue = 5000 },
            new FullHpComplitionCondition(),
            new LazyRiderEventComplitionCondition());
        goals.Conditions[0].Load(1800);
        yield return Wait.For(conditions.Show(goals, levelLenght: 1800, getReward: false));
    }

    private static void AddProgressViews(UiRect screen)
    {
        var flyby = screen.MissionFlyby().At(480f, 370f);
        var blocks = screen.BlockBar().At(480f, 220f);
        var popUp = screen.ProgressPopUp();
        var note = screen.Carrying(new InGameMissionRenderer());
        blocks.Show(3, 10);

        Trigger(screen, "Ride", () =>
        {
            flyby.SetTrackingMission(Missions);
            popUp.Add(ConditionsProgress.MissionProcessEvent(new OvertakingDistanceEvent(750))!);
            popUp.Add(ConditionsProgress.MissionProcessEvent(new CrazyOvertakeEvent(5))!);
            flyby.StartRoutine(flyby.Show(Missions));
            note.SetComplited(Missions.First(), onClick: null, isReaded: false);
            blocks.Show(8, 10, note.Progress);
        }).At(480f, 110f).Carrying(new UIGoalsBtn());
    }

    private void AddGems(UiRect screen)
    {
        var purse = screen.Amount("Purse", Icons.Gem, Theme.Accent, out _).At(720f, -80f);
        var prize = screen.Label("250", TypeScale.Title).At(-100f, -190f);
        var source = purse.GemSource().At(-950f, -110f);
        var flash = prize.GemSource().Sized(300f, 300f).Hidden();
        Trigger(screen, "Gems", () =>
        {
            flash.Owner.Active = true;
            flash.StartGem(GemParticle.Flash);
            source.StartGem(GemParticle.Generator, prize, cnt: 8);
            StartRoutine(AwaitGems());
        }).At(-460f, -190f);

        IEnumerator<Wait> AwaitGems()
        {
            yield return Expect(() => SceneTree.Find<GemParticle>() is null, "every gem arrives and the generator goes");
            Announce($"Gems left: {prize.Text}");
        }
    }
}
