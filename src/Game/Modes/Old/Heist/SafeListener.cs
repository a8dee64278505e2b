/*
 * Ties a listener's subscription to its enabled state: the base class adds its handler to the
 * safe's loss event on enabling and takes it off on disabling, and each subclass supplies the
 * reaction.
 */
namespace Torvanne.Old.Modes;

/// <summary>Something that shows the safe's losses.</summary>
public abstract class SafeListener : Component
{
    internal Safe _safe = null!;

    protected abstract void OnGemsLossed(int loss, float impulse);

    /// <summary>
    /// _safe has to be set by now, or the subscription fails on null.
    /// </summary>
    protected override void OnEnabled() => _safe.GemsLossed += OnGemsLossed;

    protected override void OnDisabled() => _safe.GemsLossed -= OnGemsLossed;
}

/// <summary>Logs each loss.</summary>
public sealed class SafeImpactVisualizer : SafeListener
{
    protected override void OnGemsLossed(int loss, float impulse) => Log.Info($"loss {loss} gems. Punch impulse {impulse}");
}

/// <summary>Sprays the lost gems.</summary>
public sealed class LossGemsVisualizer : SafeListener
{
    internal GemGenerator _generator = null!;

    protected override void OnGemsLossed(int loss, float impulse) => _generator.Generate(loss);
}
