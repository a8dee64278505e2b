namespace Torvanne.Scripts.Vehicles;

/// <summary>The rider as the rest of the game sees her: seated on a bike, or thrown off it.</summary>
public sealed class PersonageControl : Component
{
    private const float LaunchLift = 0.15f;
    private const float MinFlightSeconds = 0.1f;
    private const float MaxWatchSeconds = 1f;

    /// <summary>Square metres per square second.</summary>
    private const float RestSpeedSquared = 10f;

    internal PersonageIKVisualizer _personageIK = null!;
    internal Ragdoll _ragdoll = null!;

    private DragRaceEngine? _engine;

    /// <summary>Carries the bike's controller, or none in the garage.</summary>
    public event Action<CarControl?>? PersonageSpawned;

    /// <summary>The thrown rider has come to rest, or has been watched long enough.</summary>
    public event Action? Stoped;

    public PersonageIKVisualizer PersonageIK => _personageIK;

    public SceneObject Root => _ragdoll.RootHip.Owner;

    public void PutBikerToMoto(MotoRigTransforms motoPoints, CarControl? carControl)
    {
        _personageIK.PutBikerToMoto(motoPoints, carControl);
        PersonageSpawned?.Invoke(carControl);
    }

    /// <summary>Lets her throttle hand follow the engine at the drag start.</summary>
    public void InitDragRace(DragRaceEngine engine)
    {
        LeaveDragRace();
        _engine = engine;
        engine.Accelerate += _personageIK.DragRaceAccelerate;
    }

    public void Die(float power)
    {
        _ragdoll.Owner.Parent = Camera.Main?.Owner.Parent;
        _personageIK.DisableBipedIK();
        _ragdoll.Enable();
        _ragdoll.Push(Vector3.UnitZ + Vector3.UnitY * LaunchLift, power);
        StartRoutine(WatchForRest());
    }

    protected override void OnWake() => _ragdoll.Disable();

    protected override void OnDestroyed()
    {
        _ragdoll.Owner.Destroy();
        LeaveDragRace();
    }

    private IEnumerator<Wait> WatchForRest()
    {
        yield return Wait.Seconds(MinFlightSeconds);
        for (var watched = 0f; watched < MaxWatchSeconds && IsTumbling(); watched += Time.Delta)
            yield return Wait.Frame;
        Stoped?.Invoke();
    }

    private bool IsTumbling() => _ragdoll.RootHip.Velocity.LengthSquared() > RestSpeedSquared;

    private void LeaveDragRace() => _engine?.Accelerate -= _personageIK.DragRaceAccelerate;
}
