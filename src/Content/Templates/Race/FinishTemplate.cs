using Torvanne.Content.Worlds;

namespace Torvanne.Content.Templates;

/// <summary>The finish line: a gantry over a trigger that nothing on the road can get around or jump.</summary>
public static class FinishTemplate
{
    /// <summary>Deep enough for the fastest bike to spend a physics step inside.</summary>
    private static readonly Vector3 GateMetres = new(60f, 30f, 8f);

    public static Template Template { get; } = new("Finish", Build);

    private static void Build(SceneObject root)
    {
        var gate = root.AddChild("Gate", Vector3.UnitZ * GateMetres.Z / 2f);
        gate.Add(new BoxCollider { Size = GateMetres, IsTrigger = true });
        root.Add(new Finish { _triggerObserver = gate.Add(new TriggerObserver()) });
        RaceGantries.AddFinish(root);
    }
}
