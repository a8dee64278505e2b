namespace Torvanne.Old.Core;

/// <summary>Keeps its object across the older scene loads.</summary>
public sealed class GameStateInformer : Component
{
    protected override void OnWake() => Owner.KeepAcrossLoads();
}
