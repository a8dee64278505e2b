/*
 * Shows three sets of the older interface in turn and checks their values after staged events. The
 * hud field holds the HUD on show, and OnLateFrame counts the race timer down on it for as long as
 * the field is set. The rows come last because they stop the game's time and do not start it
 * again. The rival's identity is shared by the race HUD and the rows.
 */
namespace Torvanne.Playtest.Stages;

/// <summary>The older HUDs over a race against a rival: the knockout run's, then the endless run's and the pause rows.</summary>
internal sealed class OlderHudStage : OlderRunStage
{
    /// <summary>
    /// Null means that no timer is driven, as before the first HUD and during the pause rows.
    /// </summary>
    private SceneObject? hud;

    public override string Progress => """{"Progress":{"Level":4}}""";

    protected override IEnumerator<Wait> Perform()
    {
        yield return Wait.For(JoinRace());
        // The colour is set on a copy, which leaves the entry in the loaded list as it was.
        var identity = Assets.Load<RaceMode_EnemyList>(RaceMode_EnemyList.Path).enemy[0].Copy();
        identity.SetColor(1);
        Factory.Rival!.Require<Rival>().SetRivalInfo(identity);
        Hub.Owner.Add(new RaceManager()).SetAccidentAsCurrent(LevelManager.CurrentJob);
        // Starting value for the countdown in OnLateFrame, set before the first HUD appears.
        GameModeRallyGate.Timer = 75f;

        yield return Wait.For(ShowRaceHud(identity));
        yield return Wait.For(ShowEndlessHud());
        yield return Wait.For(ShowRows(identity));
    }

    /// <summary>
    /// The subtraction sits inside the conditional call, so without a HUD it is not evaluated and
    /// the timer stands still. With one, 75 becomes 74.98 after a frame of 0.02 s.
    /// </summary>
    protected override void OnLateFrame() =>
        hud?.RequireInChildren<UIGameTimer>().SetTime(GameModeRallyGate.Timer -= Time.Delta, true);

    private IEnumerator<Wait> ShowRaceHud(RaceModeEnemy identity)
    {
        hud = CreateHud();
        var (bar, gems) = (hud.RequireInChildren<LevelProgressBar>(), hud.RequireInChildren<GemCnt_Renderer>());
        // The search covers inactive panels as well, and Single throws unless there is exactly
        // one.
        var knockout = hud.GetAllInChildren<KnockoutInfoPanel>(includeInactive: true).Single();
        bar.DrawGateOnBar(GameModeRallyGate.CHECKPOINT_LENGTH / 2f);
        knockout.Startup();
        hud.RequireInChildren<InfoMessenges>().Initialize();
        yield return Wait.Seconds(8f);

        var health = Player.Require<Health>();
        // Takes half of the maximum, which is why the bar is expected at 0.5 or less further down.
        health.ApplyDamage(health.Max * 0.5f);
        hud.RequireInChildren<TicketCountRenderer>().GemsCnt = 12;
        Player.Require<CoinCounter>().Collect();
        Player.Require<CoinCounter>().Multiply(25);
        knockout.PlayerTakeGate();
        yield return Wait.Seconds(0.8f);
        gems.PlusGem(1, Player.Position);
        var popUp = HudCounters.NearMissPopUp.Create(Player.Position + new Vector3(2f, 0.5f, 3f), Quaternion.Identity, Player);
        popUp.Require<NearMissRewardUI>().Show(50);
        // Comes while the first reward is still showing, so the pop-up has to add 50 and 75 into
        // "+125".
        popUp.Require<NearMissRewardUI>().Show(75);
        yield return Wait.Seconds(0.2f);

        // The second condition keeps the check from passing when nothing was counted and both
        // sides are zero.
        Check(gems._text.Text == $"{CoinCounter.TotalReward}" && CoinCounter.TotalReward > 0, "the gems have been counted up");
        Check(popUp.RequireInChildren<Label3D>().Text == "+125", "two near misses add up");
        Check(hud.RequireInChildren<BarSlider>().NewValue <= 0.5f, "the health bar shows the damage");
        // Exactly two fillers must be active and wider than 40, so a third one would fail the
        // check as well.
        Check(bar._progresFiller.Count(filler => filler.Owner.Active && filler.Width > 40f) == 2, "both fillers grow");
        yield return Show("The race HUD");

        // Takes the same identity that the rival was given in Perform. Index 1, checked below, is
        // the rival's filler.
        bar.StopDrawCar(identity);
        knockout.Close();
        Service<IGameService>().IsGameOver = true;
        yield return Wait.Seconds(1.3f);
        Check(!bar._progresFiller[1].Require<UiImage>().Enabled && !popUp.Active, "the rival blinks out, and the pop-up goes");
        Check(!hud.RequireInChildren<GamePlayRadar>()._radar.Active, "the radar hides when the game is over");
        // Game over was set for the checks above and is taken back before the endless HUD appears.
        Service<IGameService>().IsGameOver = false;
        hud.Destroy();
    }

