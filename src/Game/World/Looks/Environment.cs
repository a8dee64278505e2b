/*
 * Runs in one of two modes, chosen at start. Without animation it only sets the shared night flag
 * from its initial value. With animation it slows the sky clip and starts two endless routines:
 * one copies the sky, fog and ambient fields into the scene each second, the other fits the
 * shadows to the sun's height each frame. The sun's swing is a separate routine that the start
 * does not launch.
 */
namespace Torvanne.Scripts.World;

/// <summary>On the sun's object: carries the animated sky, fog and ambient light of a day-night cycle into the scene.</summary>
public class Environment : Component
{
    private const string SkyClip = "Sky2";
    private const float SkyClipSpeed = 0.005f;
    private const float RefreshSeconds = 1f;
    private const float NightSkyShare = 0.8f;
    private const float MaxShadowStrength = 0.7f;
    private const float MinShadowStrength = 0.1f;
    private const float ShadowStartDegrees = 10f;
    private const float ShadowFadeDegrees = 5f;
    private const float BlendPerSecond = 0.025f;
    private const float HorizonSunIntensity = 2f;

    private static readonly Quaternion BlendRotation = new(0f, 0.99f, 0f, 0f);

    public static bool night;

    internal ClipPlayer anim = null!;
    internal bool night_initial;
    internal bool animated;
    internal Color[] sun_colors = [];
    internal Light sun_light = null!;
    internal float blend_value;
    internal Color fog_color;
    internal float fog_start;
    internal Color sky_color;
    internal Color equator_color;
    internal Color ground_color;

    /// <summary>The day sky and the night sky.</summary>
    internal Material[] sky_materials = [];

    internal float sky_lerp;

    public virtual void SetNight() => night = night_initial;

    /// <summary>Swings the sun round in steps of a second, dimming it as it climbs.</summary>
    public virtual IEnumerator<Wait> EnvBlend()
    {
        while (blend_value < 1f)
        {
            // From 0, a step of 0.025 a second takes about 40 seconds. The turn starts from the
            // current rotation each time, so the growing share speeds it up.
            blend_value += BlendPerSecond;
            Rotation = Rotations.Lerp(Rotation, BlendRotation, blend_value);
            // At 0 degrees the intensity is 2, at 22.5 it is 1 and at 90 it is 0; the absolute
            // value keeps the root valid for negative angles.
            sun_light.Intensity = Maths.Lerp(HorizonSunIntensity, 0f, MathF.Sqrt(MathF.Abs(Owner.Euler.X / 90f)));
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    protected override void OnStart()
    {
        sun_light = Require<Light>();
        if (!animated)
        {
            SetNight();
            return;
        }

        anim.SetSpeed(SkyClip, SkyClipSpeed);
        StartRoutine(EnvAnimate());
        StartRoutine(AutoShadow());
    }

    protected virtual IEnumerator<Wait> EnvAnimate()
    {
        // Two copies are needed: the blend overwrites the shown one, while the day copy stays
        // unblended as the starting point of each pass.
        var daySky = sky_materials[0].Copy();
        var shownSky = daySky.Copy();
        while (true)
        {
            Atmosphere.FogColor = fog_color;
            Atmosphere.FogStart = fog_start;
            Atmosphere.AmbientSky = sky_color;
            Atmosphere.AmbientEquator = equator_color;
            Atmosphere.AmbientGround = ground_color;
            shownSky.Lerp(daySky, sky_materials[1], sky_lerp);
            Atmosphere.Sky = shownSky;
            night = sky_lerp > NightSkyShare;
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    protected virtual IEnumerator<Wait> AutoShadow()
    {
        while (true)
        {
            // At 12.5 degrees the strength is half of 0.7, or 0.35; below about 10.7 degrees it
            // falls under 0.1 and shadows go off.
            sun_light.ShadowStrength =
                Maths.Lerp(0f, MaxShadowStrength, (Owner.Euler.X - ShadowStartDegrees) / ShadowFadeDegrees);
            sun_light.Shadows = sun_light.ShadowStrength < MinShadowStrength ? LightShadows.None : LightShadows.Soft;
            yield return Wait.Frame;
        }
    }
}
