namespace Torvanne.Scripts.Economy;

/// <summary>Turns a drag into a smooth pull: the lag between the pointer and a point that trails it.</summary>
public sealed class TouchHandler : Component, IPointerDownListener, IPointerUpListener, IDragListener
{
    private const float FullStrengthUnits = 600f;
    private const float TrailUnitsPerSecond = 250f;
    private const float CoastCatchUpFactor = 5f;
    private const float RestingStrength = 0.05f;

    internal float _lerpSpeed = 5f;

    private Vector2 _touchDown;
    private Vector2 _touchCurrent;
    private bool _isDown;
    private Routine? _dragging;

    /// <summary>Carries the pull, which points against the drag and is at most 1 long.</summary>
    public event Action<Vector2>? Moved;

    public event Action? TouchUp;

    public void OnPointerDown(PointerEvent pointer)
    {
        _isDown = true;
        _touchDown = pointer.Position;
        _touchCurrent = pointer.Position;
        _dragging?.Stop();
        _dragging = StartRoutine(Drag());
    }

    public void OnDrag(PointerEvent pointer) => _touchCurrent = pointer.Position;

    public void OnPointerUp(PointerEvent pointer)
    {
        _isDown = false;
        TouchUp?.Invoke();
    }

    /// <summary>Measures the lag, then lets the trailing point catch up a little.</summary>
    public (Vector2 Direction, float Strength) Move(float speedFactor)
    {
        var lag = _touchDown - _touchCurrent;
        var strength = Maths.Clamp01(lag.Length() / FullStrengthUnits);
        var step = Time.Delta * (strength * _lerpSpeed + 1f) * TrailUnitsPerSecond * speedFactor;
        _touchDown = Maths.MoveTowards(_touchDown, _touchCurrent, step);
        return (lag.Normalized(), strength);
    }

    private IEnumerator<Wait> Drag()
    {
        var strength = 0f;
        while (_isDown || strength > RestingStrength)
        {
            (var direction, strength) = Move(_isDown ? 1f : CoastCatchUpFactor);
            yield return Wait.EndOfFrame;
            Moved?.Invoke(direction * strength);
        }
    }
}
