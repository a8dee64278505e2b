namespace Torvanne.Scripts.World;

/// <summary>Has the duplicators below it make their clones when it starts.</summary>
public sealed class ObjectUnderroadDuplicatorInitor : Component
{
    internal ObjectUnderroadDuplicator[] _duplicators = [];

    protected override void OnStart()
    {
        foreach (var duplicator in _duplicators)
            duplicator.Duplicate();
    }
}
