namespace Torvanne.Playtest.Autopilots;

/// <summary>Plays like a good player, through "Tap" alone: it launches, follows the hints, overtakes and fires nitro.</summary>
internal sealed class Autopilot
{
    /// <summary>The hints slow the game down; at a higher time scale there is none to read.</summary>
    private const float HintTimeScale = 0.31f;

    private const float HintComingTimeScale = 0.95f;

    /// <summary>A hint comes at the safety distance; at this share of it, none will.</summary>
    private const float HintOverdueShare = 0.9f;

    private const float LessonRoomMetres = 45f;
    private const float NitroFromFill = 0.5f;
    private const float NitroFromSpeed = 30f;

    private readonly Thumb thumb = new();
    private readonly LanePlanner planner = new();

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            thumb.Hold(false);
        }
    }

    /// <summary>Decides what the thumb does in the coming frame.</summary>
    public void Play()
    {
        if (!IsOn || thumb.ContinueDoubleTap())
            return;

        var factory = RunningGame.Factory;
        if (factory?.Player is not { } bike || bike.Require<MotoDeath>().IsDied)
            thumb.Hold(false);
        else if (factory.DragRaceHud?.Get<DragRace>() is { _playerEngine.IsStopped: false } dragRace)
            thumb.Hold(NeedsMoreRevs(dragRace));
        else if (!FollowHint() && !(IsFirstLesson(factory) && AwaitsHint(bike.Require<CarControl>())))
            Race(bike.Require<CarControl>());
    }

    private static bool IsFirstLesson(IGameFactory factory) => factory.GameHud?.GetInChildren<FirstHintPresentor>() is not null;

    private static bool NeedsMoreRevs(DragRace dragRace)
    {
        var zone = dragRace._playerTachometerZonesController.ExcellentZone;
        return dragRace._playerEngine.Rpm < zone.StartPosition + zone.Range / 2f;
    }

    private bool FollowHint()
    {
        if (Time.Scale > HintTimeScale)
            return false;

        foreach (var text in UiQuery.VisibleTexts())
        {
            if (text.Contains("HOLD TO"))
                thumb.Hold(true);
            else if (text.Contains("RELEASE TO"))
                thumb.Hold(false);
            else if (text.Contains("DOUBLE TAP"))
                thumb.DoubleTap();
            else
                continue;

            return true;
        }

        return false;
    }

    /// <summary>A beginner leaves the thumb as it is for as long as a hint is bound to come in time.</summary>
    private bool AwaitsHint(CarControl control)
    {
        var steer = control.CarSteer;
        var ahead = thumb.IsDown ? steer.dist2nearest_l : steer.dist2nearest_r;
        var beside = thumb.IsDown ? steer.dist2nearest_r : steer.dist2nearest_l;
        var isHintComing = Time.Scale < HintComingTimeScale;
        var hasWayOut = beside > LessonRoomMetres || ahead > beside;
        return isHintComing || (hasWayOut && ahead > steer.safe_distance * HintOverdueShare);
    }

    private void Race(CarControl control)
    {
        if (control.CarSteer.IsKeepLine)
        {
            thumb.Hold(true);
            return;
        }

        planner.Look(control);
        var nitro = control._nitro;
        var hasNitro = nitro is { IsActive: false, CanBegin: true, NormalizedCount: >= NitroFromFill };
        if (hasNitro && control.speed > NitroFromSpeed && planner.IsClearForNitro)
            thumb.DoubleTap();
        else
            thumb.Hold(planner.ShouldHold(thumb.IsDown));
    }
}
