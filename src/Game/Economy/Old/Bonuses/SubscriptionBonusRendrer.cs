/*
 * Fills one item's widgets through the visitor: each Visit picks the count text and passes it to
 * Show. Gems and tickets show their full number, while skins and cars show their short name in its
 * place. A NullableBonus calls no Visit, so the widgets keep what they showed before.
 */
namespace Torvanne.Old.Economy;

/// <summary>Shows the item that it visits: picture, name, count and glow.</summary>
public sealed class SubscriptionBonusRendrer : Component, ISubscriptionBonusVisitor
{
    private const int MinGlowSteps = 5;
    private const int MaxGlowSteps = 29;
    private const float GlowSpeedPerStep = 0.075f;

    internal UiImage _image = null!;
    internal UiText _name = null!;
    internal UiText _count = null!;
    internal Animator[] _glows = [];

    public void Visit(GemBonus bonus) => Show(bonus, $"+{bonus.Count}");

    public void Visit(TicketBonus bonus) => Show(bonus, $"+{bonus.Count}");

    public void Visit(SkinBonus bonus) => Show(bonus, bonus.ShortName());

    public void Visit(CarBonus bonus) => Show(bonus, bonus.ShortName());

    private void Show(SubscriptionBonus bonus, string count)
    {
        _image.Sprite = bonus.Visual;
        _name.Text = bonus.PetName;
        _count.Text = count;
        _count.Color = bonus.Color;
        foreach (var glow in _glows)
        {
            glow.Owner.Active = bonus.Glow;
            if (!bonus.Glow)
                continue;

            // Each glow draws its own speed, so several do not pulse in step: 5 steps give 0.375
            // and 29 give 2.175.
            glow.Speed = Rng.Range(MinGlowSteps, MaxGlowSteps + 1) * GlowSpeedPerStep;
            glow.Require<UiImage>().Color = bonus.GlowColor;
        }
    }
}
