namespace Torvanne.Scripts.World;

/// <summary>A traffic car's lamps: indicators, head and tail lights, and the warning flash at an oncoming bike.</summary>
public sealed class CarLights : Component
{
    private const int Blinks = 8;
    private const float BlinkOnSeconds = 0.35f;
    private const float BlinkOffSeconds = 0.25f;
    private const int Flashes = 6;
    private const float FlashStepSeconds = 0.1f;

    // An indicator may still blink while the other side starts.
    private const int BlinkersAtOnce = 2;

    internal TurnLight _backLeftLight = null!;
    internal TurnLight _backRightLight = null!;
    internal TurnLight _frontLeftLight = null!;
    internal TurnLight _frontRightLight = null!;
    internal List<StaticLight> _staticLights = [];
    internal StaticLight _frontLights = null!;
    internal TrafficRaysGun _trafficRaysGun = null!;

    // An indicator's halo only has to show from afar; it fades out between these distances.
    internal float _maxDistance = 250f;
    internal float _minDistance = 10f;

    private CarEnemy _carEnemy = null!;
    private IGameFactory _gameFactory = null!;
    private Routine? _flash;
    [NotCopied] private Flashing? _flashing;

    // Made once: a method group would build a new delegate at every switch on and off of a recycled car.
    [NotCopied] private Action? _disableLights;
    [NotCopied] private Action? _motoInFrontDetected;
    [NotCopied] private RoutinePool<Blinking>? _blinkings;

    [Inject]
    public void Constructor(IGameFactory gameFactory) => _gameFactory = gameFactory;

    public void Construct(CarEnemy car)
    {
        _carEnemy = car;
        _trafficRaysGun = car.Require<TrafficRaysGun>();
        TurnOff();
    }

    public void EnableLights()
    {
        foreach (var light in _staticLights)
            light.EnableLight();
    }

    public void DisableLights()
    {
        foreach (var light in _staticLights)
            light.DisableLight();
        TurnOff();
    }

    // Left and right are the bike's: an oncoming car shows it the opposite front lamp.
    public void TurnLeft() => Blink(_carEnemy.CarDirection > 0f ? _backLeftLight : _frontRightLight);

    public void TurnRight() => Blink(_carEnemy.CarDirection > 0f ? _backRightLight : _frontLeftLight);

    public void TurnOff() => ForEachIndicator(static light => light.Disable());

    public void TurnOn() => ForEachIndicator(static light => light.Enable(1f));

    /// <summary>Flashes the headlights at a bike ahead, unless they are flashing already.</summary>
    public void MotoInFrontDetected()
    {
        if (!FlashSteps.IsBusy)
            this.Rerun(ref _flash, FlashSteps);
    }

    private Flashing FlashSteps => _flashing ??= new Flashing(this);

    private RoutinePool<Blinking> Blinkings => _blinkings ??= new RoutinePool<Blinking>(this, () => new Blinking(this));

    public float GetTransparency() => Maths.InverseLerp(_minDistance, _maxDistance, GetDistanceToPlayer());

    public float GetDistanceToPlayer() => Vector3.Distance(Position, _gameFactory.Player!.Position);

    // While the pool is filled and the flash's routine made: a car's first blinks and flash in a race then build nothing.
    protected override void OnWake()
    {
        Blinkings.Reserve(BlinkersAtOnce);
        this.Prepare(ref _flash, FlashSteps);
    }

    protected override void OnEnabled()
    {
        _carEnemy ??= Owner.Parent!.Require<CarEnemy>();
        _carEnemy.CarKilled += _disableLights ??= DisableLights;
        _trafficRaysGun.MotoInFrontDetected += _motoInFrontDetected ??= MotoInFrontDetected;
    }

    protected override void OnDisabled()
    {
        _carEnemy.CarKilled -= _disableLights;
        _trafficRaysGun.MotoInFrontDetected -= _motoInFrontDetected;
        _flash?.Stop();
    }

    private void ForEachIndicator(Action<TurnLight> action)
    {
        action(_backLeftLight);
        action(_backRightLight);
        action(_frontLeftLight);
        action(_frontRightLight);
    }

    private void Blink(TurnLight light)
    {
        Blinkings.Take().Light = light;
        Blinkings.Start();
    }

    /// <summary>Off and on again, six times, each time a little longer.</summary>
    private sealed class Flashing(CarLights lights) : RepeatableSteps
    {
        private int step;

        protected override bool Next(out Wait wait)
        {
            wait = default;
            if (step == 2 * Flashes)
                return false;

            if (step % 2 == 0)
                lights._frontLights.DisableLight();
            else
                lights._frontLights.EnableLight();

            wait = Wait.Seconds(FlashStepSeconds * (step / 2 + 1));
            step++;
            return true;
        }

        protected override void Rewind() => step = 0;
    }

    /// <summary>Flashes one indicator a few times, its halo as faint as the bike is far.</summary>
    private sealed class Blinking(CarLights lights) : RepeatableSteps
    {
        private Phase phase;
        private int blinks;

        private enum Phase
        {
            Begin,
            On,
            Off,
        }

        public TurnLight Light { get; set; } = null!;

        protected override bool Next(out Wait wait)
        {
            if (phase == Phase.On)
            {
                Light.Disable();
                phase = Phase.Off;
                wait = Wait.Seconds(BlinkOffSeconds);
                return true;
            }

            if (phase == Phase.Off)
                blinks++;

            wait = Wait.Seconds(BlinkOnSeconds);
            if (blinks >= Blinks)
                return false;

            Light.Enable(lights.GetTransparency());
            phase = Phase.On;
            return true;
        }

        protected override void Rewind() => (phase, blinks) = (Phase.Begin, 0);
    }
}
