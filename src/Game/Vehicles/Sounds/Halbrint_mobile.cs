/*
 * Keeps the engine's layers alive while the camera is near and removes them when it is not. OnStep
 * measures the distance, and OnFrame goes by the result to run BlendLayers or, once, DestroyAll.
 * BikeSound writes the revs, their limit, the road speed and the master volume, from which the
 * layers take their sound. DisableEngineSound fades and then switches the component off, and
 * EnableEngineSound undoes either stage.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>Turns a bike's revs into its engine note by cross-fading and pitching a few loops.</summary>
public sealed partial class Halbrint_mobile : Component
{
    private const float RestartDelaySeconds = 0.15f;
    private const float FadePassSeconds = 0.1f;
    private const float FadedVolume = 0.1f;

    public float masterVolume = 1f;
    public float engineCurrentRPM;
    public float maxRPMLimit = 7000f;
    public float carCurrentSpeed;
    public float carMaxSpeed;
    public bool isShifting;
    public bool gasPedalPressing;

    internal SoundGroup? audioMixer;

    /// <summary>Beyond this many metres from the camera the engine has no sources at all.</summary>
    internal float maxDistance = 50f;

    private Camera? mainCamera;
    private Wait _wait = Wait.Frame;
    private bool isCameraNear;
    private bool alreadyDestroyed;
    private bool _isDied;

    /// <summary>Lets the engine die away.</summary>
    public void DisableEngineSound() => StartRoutine(FadeOut());

    public void EnableEngineSound()
    {
        // Ends a running FadeOut at its next pass, before it can switch the component off.
        _isDied = false;
        masterVolume = 1f;
        Enabled = true;
    }

    /// <summary>Layers made from now on no longer follow the player's throttle through the mixer.</summary>
    public void Rival() => audioMixer = null;

    protected override void OnStart()
    {
        spatialBlend = 1f;
        _wait = Wait.Seconds(RestartDelaySeconds);
        mainCamera = mainCamera.OrNull() ?? Camera.Main;
        clipsValue = engineCurrentRPM / maxRPMLimit;
        // Measured here as well, so that the sound need not wait for the first OnStep.
        isCameraNear |= mainCamera is not null && IsNear(mainCamera);
        MakeSpareSources();
    }

    protected override void OnEnabled() => StartRoutine(Restart());

    protected override void OnDisabled() => DestroyAll();

    protected override void OnFrame()
    {
        if (isCameraNear)
        {
            BlendLayers();
        }
        else if (!alreadyDestroyed)
        {
            DestroyAll();
            alreadyDestroyed = true;
        }
    }

    protected override void OnStep()
    {
        if (!mainCamera.Exists())
            return;

        isCameraNear = IsNear(mainCamera);
        // Cleared on coming near, so that the next departure destroys the sources again.
        alreadyDestroyed &= !isCameraNear;
        // DestroyAll passes over the reversing and limiter layers when their switches are off, so
        // a source left from before is removed here.
        if (!enableReverseGear)
            Remove(ref reversing);
        if (!useRPMLimit)
            Remove(ref maxRPM);
    }

    private bool IsNear(Camera camera) => Vector3.Distance(camera.Position, Position) <= maxDistance;

    private IEnumerator<Wait> Restart()
    {
        yield return _wait;
        // OnStart can therefore run more than once; MakeSpareSources only tops the spares up to
        // six.
        if (engineIdle is null)
            OnStart();
    }

    private IEnumerator<Wait> FadeOut()
    {
        _isDied = true;
        while (masterVolume > FadedVolume && _isDied)
        {
            engineCurrentRPM = Maths.Lerp(engineCurrentRPM, 0f, Time.Step);
            // With a step of 0.02 s each pass takes off 2%, so falling from 1 to 0.1 needs about
            // 114 passes, or some 11 s.
            masterVolume = Maths.Lerp(masterVolume, 0f, Time.Step);
            yield return Wait.Seconds(FadePassSeconds);
        }

        if (_isDied)
            Enabled = false;
    }
}
