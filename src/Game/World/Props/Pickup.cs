namespace Torvanne.Scripts.World;

/// <summary>Shows a bonus icon on a prop, by the bike's odds.</summary>
public class Pickup : Component, IContactListener
{
    internal float probability_multiplier = 1f;

    public bool rare { get; private set; }

    public virtual void OnContact(Contact contact)
    {
        if (contact.OtherObject.Layer == Layers.Vehicle)
            PickupGive();
    }

    /// <summary>The icons are only for show; a kind of pickup that pays overrides this.</summary>
    public virtual void PickupGive()
    {
    }

    protected override void OnStart()
    {
        var icon = Owner.Child("PickupSlot");
        var odds = SceneTree.Find("Car_Player")?.Get<GamePickups>();
        var bonus = icon is null || odds is null ? GamePickups.NoBonus : odds.BonusProbability(probability_multiplier);
        if (bonus == GamePickups.NoBonus)
        {
            icon?.Active = false;
            Enabled = false;
            return;
        }

        rare = bonus == GamePickups.RareBonus;
        icon!.Get<Visual>()?.OwnMaterial.Color = rare ? odds!.pickup_rare_color : odds!.pickup_normal_color;
    }
}
