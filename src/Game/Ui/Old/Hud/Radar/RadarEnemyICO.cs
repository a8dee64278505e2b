namespace Torvanne.Old._scripts.GamePlay_UI;

/// <summary>One vehicle on the radar; a police car's icon tells whether it waits or pursues.</summary>
public sealed class RadarEnemyICO : Component
{
    public const string SignalClip = "RadarEnemy_LoockAt";
    public const string PursuingClip = "RadarEnemy_CopActive";
    public const string WaitingClip = "RadarEnemy_CopFree";

    internal CarType _carType = CarType.Rival;
    internal ClipPlayer _signal = null!;

    private CarControl? _parrentCar;
    private CarControl? _playerCar;
    private CarStatus _state;
    private GamePlayRadar _radar = null!;

    public enum CarType
    {
        Cop = 0,
        Rival = 1,
    }

    public enum CarStatus
    {
        Inactive = 0,
        Active = 1,
    }

    /// <summary>False once the vehicle, or the bike that it is measured from, has been destroyed.</summary>
    public bool HasVehicle => _parrentCar.Exists() && _playerCar.Exists();

    public void StartRadarEnemyICO(CarControl parent, CarControl player, GamePlayRadar radar)
    {
        if (parent.is_police)
        {
            (_carType, _state) = (CarType.Cop, CarStatus.Inactive);
            ReDrawCop();
        }

        (_parrentCar, _playerCar, _radar) = (parent, player, radar);
    }

    /// <summary>Metres right of the centre line and ahead of the player. Also updates the icon's heading and state.</summary>
    public Vector2 PlayerOffset()
    {
        var car = _parrentCar!;
        Owner.LocalEuler = Vector3.UnitZ * -car.Yaw;
        if (_carType == CarType.Cop && car.AI_Await == (_state == CarStatus.Active))
            ChangeState();

        return new Vector2(car.Position.X, car.Position.Z - _playerCar!.Position.Z);
    }

    public void ChangeState()
    {
        _signal.Owner.Active = true;
        _signal.Play(SignalClip);
        _state = _state == CarStatus.Active ? CarStatus.Inactive : CarStatus.Active;
        if (_carType == CarType.Cop)
            _radar.UpdatePoliceStars();

        ReDraw();
    }

    public void ReDraw()
    {
        if (_carType == CarType.Cop)
            ReDrawCop();
    }

    public void ReDrawCop() => Require<ClipPlayer>().Play(_state == CarStatus.Active ? PursuingClip : WaitingClip);
}
