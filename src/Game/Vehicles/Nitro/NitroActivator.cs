namespace Torvanne.Scripts.Vehicles;

/// <summary>Starts and stops the <see cref="NitroUseTracker"/> along with the meter.</summary>
public sealed class NitroActivator : Component
{
    internal Nitro _nitro = null!;
    internal NitroUseTracker _oldNitro = null!;
    internal CarControl _carControl = null!;

    private Routine? _nitroRoutine;

    public void ActivateNitro()
    {
        // Only a use that is still being counted is closed here: a full stop would cut the throttle, and the new count with it.
        TryStopNitroRoutine();
        _oldNitro.ReportUse();
        _nitroRoutine = StartRoutine(_oldNitro.UseNitro(DistanceTraveled));
    }

    public void DeactivateNitro()
    {
        TryStopNitroRoutine();
        _oldNitro.DisableUseNitro();
    }

    public void TryStopNitroRoutine()
    {
        _nitroRoutine?.Stop();
        _nitroRoutine = null;
    }

    protected override void OnStart()
    {
        _nitro.UseNitroStarted += ActivateNitro;
        _nitro.UseNitroStopped += DeactivateNitro;
    }

    protected override void OnDestroyed()
    {
        _nitro.UseNitroStarted -= ActivateNitro;
        _nitro.UseNitroStopped -= DeactivateNitro;
    }

    private float DistanceTraveled(float seconds) => _carControl.speed * CarControl.MissionDistanceScale * seconds;
}
