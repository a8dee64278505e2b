namespace Torvanne.Scripts.Vehicles;

/// <summary>Fires the player's nitro on a double press.</summary>
public sealed class PlayerNitroInitor : NitroInitor
{
    internal DoubleTap doubleTap = null!;
    internal Nitro _nitro = null!;

    /// <summary>The player asked for nitro, and it could not start.</summary>
    public event Action? NitroEmpty;

    public override void TryInitNitro()
    {
        if (_nitro.CanBegin)
            _nitro.Begin();
        else
            NitroEmpty?.Invoke();
    }

    protected override void OnStart() => doubleTap.Happend += TryInitNitro;

    protected override void OnDestroyed() => doubleTap.Happend -= TryInitNitro;
}
