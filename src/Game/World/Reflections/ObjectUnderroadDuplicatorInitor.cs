namespace Torvanne.Scripts.World;

/// <summary>Has the duplicators below it make their clones when it starts.</summary>
public sealed class ObjectUnderroadDuplicatorInitor : Component
{
    internal ObjectUnderroadDuplicator[] _duplicators = [];

    /// <summary>
    /// Has the clones made ahead while the object is still dormant, so that starting only brings them to life; a
    /// disabled initor never starts, so it makes none.
    /// </summary>
    public void PrepareClones()
    {
        if (!Enabled)
            return;

        foreach (var duplicator in _duplicators)
        {
            // A dormant object has not been injected yet; launching it injects it again.
            Injector.Inject(duplicator);
            duplicator.PrepareClone();
        }
    }

    protected override void OnStart()
    {
        foreach (var duplicator in _duplicators)
            duplicator.Duplicate();
    }
}
