/*
 * Sets a bike's revs once a frame, and Halbrint_mobile turns them into sound. OnFrame first runs
 * DriveRevs, which picks one rev model from the race, nitro, ground and exit flags; then come
 * Shifting, the rival's volume, the player's mixer and the road speed. The revs are held by the
 * engine component and reached through Rpm, so each step starts from what the last writer left
 * there. Before EnableRace, a grounded bike with no nitro or pending exit gets no revs from
 * DriveRevs, which leaves them to the routine begun by PlaySoundAfterDrag. The drag status must be
 * set before that call, which picks the target.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>Decides a bike's revs from its throttle, nitro and jumps, and muffles the player's engine off the throttle.</summary>
public sealed partial class BikeSound : Component
{
    /// <summary>The mixer parameter for the engine's volume, in decibels.</summary>
    public const string Volume = "HlbrVolume";

    /// <summary>The mixer parameter for the engine's low-pass cut-off, in hertz.</summary>
    public const string Lowpass = "HlbrLowpass";

    private const float CarMaxSpeed = 160f;
    private const float RivalVolume = 0.4f;
    private const float CruisingTopShare = 0.9f;

    // How fast the revs close on their target, per second.
    private const float NitroRevRate = 3f;
    private const float AirRevUpRate = 5f;
    private const float AirRevDownRate = 3f;
    private const float ExitRevRate = 0.5f;
    private const float AfterDragRevRate = 1f;

    private const float AirExitRealSeconds = 0.2f;
    private const float NitroExitRealSeconds = 0.3f;

    internal float _maxRpm;
    internal float _minRpm;
    internal int _minBass;
    internal int _maxBass;
    internal float _minVolume;
    internal float _maxVolume;
    internal float _mixerChangeSensetivity;
    internal CarControl _carControl = null!;
    internal Halbrint_mobile _realisticEngine = null!;
    internal ImpactAbsorber? _impactAbsorber;

    private float _dragRpm;
    /// <summary>
    /// Seconds left of the launch ramp. RampAfterDrag counts it down, and carries on below zero for
    /// as long as nitro is on.
    /// </summary>
    private float _delayAfterStartRace = 1.5f;
    private bool _isExcellentDrag;
    private bool _isRace;
    private bool _isRival;
    private bool _isNitro;
    /// <summary>
    /// Raised while nitro drives the revs and still up when it ends, which holds back the normal
    /// sound and sends DriveRevs to the nitro exit.
    /// </summary>
    private bool _isNitroExit;
    private bool _isAirExit;
    /// <summary>
    /// Remembered apart from masterVolume, because SetRivalVolume rewrites that in each frame and
    /// must know whether the engine is muted.
    /// </summary>
    private bool _volume = true;

    /// <summary>The revs at which the drag start ended.</summary>
    public float DragRpm => _dragRpm;

    private float Rpm
    {
        get => _realisticEngine.engineCurrentRPM;
        set => _realisticEngine.engineCurrentRPM = value;
    }

    /// <summary>Hands the revs over to the gearbox.</summary>
    public void EnableRace() => _isRace = true;

    public void SetRival() => _isRival = true;

    public void EnableNitroSound() => _isNitro = true;

    public void DisableNitroSound() => _isNitro = false;

    public void EnableEngineVolume() => SetEngineVolume(true);

    public void DisableEngineVolume() => SetEngineVolume(false);

    public void SetExcellentDragStatus(float rpm) => (_isExcellentDrag, _dragRpm) = (true, rpm);

    public void SetBadDragStatus(float rpm) => (_isExcellentDrag, _dragRpm) = (false, rpm);

    /// <summary>A good launch screams up to the limit; a bad one bogs down.</summary>
    public void PlaySoundAfterDrag() => StartRoutine(RampAfterDrag(_isExcellentDrag ? _maxRpm : _minRpm));

    protected override void OnWake()
    {
        Mixer.SetParameter(Volume, _maxVolume);
        Mixer.SetParameter(Lowpass, _maxBass);
        // The engine divides its revs by this limit, so _maxRpm lands at 1 on the layers' curves.
        _realisticEngine.maxRPMLimit = _maxRpm;
        _realisticEngine.carMaxSpeed = CarMaxSpeed;
        ReserveRoutines();
    }

    protected override void OnEnabled()
    {
        if (_impactAbsorber is not null)
            _impactAbsorber.Received += ZeroingSpeed;
    }

    protected override void OnDisabled()
    {
        // Pairs with OnEnabled, so that switching the component off and on does not subscribe the
        // handler twice.
        if (_impactAbsorber is not null)
            _impactAbsorber.Received -= ZeroingSpeed;
    }

    protected override void OnFrame()
    {
        DriveRevs();
        Shifting();
        SetRivalVolume();
        SetMixerValue();
        SetCurrentSpeed();
    }

    /// <summary>
    /// Closes a share of the gap in each frame, so the change is quick at first and slows near the
    /// target: from 1000 towards 5000 at a step of 5, a frame of 0.02 s covers a tenth of the gap
    /// and gives 1400.
    /// </summary>
    private static float AccelerationWithoutGears(float currentRpm, float targetRpm, float step) =>
        Maths.Lerp(currentRpm, targetRpm, Time.Delta * step);

    private static float GetMixerValues(string property) => Mixer.GetParameter(property);

    // A hit used to cut the revs; the engine now rides through it.
    private void ZeroingSpeed(Vector3 impulse)
    {
    }

    private void SetEngineVolume(bool isAudible)
    {
        _volume = isAudible;
        _realisticEngine.masterVolume = isAudible ? 1f : 0f;
    }

    private void SetRivalVolume()
    {
        // SetEngineVolume gives an audible rival full volume; this pass brings it down to 0.4, and
        // keeps a muted one at 0.
        if (_isRival)
            _realisticEngine.masterVolume = _volume ? RivalVolume : 0f;
    }

    private void SetMixerValue()
    {
        if (!_isRival)
            DisableRivalMixer();
    }

    /// <summary>The player's mixer step; the rival leaves the player's mixer alone.</summary>
    private void DisableRivalMixer()
    {
        if (_carControl.accelerate)
            ChangeMixerValue(_maxVolume, _maxBass);
        else
            ChangeMixerValue(_minVolume, _minBass);
    }

    private void ChangeMixerValue(float volume, float bass)
    {
        // The mixer holds the current value, so each blend carries on from the last one without a
        // copy kept here.
        Regulate(Volume, GetMixerValues(Volume), volume);
        Regulate(Lowpass, GetMixerValues(Lowpass), bass);
    }

    private void Regulate(string property, float startValue, float endValue) =>
        Mixer.SetParameter(property, Maths.Lerp(startValue, endValue, Time.Delta * _mixerChangeSensetivity));

    private void SetCurrentSpeed() => _realisticEngine.carCurrentSpeed = _carControl.speed;

    private bool CanUseNormalSound() => _isRace && !_isNitro && _carControl.wheelGrounded && !_isAirExit && !_isNitroExit;

    private bool CanUseNitroSound() => _isNitro && _carControl.wheelGrounded;

    private bool CanUseAirSound() => !_carControl.wheelGrounded;

    /// <summary>
    /// The order settles overlaps: nitro in the air counts as air, since the nitro test needs the
    /// wheels down, and when both exit flags are up the air exit is served first.
    /// </summary>
    private void DriveRevs()
    {
        if (CanUseNormalSound())
            PlayNormalSound();
        else if (CanUseNitroSound())
            PlayNitroSound();
        else if (CanUseAirSound())
            PlayAirSound();
        else if (_isAirExit)
            PlayBoostExitSound(AirExitRealSeconds, ExitRevRate);
        else if (_isNitroExit)
            PlayBoostExitSound(NitroExitRealSeconds, ExitRevRate);
    }

    private void PlayNitroSound()
    {
        _isNitroExit = true;
        // Falls from 1 at the minimum revs to 0 at the maximum, so nitro pushes less as the revs
        // climb: with limits of 2000 and 10000, revs of 6000 give 0.5, and so a rate of 1.5
        // towards 9000.
        var headroom = Maths.InverseLerp(_maxRpm, _minRpm, Rpm);
        Rpm = AccelerationWithoutGears(Rpm, CruisingTopShare * _maxRpm, NitroRevRate * headroom);
        ChangeGear();
    }

    private void PlayAirSound()
    {
        _isAirExit = true;
        SetAirSound();
    }

    private void SetAirSound() => Rpm = Buttons.Held(Buttons.Tap)
        ? AccelerationWithoutGears(Rpm, _maxRpm, AirRevUpRate)
        : AccelerationWithoutGears(Rpm, _minRpm, AirRevDownRate);

    private IEnumerator<Wait> RampAfterDrag(float targetRpm)
    {
        // Kept apart from Rpm, so that revs which DriveRevs writes in the meantime do not bend the
        // ramp.
        var rpm = Rpm;
        while (_delayAfterStartRace > 0f || _isNitro)
        {
            _delayAfterStartRace -= Time.Delta;
            rpm = AccelerationWithoutGears(rpm, targetRpm, AfterDragRevRate);
            Rpm = rpm;
            yield return Wait.Frame;
        }
    }
}
