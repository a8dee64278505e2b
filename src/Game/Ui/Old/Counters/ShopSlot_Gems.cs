namespace Torvanne.Old.Ui;

/// <summary>A shop slot for gems, with nothing on offer.</summary>
public sealed class ShopSlot_Gems : Component
{
    public void UpdateSlot()
    {
    }
}
