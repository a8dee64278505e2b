namespace Torvanne.Old.Ui;

/// <summary>Removes its object some seconds of game time after its start.</summary>
public sealed class TimedDestroyer : Component
{
    internal float _delay;

    protected override void OnStart() => Owner.Destroy(_delay);
}
