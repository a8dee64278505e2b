/*
 * Holds the display data of a reward and leaves the visiting and the short name to each kind.
 */
namespace Torvanne.Old.Economy;

/// <summary>What all kinds of bonus item share.</summary>
public abstract class SubscriptionBonus(BonusType type) : ISubscriptionBonus
{
    public virtual string PetName { get; set; } = "";
    public virtual int Count { get; set; }
    public virtual BonusType Type { get; set; } = type;
    public virtual Sprite? Visual { get; set; }
    public virtual Color Color { get; set; } = Color.White;
    public bool Glow { get; set; }
    public Color GlowColor { get; set; } = Color.White;

    /// <summary>
    /// Kinds call Visit(this) themselves, because the overload is chosen by the compile-time type
    /// of this.
    /// </summary>
    public abstract void Accept(ISubscriptionBonusVisitor visitor);

    public abstract string ShortName();
}
