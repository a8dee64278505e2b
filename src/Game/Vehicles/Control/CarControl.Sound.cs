/*
 * Passes wheel contact with gravel to the sound hub and plays one braking sound per approach to
 * slower traffic. The flag _is_brake_sound keeps BrakeSound from starting it again until
 * DisableBrakeSound clears it.
 */
namespace Torvanne.Scripts.Vehicles;

// Tells the sound hub about gravel and braking.
public sealed partial class CarControl
{
    internal float enginePitchFactor = 1f;
    internal float engineVolumeFactor = 1f;

    private bool _is_brake_sound;

    public void OnKillEnemyCar() => DisableBrakeSound();

    public void OnOvertake() => DisableBrakeSound();

    public void DisableBrakeSound()
    {
        _is_brake_sound = false;
        _car.Sound.EnablePlayNormalBrake();
    }

    private void SoundHelper() => carSound.Gravel(
        _steerRight.Visual.isOnGravel || _steerLeft.Visual.isOnGravel
        || _driveRight.Visual.isOnGravel || _driveLeft.Visual.isOnGravel);

    private void BrakeSound()
    {
        if (!_gameService.PlayerAlive)
            return;

        var caution = is_npc ? ai_cautiousness : FirebaseParameters.RightSafeDistanceCoefficient;
        var isClose = _carSteer.safe_distance * caution > DistanceAhead;
        var isFaster = speed > CarEnemySpawner.TrafficSpeed;
        // Starting needs the car both close and faster, but stopping needs neither or an open
        // throttle, so the sound does not flicker at one limit.
        if (_is_brake_sound)
        {
            if (accelerate || (!isClose && !isFaster))
                DisableBrakeSound();
        }
        else if (!is_npc && !accelerate && isClose && isFaster)
        {
            _is_brake_sound = true;
            // isFaster holds here, so at 30 m/s in traffic of 20 m/s the ratio is 0.67.
            carSound.PlayNormalBrake(speed, CarEnemySpawner.TrafficSpeed / speed);
        }
    }
}
