namespace Torvanne.Old.World;

/// <summary>Schedules police waves by distance: a chase, then a release into a safe zone, then the next wave.</summary>
public sealed class PoliceWaves : Component
{
    private const float CheckSeconds = 0.25f;

    private Odometr _odometr = null!;
    private IReadOnlyList<IPoliceWave> _waves = [];
    private float _waveStartedDisctance;
    private int _currentWave;
    private bool _isReleased;

    /// <summary>The next wave begins. The first one begins without it.</summary>
    public event Action? Changed;

    public event Action? Relesed;

    public IPoliceWave CurrentWave => _waves[_currentWave];

    private float MetresIntoWave => _odometr.Distance - _waveStartedDisctance;

    public void Construct(SceneObject player) => _odometr = player.Require<Odometr>();

    public void Activate(IReadOnlyList<IPoliceWave> waves)
    {
        _waves = waves;
        UpdateStartDistance();
        StartRoutine(FollowSchedule());
    }

    /// <summary>After the last wave the road stays free.</summary>
    public bool CanChange() => _currentWave + 1 < _waves.Count && MetresIntoWave > CurrentWave.Lenght + CurrentWave.SafeZone;

    public void ChangeWave()
    {
        _isReleased = false;
        _currentWave++;
        UpdateStartDistance();
        Changed?.Invoke();
    }

    public bool CanReleasePlayer() => !_isReleased && MetresIntoWave > CurrentWave.Lenght;

    public void ReleasePlayer()
    {
        _isReleased = true;
        Relesed?.Invoke();
    }

    public float UpdateStartDistance() => _waveStartedDisctance = _odometr.Distance;

    private IEnumerator<Wait> FollowSchedule()
    {
        while (Enabled && _currentWave < _waves.Count)
        {
            if (CanChange())
                ChangeWave();
            if (CanReleasePlayer())
                ReleasePlayer();
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
