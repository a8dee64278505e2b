/*
 * Finds the player's car once at start, then on each frame with open throttle turns audio volume
 * and engine pitch into a random, decaying offset that moves this object.
 */
namespace Torvanne.Old.Vehicles;

/// <summary>Shakes its object with the engine's note while the throttle is open.</summary>
public sealed class CameraShaker : Component
{
    private const float KeptSharePerFrame = 0.9f;
    private const float FollowRate = 10f;
    private const float Reach = 3f;

    internal AudioSpectrum _audioSpectrum = null!;
    internal float _shakeMaximalMagnitude = 0.105f;
    internal float _volumeLevelMultiplayer = 10f;

    private CarControl? _carControl;
    private CarSound? _carSound;
    private IGameService _gameService = null!;
    private Vector3 offset;

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    protected override void OnStart()
    {
        // Without a pool or a player both parts stay null, and OnFrame then does nothing.
        var player = ObjectsPool.Find()?.CarPlayer.OrNull();
        _carControl = player?.Get<CarControl>();
        _carSound = player?.GetInChildren<CarSound>();
    }

    protected override void OnFrame()
    {
        if (!_carControl.Exists() || !_carSound.Exists() || !_carControl.accelerate || !_gameService.ControllAllowed)
            return;

        var brightness = _audioSpectrum.GetVolume() * _volumeLevelMultiplayer - _audioSpectrum.GetExtraLowVolume();
        // Louder sound shakes less: at a limit of 0.105, a brightness of 0.05 leaves 0.055 times
        // the pitch, and 0.105 or more leaves nothing.
        var magnitude = Maths.Clamp01(_shakeMaximalMagnitude - brightness) * _carSound.GetEnginePitch();
        // Old offset fades by a tenth per frame, so about 35% of a kick remains after ten frames.
        offset = (offset + Rng.InsideUnitSphere.Normalized() * magnitude) * KeptSharePerFrame;
        Position += Reach * offset * Maths.Clamp01(Time.Delta * FollowRate);
    }
}
