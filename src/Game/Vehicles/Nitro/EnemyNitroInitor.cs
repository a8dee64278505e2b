namespace Torvanne.Scripts.Vehicles;

/// <summary>Fires the rival's nitro every few seconds, and ends it when the rival closes the throttle.</summary>
public sealed class EnemyNitroInitor : NitroInitor
{
    private const float MinDelay = 4f;
    private const float MaxDelay = 10f;

    private CarControl _carControl = null!;
    private Nitro _nitro = null!;

    /// <summary>Seconds left until the next attempt.</summary>
    private float _elapsedTime;

    private bool TimesUp => _elapsedTime <= 0f;

    public void Initialize(Nitro nitro, CarControl carControl)
    {
        _nitro = nitro;
        _carControl = carControl;
    }

    public override void TryInitNitro() => _nitro.Begin();

    protected override void OnStart() => _elapsedTime = GetRandomDelay();

    protected override void OnFrame()
    {
        if (!_carControl.accelerate)
            _nitro.Stop();

        if (_nitro.IsActive)
            return;

        _elapsedTime -= Time.Delta;
        if (!TimesUp)
            return;

        TryInitNitro();
        _elapsedTime = GetRandomDelay();
    }

    private static float GetRandomDelay() => Rng.Range(MinDelay, MaxDelay);
}