    private IEnumerator<Wait> ShowEndlessHud()
    {
        // The distances set below are chosen around these scores: 3700 lies between the two
        // records, and 8800 is well past both.
        EndlessManager.PlayerRecord = new LeaderboardData { Name = "You", Score = 3100 };
        EndlessManager.LeaderRecord = new LeaderboardData { Name = "Ada", Score = 4400 };
        GameModeRallyGate.Timer = 11f;
        hud = OlderHud.Endless.Create();
        var (bar, distance) = (hud.RequireInChildren<EndlessProgressBar>(), hud.RequireInChildren<UILevelProgress>());
        var odometer = Player.Require<Odometr>();
        // Kept so that the real distance can be put back once the staged ones have been shown.
        var driven = odometer.Distance;
        yield return Wait.Frame;
        yield return Wait.For(distance.ProgressBarLerp(15_600f, lerp_time: 1f, value_old: 9000f));
        odometer.Distance = 3700f;
        yield return Wait.Seconds(0.5f);
        Check(bar.UserProgressOnCenter && bar._gate.Require<UiImage>().Color == bar._timeColor, "the first gate gives time");
        yield return Show("The endless HUD");

        odometer.Distance = 8800f;
        yield return Wait.Seconds(1.5f);
        Check(bar._gate.Require<UiImage>().Color == bar._gemsColor, "the second gate gives gems");
        Check(bar._bestAnimation.Require<UiGroup>().Alpha <= 0f, "a record that is far behind fades out");
        odometer.Distance = driven;
        hud.Destroy();
        // Stops OnLateFrame from looking for a timer on the destroyed HUD.
        hud = null;
    }

    private IEnumerator<Wait> ShowRows(RaceModeEnemy identity)
    {
        // Stands in for the pause. The waits from here on are for a frame and for a condition, so
        // they still end with time stopped.
        Time.Scale = 0f;
        PlayerStats.Instance.NickName = "You";
        var rows = new Template("Rows", root =>
        {
            var column = root.AsCanvas().Backdrop().Column("Rows", 620f);
            column.ParticipantRow();
            column.ParticipantRow();
            column.OptionButton("Resolution");
            column.DriveHandsRow();
        }).Create();
        var slots = rows.GetAllInChildren<RaceOpponentSlotUI>();
        slots[0].StartUp(identity);
        // No identity means an opponent who has not joined, and the row must show the cross.
        slots[1].StartUp(null);
        Check(slots[0]._statusICO.Sprite == Icons.Check && slots[1]._statusICO.Sprite == Icons.Close, "only the rival is in");

        yield return Wait.Frame;
        var (option, hands) = (rows.RequireInChildren<UIPauseMenuBtn>(), rows.RequireInChildren<DriveHandsButtons>());
        option.cycle_state = 1;
        option.ButtonCycle(option.button_name);
        Announce("The pause rows");
        // Nothing in this stage switches the hand, so the wait lasts until the right one is picked
        // from outside.
        yield return Wait.Until(() => hands._rightButton!.Sprite == hands._active);
        Check(hands._leftButton!.Sprite == hands._inactive, "the other hand is no longer marked");
        Announce("Right hand chosen");
    }
}
