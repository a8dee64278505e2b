namespace Torvanne.Scripts.Modes;

/// <summary>Holds a bike in its starting lane until it has covered a distance.</summary>
public sealed class LineKeeper : Component
{
    internal CarSteer _carSteer = null!;
    internal Odometr _odometr = null!;

    private IGameService _gameService = null!;
    private bool _isLineCrossed;
    private bool _isKeeping;
    private float _keepDistance;

    /// <summary>Raised once, when the lock ends.</summary>
    public event Action? LineCrossed;

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    public void Keep(float distance)
    {
        _carSteer.KeepLine();
        _keepDistance = distance;
        _isKeeping = true;
        _gameService.IsKeepLine = true;
    }

    public void Release()
    {
        _isKeeping = false;
        if (!_isLineCrossed)
        {
            _isLineCrossed = true;
            LineCrossed?.Invoke();
        }

        _carSteer.ReleaseLine();

        // The flag is shared: the first bike over the line frees nitro for both.
        _gameService.IsKeepLine = false;
    }

    protected override void OnFrame()
    {
        if (_isKeeping && _odometr.Distance > _keepDistance)
            Release();
    }
}
