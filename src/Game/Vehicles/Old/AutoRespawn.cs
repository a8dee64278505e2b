namespace Torvanne.Scripts.Vehicles;

/// <summary>Asks for a vehicle to be put back on the road when it has stood still too long outside an arrest.</summary>
public sealed class AutoRespawn : Component
{
    internal float _timeForRespawn = 7f;
    internal Body _rigidbody = null!;
    internal Arrest _arrest = null!;

    /// <summary>Squared speed, (m/s)², below which the vehicle counts as standing.</summary>
    internal float speedThreshold = 10f;

    private float _timeLeft;
    private IGameService _gameService = null!;

    public bool NeedRespawn => _timeLeft > _timeForRespawn;

    private bool LowSpeed => _rigidbody.Velocity.LengthSquared() < speedThreshold;

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    public void Construct(Body rigidbody, Arrest arrest)
    {
        _rigidbody = rigidbody;
        _arrest = arrest;
    }

    public void Reset() => _timeLeft = 0f;

    protected override void OnFrame()
    {
        UpdateTime();
        if (!NeedRespawn)
            return;

        Reset();
        _gameService.SetCarToRoad();
    }

    private void UpdateTime()
    {
        var isStuck = LowSpeed && _arrest.Progress == 0f && _gameService.ControllAllowed;
        _timeLeft = isStuck ? _timeLeft + Time.Delta : 0f;
    }
}
