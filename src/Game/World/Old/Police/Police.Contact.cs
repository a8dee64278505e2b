/*
 * Lets a bike that has been touched escape for a while, and makes the police car brake when the
 * touch lasts. OnContact restarts the Freze routine, which sets police_slow_down and later
 * PoliceBoost on the CarControl. OnContactStay adds up contact time and starts Braking, which
 * holds the Brake flag. Both ignore contacts without the Player tag.
 */
namespace Torvanne.Old.World;

public sealed partial class Police : IContactListener, IContactStayListener
{
    private const float ShoveSeconds = 0.5f;
    private const float MaxExtraShoveSeconds = 1.5f;
    private const float DropBackMetres = 10f;
    private const float HoldBackMetres = 20f;
    private const float SpacingMetres = 5f;
    private const float NoHoldBackSpeed = 50f;
    private const int ContactsPerHoldBack = 3;
    private const float MaxBoost = 3f;
    private const float BoostSeconds = 3f;
    private const float BoostSpeedMargin = 15f;

    private Routine? _holdBack;
    private Routine? _braking;
    private float collisionTime;
    private int freze_counter;

    public void OnContact(Contact contact)
    {
        if (contact.OtherObject.Tag != Tags.Player)
            return;

        // An earlier hold-back is stopped first, so that two routines do not write the same
        // slow-down and boost values.
        _holdBack?.Stop();
        _holdBack = StartRoutine(Freze(contact.OtherObject));
        // In version 2 the count starts between -1.5 and 0, so braking takes 0.5 to 2 seconds of
        // contact instead of just over 0.5.
        collisionTime = police_version == 2 ? Rng.Range(-MaxExtraShoveSeconds, 0f) : 0f;
    }

    public void OnContactStay(Contact contact)
    {
        if (contact.OtherObject.Tag != Tags.Player)
            return;

        collisionTime += Time.Step;
        if (collisionTime <= ShoveSeconds || _braking is { IsRunning: true } || Position.Z >= contact.OtherObject.Position.Z)
            return;

        Log.Info("police braking due to collision with player");
        collisionTime = 0f;
        if (police_version is 1 or 2)
            _braking = StartRoutine(Braking(police_version == 2 ? 1f : 0.5f));
    }

    /// <summary>Gives up the chase.</summary>
    public IEnumerator<Wait> ForceBraking(float time)
    {
        // A shorter Braking routine still running would clear Brake before this time is over.
        _braking?.Stop();
        Brake = true;
        yield return Wait.Seconds(time);
        Brake = false;
    }

    private IEnumerator<Wait> Braking(float time)
    {
        Brake = true;
        yield return Wait.Seconds(time);
        if (police_version == 2)
        {
            // The gap shrinks with aiIndex: 10 m for car 0, 5 m for car 1 and 0 for car 2, so the
            // cars drop back to different distances.
            var gap = DropBackMetres - SpacingMetres * carControl_S.aiIndex;
            yield return Wait.Until(() => Position.Z < CarControl.PlayerPosition.Z - gap);
            collisionTime = 0f;
        }

        Brake = false;
    }

    /// <summary>Lets a slow bike get away after a touch, and then catches up again with a boost.</summary>
    private IEnumerator<Wait> Freze(SceneObject bike)
    {
        if (FirebaseParameters.PoliceOldFreezeLogic && ++freze_counter % ContactsPerHoldBack != 0)
            yield break;

        var timeout = FirebaseParameters.PoliceFreezeTimeout;
        var holdBackEnd = Time.Now + Rng.Range(timeout, 2f * timeout);
        carControl_S.PoliceBoost = 1f;
        carControl_S.police_slow_down = false;
        if (CarControl.PlayerSpeed > NoHoldBackSpeed)
            yield break;

        carControl_S.police_slow_down = true;
        var gap = HoldBackMetres + SpacingMetres * carControl_S.aiIndex;
        yield return Wait.Until(() => Vector3.Distance(bike.Position, Position) > gap || Time.Now >= holdBackEnd);

        carControl_S.police_slow_down = false;
        var laneSpeed = CarEnemySpawner.TrafficSpeed;
        // Lane speed 20 against a bike at 30 gives 20 / 30 * 3 = 2. From 60 up the boost is 1, and
        // a standing bike gets 3 without a division by zero.
        carControl_S.PoliceBoost = CarControl.PlayerSpeed > 0f
            ? Maths.Clamp(laneSpeed / CarControl.PlayerSpeed * MaxBoost, 1f, MaxBoost)
            : MaxBoost;
        var boostEnd = Time.Now + BoostSeconds;
        yield return Wait.Until(() => Time.Now >= boostEnd || CarControl.PlayerSpeed >= laneSpeed + BoostSpeedMargin);
        carControl_S.PoliceBoost = 1f;
    }
}
