/*
 * Stretches the button with the drag and asks Endless for a refresh once it is pulled far enough.
 * OnWake remembers the resting height and subscribes to PlayerAndLeaderUpdated, through which the
 * new place and leader reach the labels. Passing the limit, letting go and leaving with the
 * pointer all end in StartShrinking, whose routine clears the touch flag, so that drags are
 * ignored until the next press.
 */
namespace Torvanne.Old.Modes;

/// <summary>Shows the player's endless place and the leader; pulling it down refreshes them.</summary>
public sealed class EndlessButton : Component, IPointerDownListener, IPointerUpListener, IDragListener, IHoverListener
{
    private const string NoEntry = "--";
    private const float StretchPerDrag = 2.5f;

    // Shares of the resting height.
    private const float RefreshWhileDragging = 2.5f;
    private const float RefreshOnLeaving = 1.75f;

    /// <summary>Canvas units per second squared.</summary>
    private const float ShrinkAcceleration = 1500f;

    internal UiText _playerLabel = null!;
    internal UiText _leaderLabel = null!;

    private Endless? _endless;
    private UiRect _rectTransform = null!;
    private float _restingHeight;
    private float _pressY;
    private bool _isTuched;
    private Routine? _gobackCor;

    public void UpdateButton()
    {
        if (_endless is null)
            return;

        _playerLabel.Text = $"Your place: {_endless.Player?.Rank.ToString() ?? NoEntry}";
        _leaderLabel.Text = $"Leader: {_endless.Leader?.Name ?? NoEntry}";
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _isTuched = true;
        _pressY = pointer.Position.Y;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isTuched)
            return;

        // Drags up and down stretch alike. With a resting height of 100, a drag of 60 gives 60 *
        // 2.5 + 100 = 250, exactly the limit, and only a longer one refreshes.
        _rectTransform.Height = MathF.Abs(pointer.Position.Y - _pressY) * StretchPerDrag + _restingHeight;
        if (_rectTransform.Height <= RefreshWhileDragging * _restingHeight)
            return;

        StartShrinking();
        _endless?.ShowWindow();
    }

    public void OnPointerUp(PointerEvent pointer) => StartShrinking();

    public void OnHoverChanged(bool isHovered)
    {
        if (isHovered)
            return;

        // Leaving needs a shorter pull than dragging: at a resting height of 100, anything above
        // 175, which is a drag of more than 30.
        if (_rectTransform.Height > RefreshOnLeaving * _restingHeight)
            _endless?.ShowWindow();

        StartShrinking();
    }

    protected override void OnWake()
    {
        // Switched off before anything is looked up, so _endless stays null and UpdateButton does
        // nothing.
        if (!FirebaseParameters.EndlessConfig.IsEnabled)
        {
            Owner.Active = false;
            return;
        }

        _rectTransform = Require<UiRect>();
        _restingHeight = _rectTransform.Height;
        _endless = SceneTree.Find<Endless>();
        _endless?.PlayerAndLeaderUpdated += UpdateButton;
        // The snapshot may have been restored before this subscription, so the labels are filled
        // once without waiting for the event.
        UpdateButton();
    }

    private void StartShrinking()
    {
        // Two routines at once would both move the height, so a running one is left to finish.
        if (_gobackCor is not { IsRunning: true })
            _gobackCor = StartRoutine(Shrink());
    }

    private IEnumerator<Wait> Shrink()
    {
        _isTuched = false;
        var speed = 0f;
        // The exact comparison ends the loop because MoveTowards returns the target itself once
        // the step covers the rest.
        while (_rectTransform.Height != _restingHeight)
        {
            // The speed builds up from zero: at 0.02 seconds a frame it is 30 and then 60, which
            // gives steps of 0.6 and 1.2.
            speed += ShrinkAcceleration * Time.Delta;
            _rectTransform.Height = Maths.MoveTowards(_rectTransform.Height, _restingHeight, speed * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
