/*
 * Listens for overtakes from start to destruction and passes a fixed number of points to the
 * meter, which ignores them while it burns or is full.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>Tops up the nitro meter at every overtake.</summary>
public sealed class NitroCollector : Component
{
    internal OvertakeRegister _overtakeRegister = null!;
    internal Nitro _nitro = null!;
    internal float _nitroPerOvertake = 1f;

    public void CollectOvertake() => _nitro.Add(_nitroPerOvertake);

    protected override void OnStart() => _overtakeRegister.Overtake += CollectOvertake;

    protected override void OnDestroyed() => _overtakeRegister.Overtake -= CollectOvertake;
}
