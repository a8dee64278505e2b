namespace Torvanne.Old.Ui;

/// <summary>Hears of repairs to the player's vehicle, for which there is no message to show.</summary>
public sealed class InfoMessenges : Component
{
    /// <summary>Bikes have no damage model, and are never repaired.</summary>
    public void Initialize() => ObjectsPool.Find()!.PlayerCar!.Get<CarDamage>()?.Repaired += ShowRepairMessenge;

    public void ShowRepairMessenge(int repair)
    {
    }
}
