namespace Torvanne.Scripts.Core;

/// <summary>Runs routines for those who are not components themselves.</summary>
public interface IRoutineRunner
{
    Routine StartRoutine(IEnumerator<Wait> steps);

    void StopRoutine(Routine routine) => routine.Stop();
}

/// <summary>The host of routines that must survive scene loads.</summary>
public sealed class RoutineRunner : Component, IRoutineRunner
{
    protected override void OnWake() => Owner.KeepAcrossLoads();
}
