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

    internal int _savedGear = 1;
    internal int _currentGear = 1;
    private float _timeAmount;

    private int GetTimeStep() => Maths.Clamp(_currentGear, _minGear, _maxGear);

    private float GetNormalizedRpm() => Maths.InverseLerp(0f, GetTimeStep(), _timeAmount);

    private void PlayNormalSound()
    {
        ChangeGear();
        UpdateRpm(_minRpm, CruisingTopShare * _maxRpm);
        InputTimer();
    }

    private void UpdateRpm(float min, float max) => Rpm = min + (max - min) * GetNormalizedRpm();

    private void ChangeGear()
    {
        var share = GetNormalizedRpm();
        if (share >= _maxRpmPrecent)
            ShiftUp();
        else if (share <= _minRpmPrecent && !_carControl.accelerate && _currentGear > _minGear)
            ShiftDown();
    }

    // Not clamped: past the top gear the share is taken of the top gear, and the first downshift clamps.
    private void ShiftUp() => _currentGear += _countGearUp;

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
        if (_savedGear == _currentGear)
        {
            _realisticEngine.gasPedalPressing = true;
            return;
        }

        // One settling routine starts in every frame in which the gears differ, so a shift that follows soon after
        // another is settled early, by a routine of the one before.
        _realisticEngine.gasPedalPressing = false;
        _realisticEngine.isShifting = true;
        StartSettlingGear();
    }
}
