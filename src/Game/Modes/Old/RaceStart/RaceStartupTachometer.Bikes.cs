/*
 * Borrows both bikes for the length of the start. TakeBikes damps their wheelies, marks the rival
 * as dragging before the start, and sets off the idles and the rival's bursts; ReleaseBikes undoes
 * the damping and the mark. The two have to be called in pairs, because the damping multiplies the
 * bikes' own values and a second call would multiply them again.
 */
namespace Torvanne.Old.Modes;

// The two bikes on the line: their wheelies are damped, and the rival revs in bursts.
public sealed partial class RaceStartupTachometer
{
    private const float PlayerWheelieShare = 0.5f;
    private const float RivalWheelieShare = 1f / 1.5f;
    private const int ShortestBurstSteps = 10;
    private const int LongestBurstSteps = 40;
    private const float BurstPauseSeconds = 0.25f;

    private CarControl _playerCC = null!;
    private CarControl _RivalCC = null!;

    private static void ScaleWheelie(CarControl bike, float factor)
    {
        // A maximum of 30 becomes 15 with the player's 0.5, and the release multiplies by 1 / 0.5
        // to return to 30.
        bike.wheelieAngleMax *= factor;
        bike.wheeliePowerToAngle *= factor;
    }

    private void TakeBikes(ObjectsPool hub)
    {
        _playerCC = hub.PlayerCar!.Require<CarControl>();
        // First throws if the pool holds no car besides the player's.
        _RivalCC = hub.AllCars.First(car => car != _playerCC);
        ScaleWheelie(_playerCC, PlayerWheelieShare);
        ScaleWheelie(_RivalCC, RivalWheelieShare);
        _RivalCC.AI_PreStartDrag = true;

        _raceMinigameSounds.RaceStartupTachometer = this;
        _raceMinigameSounds.PlayAmbientSounds(hub.PlayerCar, _RivalCC.Require<Car>());
        StartRoutine(RevRival());
    }

    private void ReleaseBikes()
    {
        ScaleWheelie(_playerCC, 1f / PlayerWheelieShare);
        ScaleWheelie(_RivalCC, 1f / RivalWheelieShare);
        _RivalCC.AI_PreStartDrag = false;
    }

    private IEnumerator<Wait> RevRival()
    {
        // Checked only between bursts, so a burst under way when the dial stops still plays out
        // and releases the throttle.
        while (!IsStoped)
        {
            _raceMinigameSounds.RivalAccelerateSound(hasRisen: true);
            _RivalCC.SetAccelerate(true);
            for (var steps = Rng.Range(ShortestBurstSteps, LongestBurstSteps + 1); steps > 0; steps--)
                yield return Wait.Step;

            _raceMinigameSounds.RivalAccelerateSound(hasRisen: false);
            _RivalCC.SetAccelerate(false);
            yield return Wait.RealSeconds(BurstPauseSeconds);
            yield return Wait.Step;
        }
    }
}
