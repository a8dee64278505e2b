/*
 * Derives speed and acceleration from the rigid body and copies the player's figures into statics
 * that other vehicles read, as the police do in their chase. MeasureMotion refreshes the instant
 * values, while the SampleSpeed routine feeds the slower average behind IsMaxSpeed and
 * AverageSpeed.
 */
namespace Torvanne.Scripts.Vehicles;

// Measures the vehicle's motion and publishes the player's.
public sealed partial class CarControl
{
    /// <summary>
    /// Fifty samples, one per 0.1 s, span about five seconds.
    /// </summary>
    private const int SpeedWindowSamples = 50;
    private const float SpeedSampleSeconds = 0.1f;
    private const float SpeedSmoothingRate = 5f;
    private const int AccelerationSamples = 30;

    /// <summary>A larger estimate, m/s², comes from a crash or a teleport and is ignored.</summary>
    private const float MaxPlausibleAcceleration = 10f;

    internal float speed;
    internal float speed_smooth;
    internal Vector3 speed_local;
    internal float acceleration;

    /// <summary>Pitch, yaw and roll in -180..180 degrees, as of the last physics step.</summary>
    internal Vector3 delta_angles_local;

    private readonly MaxSpeed _averageSpeed = new(SpeedWindowSamples);
    private readonly SampleRegister _positionSamples = new();
    private float speed_prev_frame;

    public static float PlayerSpeed { get; set; }
    public static Vector3 PlayerPosition { get; set; }
    public static float PlayerHealth { get; set; }
    public static float NPCHealth { get; set; }
    public static float MaxSpeedTime { get; set; }
    public static float LeftLineTime { get; set; }

    public bool SpeedIncreaseing => speed > speed_prev_frame;
    public bool IsAccelerate => _averageSpeed.IsAccelerate;
    public bool IsMaxSpeed => _averageSpeed.IsMaxSpeed;
    public float AverageSpeed => _averageSpeed.AverageSpeed;

    private void MeasureMotion()
    {
        // Must be saved before speed is overwritten, or SpeedIncreaseing would compare the value
        // with itself.
        speed_prev_frame = speed;
        // The length of the whole velocity, so falling and sliding count and reversing still reads
        // as positive.
        speed = rb.Velocity.Length();
        speed_smooth = Maths.Lerp(speed_smooth, speed, Time.Delta * SpeedSmoothingRate);

        if (is_npc)
        {
            // One static for all NPCs: the last one to measure sets it.
            NPCHealth = health;
            if (is_police)
                StopPoliceBeforeGoal();
        }
        else
        {
            PlayerHealth = health;
            PlayerSpeed = speed;
            PlayerPosition = rb.StepPosition;
        }

        var estimate = Base.LinearAccelerationZ(Position.Z, AccelerationSamples, _positionSamples);
        // A rejected estimate leaves the previous acceleration standing.
        if (MathF.Abs(estimate) < MaxPlausibleAcceleration)
            acceleration = estimate;
    }

    private IEnumerator<Wait> SampleSpeed()
    {
        // These totals are static, so starting this routine on any vehicle clears them;
        // CountRidingTimes adds to them.
        MaxSpeedTime = 0f;
        LeftLineTime = 0f;
        while (true)
        {
            _averageSpeed.Add(speed, accelerate);
            yield return Wait.Seconds(SpeedSampleSeconds);
        }
    }
}
