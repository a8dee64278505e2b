/*
 * Records each lifecycle callback as "owner.callback", so that a test can check the order in which
 * callbacks came.
 */
namespace Torvanne.Tests.Engine.Scenes;

/// <summary>Writes every callback it gets into a shared journal.</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// Probes show their order relative to each other only when given the same list; by default
    /// each has its own.
    /// </summary>
    public List<string> Journal { get; init; } = [];

    public Action? Waking { get; init; }

    public SceneObject? Friend { get; set; }

    [Inject]
    public void Constructor(Version service) => Note("inject");

    protected override void OnWake()
    {
        // Noted before Waking runs, so whatever that action sets off is journaled after this wake.
        Note("wake");
        Waking?.Invoke();
    }

    protected override void OnEnabled() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisabled() => Note("disable");

    protected override void OnDestroyed() => Note("destroy");

    private void Note(string callback) => Journal.Add($"{Owner.Name}.{callback}");
}
