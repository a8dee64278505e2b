namespace Torvanne.Scripts.World;

/// <summary>Moves everything drawn on and below its object to one place in the drawing order.</summary>
public sealed class MeshRenderMaterialsQueueSetter : Component
{
    /// <summary>Just after the solid geometry, unless set.</summary>
    internal int _queue = 2002;

    protected override void OnStart()
    {
        foreach (var visual in GetAllInChildren<Visual>())
            visual.OwnMaterial.Queue = _queue;
    }
}
