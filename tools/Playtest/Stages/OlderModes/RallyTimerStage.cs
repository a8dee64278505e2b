using Torvanne.Content.Templates;

namespace Torvanne.Playtest.Stages;

/// <summary>A timed level: the timer runs down and blinks on the way to the checkpoint and the end building.</summary>
internal sealed class RallyTimerStage : OpenRoadStage
{
    private const int StartSeconds = 25;
    private const float LengthMetres = 500f;

    private GameModeRallyGate? timer;
    private UiText time = null!;
    private UiText distance = null!;

    protected override IEnumerator<Wait> Ride()
    {
        Hud.BombTimer(out time).At(Align.TopLeft, Theme.Margin, -Theme.Margin);
        distance = Hud.Label("", TypeScale.Heading).Outlined().MixedCase().At(Align.TopLeft, Theme.Margin, -170f);
        LevelManager.SetAccidentAsCurrentStatic(new Accident
        {
            _type = LevelType.Time,
            _timeOnStart = StartSeconds,
            _levelLength = LengthMetres,
            _startDistance = (int)GameScoreMileage.mileage_current,
        });

        timer = Hub.Require<GameModeRallyGate>();
        GateTemplates.AddCheckpoint(Level, timer);
        timer.GetShortcuts();
        timer.LoadShortRunsSettings();
        timer.InitDefaults();
        timer.UpdateDistanceToTarget();
        timer.CreateEndBuilding();
        timer.StartRoutine(timer.CheckpointBonusAnimate(true));
        var startTime = Time.Now;

        yield return Expect(() => GameModeRallyGate.distance_to_goal < 35f, "the bike nears the checkpoint");
        Announce("Checkpoint ahead");
        yield return Expect(() => GameModeRallyGate.checkpoints_checked > 0, "the checkpoint counts");
        Check(MathF.Abs(timer.checkpoint.Position.Z - Player.Position.Z) < 5f, "it counts under its marker");
        Check(MathF.Abs(StartSeconds - (Time.Now - startTime) - GameModeRallyGate.Timer) < 0.1f, "the timer keeps game time");
        yield return Approach(SceneTree.Require("Depot"), 35f);
        Announce("End building ahead");
    }

    protected override void OnFrame()
    {
        if (timer is null)
            return;

        timer.GameMode();
        time.Text = $"{GameModeRallyGate.Timer:0.0}";
        distance.Text = $"{GameModeRallyGate.distance_to_goal:0} m";
    }
}
