namespace Torvanne.Scripts.World;

/// <summary>Performs one lane change: checks for room, indicates, waits, and moves the car over.</summary>
public sealed class CarLineSwitcher : Component
{
    /// <summary>Metres to the nearest bike under which a change would be unfair.</summary>
    public const float MinDistanceToTurn = 120f;

    internal CarEnemy _enemy = null!;
    internal CarLights _light = null!;
    internal SwitchLineTester _switchLineTester = null!;

    private IGameFactory _gameFactory = null!;
    private SceneObject? _player;
    private SceneObject? _rival;
    private CarControl? _playerCarControl;
    [NotCopied] private Routine? _change;
    [NotCopied] private Changing? _changing;

    /// <summary>True while the car indicates before moving.</summary>
    public bool IsSwithingLine { get; private set; }

    public float DistanceToMoto => MathF.Min(GetDistanceToMotoOrMaxValue(_player), GetDistanceToMotoOrMaxValue(_rival));

    private bool IsBikeNear => DistanceToMoto < MinDistanceToTurn;

    private Changing Changes => _changing ??= new Changing(this);

    private static float _minTimeBeforeMove => FirebaseParameters.TrafficLineSwitch.MinTimeBeforeMove;

    private static float _maxTimeBeforeMove => FirebaseParameters.TrafficLineSwitch.MaxTimeBeforeMove;

    [Inject]
    public void Constructor(IGameFactory gameFactory) => _gameFactory = gameFactory;

    /// <summary>Takes the bikes of this run from the factory; a race without a rival looks again at every change.</summary>
    public void InitMoto()
    {
        _player = _gameFactory.Player;
        _rival = _gameFactory.Rival;
        _playerCarControl = _player?.Get<CarControl>();
    }

    public void SwitchLine()
    {
        if (IsSwithingLine)
            throw new InvalidOperationException();

        this.Rerun(ref _change, GetTurnSide());
    }

    // While the pool is filled: a car's first change in a race then builds nothing.
    protected override void OnWake() => this.Prepare(ref _change, Changes);

    protected override void OnDisabled() => IsSwithingLine = false;

    private static float GetOnlyLightTime() => Rng.Range(_minTimeBeforeMove, _maxTimeBeforeMove);

    private float GetDistanceToMotoOrMaxValue(SceneObject? moto) =>
        moto.Exists() ? Vector3.Distance(Position, moto.Position) : float.MaxValue;

    /// <summary>The kept steps, set for a change to the left from a lane right of the centre line, else to the right.</summary>
    private Changing GetTurnSide()
    {
        Changes.ToLeft = _enemy.CurrentBaseLine > 0f;
        return Changes;
    }

    /// <summary>The car counts as switching line while its indicator blinks before the move; the steps clear it.</summary>
    private Wait WaitBeforeSwitchLine()
    {
        IsSwithingLine = true;
        return Wait.Seconds(GetOnlyLightTime());
    }

    // Cars of the pool are made before the bikes: take them at the first change, and again while one is missing.
    private void InitMotoIfMissing()
    {
        if (!_player.Exists() || !_rival.Exists())
            InitMoto();
    }

    /// <summary>
    /// One change: checks for room, indicates, waits with the indicator on, and moves over; to the right it gives up if a
    /// bike has come near meanwhile.
    /// </summary>
    private sealed class Changing(CarLineSwitcher switcher) : RepeatableSteps
    {
        private bool indicated;

        public bool ToLeft { get; set; }

        protected override bool Next(out Wait wait)
        {
            wait = default;
            if (indicated)
                return Finish();
            if (!CanIndicate())
                return false;

            if (ToLeft)
                switcher._light.TurnLeft();
            else
                switcher._light.TurnRight();

            indicated = true;
            wait = switcher.WaitBeforeSwitchLine();
            return true;
        }

        protected override void Rewind() => indicated = false;

        private bool CanIndicate()
        {
            if (!(ToLeft ? switcher._switchLineTester.CanTurnLeft() : switcher._switchLineTester.CanTurnRight()))
                return false;

            // A bike under throttle is in the left lane, or on its way there.
            switcher.InitMotoIfMissing();
            return !switcher.IsBikeNear || (ToLeft && switcher._playerCarControl?.accelerate != true);
        }

        private bool Finish()
        {
            switcher.IsSwithingLine = false;
            if (ToLeft)
                switcher._enemy.TurnLeft();
            else if (switcher.IsBikeNear)
                switcher._light.TurnOff();
            else
                switcher._enemy.TurnRight();
            return false;
        }
    }
}
