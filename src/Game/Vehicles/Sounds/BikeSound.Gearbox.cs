namespace Torvanne.Scripts.Vehicles;

// The gearbox exists only for the ear: a timer runs up under throttle, and the revs are its share of the current gear.
public sealed partial class BikeSound
{
    private const float ShiftSeconds = 0.3f;

    internal int _countGearDown = 1;
    internal int _countGearUp = 1;

    /// <summary>Seconds to rev through first gear; each higher gear takes that much longer.</summary>
    internal float _rpmUpSensetivity;

    /// <summary>Gears' worth of revs lost in a second off the throttle.</summary>
    internal float _rpmDownSensetivity;
    internal int _maxGear;
    internal int _minGear;
    internal float _maxRpmPrecent;
    internal float _minRpmPrecent;

    private int _savedGear = 1;
    private int _currentGear = 1;
    private float _timeAmount;

    private int GetTimeStep() => Maths.Clamp(_currentGear, _minGear, _maxGear);

    private float GetNormalizedRpm() => Maths.InverseLerp(0f, GetTimeStep(), _timeAmount);

    private void PlayNormalSound()
    {
        ChangeGear();
        Rpm = Maths.Lerp(_minRpm, CruisingTopShare * _maxRpm, GetNormalizedRpm());
        InputTimer();
    }

    private void ChangeGear()
    {
        var share = GetNormalizedRpm();
        if (share >= _maxRpmPrecent)
            _currentGear += _countGearUp;
        else if (share <= _minRpmPrecent && !_carControl.accelerate && _currentGear > _minGear)
            ShiftDown();
    }

    private void ShiftDown()
    {
        _currentGear = Maths.Clamp(_currentGear - _countGearDown, _minGear, _maxGear);
        _timeAmount = _maxRpmPrecent * _currentGear;
    }

    private void InputTimer()
    {
        if (_carControl.accelerate)
            _timeAmount += Time.Delta / (_rpmUpSensetivity * _currentGear);
        else if (_timeAmount >= 0f)
            _timeAmount -= Time.Delta * _rpmDownSensetivity;
    }

    private void Shifting()
    {
        _realisticEngine.gasPedalPressing = _savedGear == _currentGear;
        if (_savedGear != _currentGear && !_realisticEngine.isShifting)
            StartRoutine(SettleGear());
    }

    private IEnumerator<Wait> SettleGear()
    {
        _realisticEngine.isShifting = true;
        yield return Wait.Seconds(ShiftSeconds);
        _savedGear = _currentGear;
        _realisticEngine.isShifting = false;
    }
}
