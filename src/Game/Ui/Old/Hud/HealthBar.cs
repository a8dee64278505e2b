namespace Torvanne.Old.Ui;

/// <summary>Shows the health of the player's vehicle on a bar.</summary>
public sealed class HealthBar : Component
{
    internal Bar _bar = null!;

    public void SetHealth(Health health)
    {
        health.Damaged += _bar.Display;
        health.Healed += _bar.Display;
    }

    protected override void OnStart()
    {
        SetHealth(ObjectsPool.Find()!.PlayerCar!.Health);
        _bar.Display(1f);
    }
}
