namespace Torvanne.Scripts.Vehicles;

/// <summary>Decides by mode, level and platform whether a headlight shines, and on what.</summary>
public sealed class CarHeadlights : Component
{
    internal LayerMask androidLightLayers = LayerMask.Of(Layers.Traffic, Layers.WreckedTraffic);
    internal LayerMask zeroLevelLayers = LayerMask.Of(Layers.Road);

    private IGameService _gameService = null!;

    /// <summary>Whether this is the older first-launch level, which is the last scene.</summary>
    public bool IsZeroLevel => SceneDirector.Current?.Index + 1 == SceneDirector.All.Count;

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    protected override void OnStart()
    {
        var light = Require<Light>();
        if (App.IsAndroid)
            light.CullingMask = androidLightLayers;

        if (LevelManager.IsRace || _gameService.PoliceChaseEnabled)
        {
            light.Enabled = false;
        }
        else if (IsZeroLevel)
        {
            light.CullingMask = zeroLevelLayers;
            light.Enabled &= !App.IsAndroid;
        }
    }
}
