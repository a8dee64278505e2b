using Torvanne.Scripts.Core;

namespace Torvanne.Desktop;

/// <summary>Logs how long it took from the start of the process until the first curtain had left the screen.</summary>
internal sealed class LaunchTimer : Component
{
    protected override void OnWake() => Owner.KeepAcrossLoads();

    protected override void OnStart() => StartRoutine(Measure());

    private static bool IsCurtainShown() => SceneTree.Find<LoadingCurtain>() is { IsRunning: true };

    private IEnumerator<Wait> Measure()
    {
        yield return Wait.Until(IsCurtainShown);
        yield return Wait.Until(() => !IsCurtainShown());

        Log.Info($"Playable {ProcessAge.Seconds():0.00} s after launch");
        Owner.Destroy();
    }
}
