/*
 * Turns the share of gems lost from the safe into a number of hidden models, once at the start and
 * again on each reported loss.
 */
namespace Torvanne.Old.Modes;

/// <summary>Hides the gem models in the safe, first to last, as it empties.</summary>
public sealed class GemAmountPresenter : SafeListener
{
    internal SceneObject[] _gems = [];

    public void Present(int current, int max)
    {
        var lostShare = 1f - (float)current / max;
        // Rounds down: with 10 models and 75 of 100 gems left, 2.5 becomes 2 hidden.
        var hidden = (int)(lostShare * _gems.Length);
        Log.Info($"disablePercent {lostShare} disableCount {hidden}");
        for (var i = 0; i < _gems.Length; i++)
            _gems[i].Active = i >= hidden;
    }

    protected override void OnStart() => Present(_safe.CurrentGems, _safe.TotalGems);

    protected override void OnGemsLossed(int loss, float impulse) => Present(_safe.CurrentGems, _safe.TotalGems);
}
