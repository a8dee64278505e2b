/*
 * Shows the countdown of the DragRace on the parent object as a number with a clip for each
 * change. OnWake finds that component and subscribes to it, and OnDisabled unsubscribes. If the
 * parent has none, the timer logs an error and destroys its own object.
 */
using static Torvanne.Scripts.Modes.TachometerZonesController;

namespace Torvanne.Scripts.Modes;

/// <summary>Shows the seconds left before the launch.</summary>
public sealed class DragRaceTimer : Component
{
    internal UiText _text = null!;

    private DragRace? _dragRaceScript;
    private ClipPlayer _animation = null!;

    public void ChangeTimer(int seconds)
    {
        _animation.Play("DragRaceTimer_Update");
        // Zero and the Cancelled value of -1 both hide the number, so a count from 3 is seen as 3,
        // 2, 1.
        _text.Owner.Active = seconds > 0;
        _text.Text = seconds.ToString();
    }

    public void StopDragRace(ZoneType zone) => _animation.Play("DragRaceTimer_Hide");

    public void Deactivate() => Owner.Active = false;

    protected override void OnWake()
    {
        _dragRaceScript = Owner.Parent?.Get<DragRace>();
        if (_dragRaceScript is null)
        {
            Log.Error($"Cant find DragRace component in {Owner.Parent?.Name}");
            Owner.Destroy();
            return;
        }

        _animation = Require<ClipPlayer>();

        // The first number is raised before any component of the HUD has started.
        _dragRaceScript.TimeToStartChanged += ChangeTimer;
        _dragRaceScript.DragRaceStopped += StopDragRace;
    }

    protected override void OnDisabled()
    {
        // Null means that OnWake found no DragRace and so subscribed to nothing.
        if (_dragRaceScript is null)
            return;

        _dragRaceScript.TimeToStartChanged -= ChangeTimer;
        _dragRaceScript.DragRaceStopped -= StopDragRace;
    }
}
