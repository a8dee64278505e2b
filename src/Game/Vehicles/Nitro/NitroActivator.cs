namespace Torvanne.Scripts.Vehicles;

/// <summary>Starts and stops the <see cref="NitroUseTracker"/> along with the meter.</summary>
public sealed class NitroActivator : Component
{
    internal Nitro _nitro = null!;
    internal NitroUseTracker _oldNitro = null!;
    internal CarControl _carControl = null!;

    // One routine runs every use, and one delegate measures them: a use in a race builds nothing.
    [NotCopied] private Routine? _nitroRoutine;
    [NotCopied] private Func<float, float>? _distanceTraveled;

    private NitroUseTracker.NitroUse Use => _oldNitro.UseNitro(_distanceTraveled ??= DistanceTraveled);

    public void ActivateNitro()
    {
        // Only a use that is still being counted is closed here: a full stop would cut the throttle, and the new count with it.
        TryStopNitroRoutine();
        _oldNitro.ReportUse();
        this.Rerun(ref _nitroRoutine, Use);
    }

    public void DeactivateNitro()
    {
        TryStopNitroRoutine();
        _oldNitro.DisableUseNitro();
    }

    /// <summary>Ends the use that runs, if any. Its routine is kept and parks, so that the next use restarts it.</summary>
    public void TryStopNitroRoutine() => Use.End();

    protected override void OnWake() => this.Prepare(ref _nitroRoutine, Use);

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
