/*
 * Fades the ambient colour and the sun between a dim garage setting and the race setting, and
 * switches the camera's bloom along with them. EnvirLightDown remembers the race ambient before it
 * dims, and EnvirLightGrow fades back to it. Both run the one ChangeLight routine, which destroys
 * the owner once the light has grown back. Subclasses can override the two entry points.
 */
namespace Torvanne.Scripts.Economy;

/// <summary>Dims the world for the garage and brings it back for a race, after which it removes itself.</summary>
public class EnvironmentLighting : Component
{
    private const float RaceSunIntensity = 1.1f;
    private const float ChangePerSecond = 4f;
    private const float SameColorDistance = 1e-4f;

    internal Color _envirOffAmbient = Color.Grey;
    internal float _downSunIntencity = 0.1f;

    private Color? _envirAmbient;

    private enum ChangeLightType
    {
        LightDown = 0,
        LightGrow = 1,
    }

    private static CameraFollower? CameraRig => Camera.Main?.GetInParents<CameraFollower>();

    public virtual void EnvirLightDown()
    {
        // Only the first time: after a quick restart the light has not yet recovered.
        _envirAmbient ??= Atmosphere.Ambient;
        Begin(ChangeLightType.LightDown);
        CameraRig?.DisableBloomEffect();
    }

    public virtual void EnvirLightGrow()
    {
        Begin(ChangeLightType.LightGrow);
        CameraRig?.EnableBloomEffect();
    }

    /// <summary>
    /// The ambient needs a tolerance because Lerp only draws nearer to its target. The sun can be
    /// compared exactly, since MoveTowards ends on the target itself; without a sun only the
    /// ambient counts.
    /// </summary>
    private static bool HasReached(Color ambient, float sunIntensity) =>
        Vector4.Distance(Atmosphere.Ambient.ToVector4(), ambient.ToVector4()) < SameColorDistance
        && (Atmosphere.Sun is not { } sun || sun.Intensity == sunIntensity);

    private void Begin(ChangeLightType type)
    {
        // Two fades at once would pull the light in opposite directions. Stopping an unfinished
        // growth also prevents the owner's destruction at its end.
        StopAllRoutines();
        StartRoutine(ChangeLight(type));
    }

    private IEnumerator<Wait> ChangeLight(ChangeLightType type)
    {
        var isGrowing = type == ChangeLightType.LightGrow;
        // If nothing was dimmed before, there is no remembered colour, so the ambient stays and
        // only the sun changes.
        var ambient = isGrowing ? _envirAmbient ?? Atmosphere.Ambient : _envirOffAmbient;
        var sunIntensity = isGrowing ? RaceSunIntensity : _downSunIntencity;

        while (!HasReached(ambient, sunIntensity))
        {
            var step = Time.Delta * ChangePerSecond;
            Atmosphere.Ambient = Color.Lerp(Atmosphere.Ambient, ambient, step);
            // Moves at a steady 4 units a second, so going from 1.1 to 0.1 takes about a quarter
            // of a second.
            if (Atmosphere.Sun is { } sun)
                sun.Intensity = Maths.MoveTowards(sun.Intensity, sunIntensity, step);

            yield return Wait.EndOfFrame;
        }

        if (isGrowing)
            Owner.Destroy();
    }
}
