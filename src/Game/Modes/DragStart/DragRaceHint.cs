/*
 * Teaches the drag start on level 2 and removes its owner on any other level. Teach calls the
 * countdown off, slows the player's rev gain and moves from one text to the next as the player's
 * revs meet each condition. It then launches the race itself through StopDragRace. There is no
 * time limit, so the race waits until the revs reach the excellent zone.
 */
using static Torvanne.Scripts.Modes.TachometerZonesController;

namespace Torvanne.Scripts.Modes;

/// <summary>Replaces the countdown of the first drag start with a lesson that waits for the green zone.</summary>
public sealed class DragRaceHint : Component
{
    private const int HintLevel = 2;
    private const float LessonRevSpeed = 0.75f;
    private const float IntroSeconds = 1f;
    private const float LaunchDelaySeconds = 0.2f;
    private const float PraiseDelaySeconds = 0.5f;
    private const float FadeSeconds = 1f;

    internal DragRace _dragRace = null!;
    internal Animator _animator = null!;
    internal UiText _text = null!;
    internal DragRacePlayerEngine _playerEngine = null!;
    internal TachometerZonesController _zonesController = null!;

    private IPersistenceProgressService _progressService = null!;

    public ZoneType CurrentZone => _zonesController.CheckCurrentZone(_playerEngine.Rpm);

    [Inject]
    public void Constructor(IPersistenceProgressService progressService) => _progressService = progressService;

    protected override void OnWake()
    {
        if (_progressService.Player.Progress.Level != HintLevel)
            Owner.Destroy();
    }

    protected override void OnStart() => StartRoutine(Teach());

    private IEnumerator<Wait> Teach()
    {
        // StopWaiter only ends routines that are already running, so the countdown has to be
        // started before this point.
        _dragRace.StopWaiter();
        _animator.Owner.Active = false;
        // The factor slows the rise while "Tap" is held, to three quarters of the usual pace; the
        // fall after release is unchanged.
        _playerEngine.SetSpeedMult(LessonRevSpeed);
        yield return Wait.Seconds(IntroSeconds);

        _animator.Owner.Active = true;
        _text.Text = "TAP & HOLD TO ACCELERATE";
        // Revs rise only while "Tap" is held, so any value above zero means that the player has
        // pressed it.
        yield return Wait.Until(() => _playerEngine.Rpm > 0f);

        _text.Text = "GET THE GREEN ZONE";
        yield return Wait.Until(() => CurrentZone == ZoneType.ExcellentZone);
        // The zone isn't checked again after this wait. StopDragRace reads it anew, so the verdict
        // follows the revs at that moment.
        yield return Wait.Seconds(LaunchDelaySeconds);

        _text.Text = "";
        _dragRace.StopDragRace();
        yield return Wait.Seconds(PraiseDelaySeconds);

        _animator.SetBool("Done", true);
        yield return Wait.Seconds(FadeSeconds);
        Owner.Destroy();
    }
}
