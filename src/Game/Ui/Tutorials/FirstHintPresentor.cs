/*
 * Watches the player's steering distances and gives a tap or a release hint when the traffic suits
 * it. Teach runs as a routine of the base class: after an intro it checks both conditions once per
 * frame and waits for a started hint to finish, so two hints never overlap. Each hint slows time,
 * waits for the player to obey, then goes through Finish, which restores time, hides the caption
 * and blocks that hint for a while. When both have been given often enough, the object is
 * destroyed.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>Teaches the first race: hold to pull out when a car is close ahead, release to get back in.</summary>
public sealed class FirstHintPresentor : RaceTutorial
{
    /// <summary>The caption animator's integer parameter, and its values.</summary>
    internal const string State = "State";
    internal const int HintShown = 1;
    internal const int HintHidden = 2;

    private const float IntroSeconds = 3f;
    private const float TapTimeScale = 0.1f;
    private const float ReleaseTimeScale = 0.05f;
    private const float FreeLaneMetres = 40f;
    private const float RestSeconds = 1f;
    private const float RestAlertMetres = 10f;
    private const float BlockSeconds = 1f;

    internal Animator _animator = null!;
    internal Animator _handAnimator = null!;
    internal UiText _text = null!;

    /// <summary>How many times each hint is given.</summary>
    internal int _tutorsCount = 2;

    private readonly Dictionary<TutorName, bool> _tutorDisable = new() { [TutorName.Tap] = false, [TutorName.Release] = false };
    private int _tapTutorDone;
    private int _releaseTutorDone;
    private CarControl _carControl = null!;
    private CarSteer _steer = null!;

    protected override int Level => 0;

    protected override float TimeBlendSpeed => 10f;

    private bool IsHolding => _carControl.accelerate;

    /// <summary>
    /// Due with a car close ahead on the right while the left has more than 40 metres free and the
    /// player is at positive X, so that the advice to pull out can be followed.
    /// </summary>
    private bool NeedsTapHint => IsDue(TutorName.Tap, _tapTutorDone)
        && !IsHolding
        && _steer.dist2nearest_r < _steer.safe_distance
        && _steer.dist2nearest_l > FreeLaneMetres
        && Player.Position.X > 0f;

    /// <summary>
    /// The mirror case: the left is closing up, and the right has more than the safe distance to
    /// return into.
    /// </summary>
    private bool NeedsReleaseHint => IsDue(TutorName.Release, _releaseTutorDone)
        && IsHolding
        && _steer.dist2nearest_l < _steer.safe_distance
        && _steer.dist2nearest_r > _steer.safe_distance;

    protected override IEnumerator<Wait> Teach()
    {
        _animator.SetInt(State, 0);
        _carControl = Player.Require<CarControl>();
        _steer = Player.Require<CarSteer>();
        yield return Wait.Seconds(IntroSeconds);

        // With the default of 2 this takes four hints in all. Their order is not fixed; a hint
        // that has reached its count is no longer due while the other goes on.
        while (_tapTutorDone < _tutorsCount || _releaseTutorDone < _tutorsCount)
        {
            yield return Wait.EndOfFrame;
            if (NeedsTapHint)
                yield return Wait.For(TapHint());

            if (NeedsReleaseHint)
                yield return Wait.For(ReleaseHint());
        }
    }

    protected override void OnTaught() => Owner.Destroy();

    private bool IsDue(TutorName hint, int timesGiven) => timesGiven < _tutorsCount && !_tutorDisable[hint] && !IsPaused;

    private IEnumerator<Wait> TapHint()
    {
        Show("HOLD TO OVERTAKE", "Tap");
        yield return ChangeTimeScale(TapTimeScale);
        // A hold during the pause does not count, so the hint stays until the player holds in the
        // running game.
        yield return Wait.Until(() => IsHolding && !IsPaused);
        yield return Wait.For(Finish(TutorName.Tap));
        _tapTutorDone++;
    }

    private IEnumerator<Wait> ReleaseHint()
    {
        yield return ChangeTimeScale(ReleaseTimeScale);
        Show("RELEASE TO RETURN", "Release");
        yield return Wait.Until(() => !IsHolding && !IsPaused);
        yield return Wait.For(Finish(TutorName.Release));
        _releaseTutorDone++;
    }

    private void Show(string caption, string handClip)
    {
        _text.Text = caption;
        _animator.SetInt(State, HintShown);
        _handAnimator.Owner.Active = true;
        _handAnimator.Play(handClip);
    }

    private IEnumerator<Wait> Finish(TutorName hint)
    {
        // Time is back to normal before the caption's linger and the rest begin.
        yield return ChangeTimeScale(1f);
        yield return Wait.Seconds(LingerSeconds);

        _animator.SetInt(State, HintHidden);
        _handAnimator.Play("Hide");

        // The rest is cut short by a car that looms in the overtaking lane, so that the release hint comes in time.
        for (var left = RestSeconds; left > 0f; left -= Time.Delta)
        {
            yield return Wait.EndOfFrame;
            // With a safe distance of 30 the rest ends once the gap on the left is under 40,
            // before the release hint falls due at under 30.
            if (IsHolding && _steer.dist2nearest_l < _steer.safe_distance + RestAlertMetres)
                break;
        }

        // Started without waiting, so the lesson's loop goes on and can give the other hint while
        // this one is blocked.
        StartRoutine(Block(hint));
    }

    private IEnumerator<Wait> Block(TutorName hint)
    {
        _tutorDisable[hint] = true;
        yield return Wait.Seconds(BlockSeconds);
        _tutorDisable[hint] = false;
    }
}
