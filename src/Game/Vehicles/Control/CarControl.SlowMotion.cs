namespace Torvanne.Scripts.Vehicles;

// The player's hard hits slow the whole game down for a moment.
public sealed partial class CarControl
{
    private const float SlomoCheckSeconds = 0.1f;
    private const float TestSlowScale = 0.0025f;
    private const float TestFastScale = 5f;

    private static readonly (float Scale, float RealSeconds) LightSlomo = (0.2f, 0.35f);
    private static readonly (float Scale, float RealSeconds) HeavySlomo = (0.05f, 0.55f);

    internal float slomo_blend_speed = 6.3f;

    private float slomo_target = 1f;
    private float slomo_timer;
    private bool slomo_running;
    private bool slomo_enabled;
    private bool fastmo_enabled;

    /// <summary>Cleared by whoever sets the time scale themselves: the pause and the tutorials.</summary>
    public static bool ManageTimeScale { get; set; } = true;

    /// <param name="type">1 for a hard hit, 2 for a violent one. A running slow motion takes the new depth and end.</param>
    public IEnumerator<Wait> SlomoEffect(int type)
    {
        if (is_npc)
            yield break;

        if (type is 1 or 2)
        {
            var (scale, realSeconds) = type == 1 ? LightSlomo : HeavySlomo;
            slomo_target = scale;
            slomo_timer = Time.RealNow + realSeconds;
        }

        if (slomo_running)
            yield break;

        slomo_running = true;
        while (slomo_timer > Time.RealNow)
            yield return Wait.Seconds(SlomoCheckSeconds);

        slomo_target = 1f;
        slomo_running = false;
    }

    private void Slomo()
    {
        var share = Time.Delta * slomo_blend_speed;
        if (FirebaseParameters.SlowmoOnCollisions)
            Time.Scale = Maths.Lerp(Time.Scale, slomo_enabled ? TestSlowScale : slomo_target, share);

        Time.Scale = Maths.Lerp(Time.Scale, fastmo_enabled ? TestFastScale : slomo_target, share);
    }
}
