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

    /// <summary>True while the car indicates before moving.</summary>
    public bool IsSwithingLine { get; private set; }

    public float DistanceToMoto => MathF.Min(GetDistanceToMotoOrMaxValue(_player), GetDistanceToMotoOrMaxValue(_rival));

    private bool IsBikeNear => DistanceToMoto < MinDistanceToTurn;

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

        StartRoutine(GetTurnSide());
    }

    protected override void OnDisabled() => IsSwithingLine = false;

    private static float GetOnlyLightTime() => Rng.Range(_minTimeBeforeMove, _maxTimeBeforeMove);

    private float GetDistanceToMotoOrMaxValue(SceneObject? moto) =>
        moto.Exists() ? Vector3.Distance(Position, moto.Position) : float.MaxValue;

    private IEnumerator<Wait> GetTurnSide() => _enemy.CurrentBaseLine > 0f ? ChangeLeft() : ChangeRight();

    private IEnumerator<Wait> ChangeLeft()
    {
        if (!_switchLineTester.CanTurnLeft())
            yield break;

        // A bike under throttle is in the left lane, or on its way there.
        InitMotoIfMissing();
        if (IsBikeNear && _playerCarControl?.accelerate == true)
            yield break;

        _light.TurnLeft();
        yield return Wait.For(WaitBeforeSwitchLine());
        _enemy.TurnLeft();
    }

    private IEnumerator<Wait> ChangeRight()
    {
        if (!_switchLineTester.CanTurnRight())
            yield break;

        InitMotoIfMissing();
        if (IsBikeNear)
            yield break;

        _light.TurnRight();
        yield return Wait.For(WaitBeforeSwitchLine());
        if (IsBikeNear)
            _light.TurnOff();
        else
            _enemy.TurnRight();
    }

    // Cars of the pool are made before the bikes: take them at the first change, and again while one is missing.
    private void InitMotoIfMissing()
    {
        if (!_player.Exists() || !_rival.Exists())
            InitMoto();
    }

    private IEnumerator<Wait> WaitBeforeSwitchLine()
    {
        IsSwithingLine = true;
        yield return Wait.Seconds(GetOnlyLightTime());
        IsSwithingLine = false;
    }
}
